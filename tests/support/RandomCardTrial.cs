using Tavrin.Audio.Music;
using Tavrin.Gameplay.Clock;

namespace Tavrin.Support;

/// <summary>
/// Plays a song on a random card, pausing it where the card says, and measures the chart clock against what the card
/// has played of the song: steadily, through each drop-out, and after each resume.
/// </summary>
public static class RandomCardTrial
{
    private const double SettleSeconds = 3;
    private const double AfterwardsSeconds = 1.5;
    private const double CaughtUpSeconds = 0.002;

    /// <param name="ErrorSpread">Outside drop-outs and pauses and the 1.5 s after each (or until a drop-out must have
    /// been caught up, if later), once the card was quiet for half a second in the ten before: the largest error less
    /// the smallest, in seconds.</param>
    /// <param name="MeanError">Ahead of the card is positive.</param>
    /// <param name="AheadBeyondLoss">The most that the clock was ahead of the card in a drop-out, beyond the sound lost
    /// in it so far.</param>
    /// <param name="LateCatchingUp">How much later than allowed the clock came back within 2 ms of the card after a
    /// drop-out, to stay, at most; 0 if never late.</param>
    /// <param name="LongestCatchingUp">From the end of a drop-out until the clock was back within 2 ms of the card and
    /// stayed so until its steady aims held again (1.5 s after the drop-out, or its deadline if later).</param>
    /// <param name="ResumeCatchingUp">From a resume until the clock keeps within 2 ms of the card.</param>
    /// <param name="PunctualBeforeDeadline">Of the drop-outs caught up late, how late the most punctual request between
    /// one's end and its deadline came, at the one where it came nearest: beyond 2 ms, no request showed the card as
    /// near as that in time at any of them.</param>
    public readonly record struct Result(
        double ErrorSpread, double MeanError, double SmallestStep, double LargestStep,
        double AheadBeyondLoss, double LateCatchingUp, double LongestCatchingUp,
        double ResumeSmallestStep, double ResumeLargestStep, double ResumeCatchingUp, double PunctualBeforeDeadline)
    {
        public const double MostSpread = 0.002;
        public const double MostMeanError = 0.001;
        public const double MostAheadBeyondLoss = 0.0005;
        public const double MostResumeCatchingUp = 0.5;

        public bool HoldsSteady => ErrorSpread <= MostSpread && Math.Abs(MeanError) <= MostMeanError
            && SmallestStep >= BusyCardTrial.Result.FewestSteps && SmallestStep <= BusyCardTrial.Result.MostSteps
            && LargestStep <= BusyCardTrial.Result.MostSteps;

        public bool HoldsDropOuts => AheadBeyondLoss <= MostAheadBeyondLoss && LateCatchingUp <= 0;

        public bool HoldsResumes => ResumeSmallestStep >= BusyCardTrial.Result.FewestSteps
            && ResumeLargestStep <= BusyCardTrial.Result.MostSteps && ResumeCatchingUp <= MostResumeCatchingUp;

        public bool MeetsAim => HoldsSteady && HoldsDropOuts && HoldsResumes;

        public override string ToString() =>
            $"spread {Millis(ErrorSpread)} ms, mean {Millis(MeanError)} ms"
            + $", steps {SmallestStep:0.000}–{LargestStep:0.000}"
            + $"; drop-outs: ahead beyond the loss {Millis(AheadBeyondLoss)} ms"
            + $", caught up in {Millis(LongestCatchingUp)} ms, {Millis(LateCatchingUp)} ms past the deadline"
            + (LateCatchingUp > 0 ? $" (the card at best {Millis(PunctualBeforeDeadline)} ms late before it)" : "")
            + $"; resumes: steps {ResumeSmallestStep:0.000}–{ResumeLargestStep:0.000}"
            + $", within 2 ms after {Millis(ResumeCatchingUp)} ms";

        private static double Millis(double seconds) => Math.Round(seconds * 1000, 2);
    }


    /// <param name="trace">If given, a line for each frame: seconds since the card opened, the clock's error in
    /// milliseconds (ahead is positive), the step as a share of the ideal, the sound lost so far in milliseconds, and
    /// whether the card is busy, away or paused then, and whether the clock is held to its steady aims.</param>
    public static Result Run(RandomCard card, TextWriter? trace = null)
    {
        var framesPerSecond = card.FramesPerSecond;
        using var game = new BusyCardSong(card, RandomCard.SongSeconds + 2, card.Seed, framesPerSecond);
        var (host, busyCard) = (game.Host, game.Card);
        var opened = host.Clock.Now - 1.0 / framesPerSecond;
        var (isPlaying, pause, resumedAt, steadyFrom) = (true, 0, double.NegativeInfinity, opened + SettleSeconds);

        var idealStep = card.Speed / framesPerSecond;
        var (smallest, largest, sum, counted) = (double.MaxValue, double.MinValue, 0.0, 0);
        var (shortest, longest) = (double.MaxValue, double.MinValue);
        var (resumeShortest, resumeLongest, resumeCatchingUp) = (double.MaxValue, double.MinValue, 0.0);
        var (aheadBeyondLoss, lateCatchingUp, longestCatchingUp) = (0.0, 0.0, 0.0);
        var punctualBeforeDeadline = double.PositiveInfinity;
        var (dropOut, isCaughtUp, lossFrom) = (-1, true, 0.0);
        var withinSince = double.NaN;
        var previous = (double)TimeSource.OriginTime;
        for (var frame = 0; frame < RandomCard.SongSeconds * framesPerSecond; frame++)
        {
            var since = host.Clock.Now - opened;
            if (pause < card.Pauses.Count && isPlaying && since >= card.Pauses[pause].At)
            {
                ChartMusicPlayer.Pause();
                isPlaying = false;
            }
            else if (!isPlaying && since >= card.Pauses[pause].At + card.Pauses[pause].Seconds)
            {
                ChartMusicPlayer.Resume();
                (isPlaying, resumedAt) = (true, host.Clock.Now);
                steadyFrom = resumedAt + AfterwardsSeconds;
                pause++;
            }

            game.Step();
            var (now, time) = (host.Clock.Now, (double)TimeSource.OriginTime);
            since = now - opened;
            var error = time - game.Song.At(busyCard.Played(now));
            var step = (time - previous) / idealStep;
            previous = time;
            if (!isPlaying)
            {
                Trace(since, error, step, isHeld: false);
                continue;
            }

            // The first step after a resume begins in the pause.
            var sinceResume = now - resumedAt;
            if (sinceResume < AfterwardsSeconds)
            {
                if (sinceResume > 1.5 / framesPerSecond)
                    (resumeShortest, resumeLongest) = (Math.Min(resumeShortest, step), Math.Max(resumeLongest, step));
                if (Math.Abs(error) > CaughtUpSeconds)
                    resumeCatchingUp = Math.Max(resumeCatchingUp, sinceResume);
                Trace(since, error, step, isHeld: false);
                continue;
            }

            if (dropOut + 1 < card.DropOuts.Count && since >= card.DropOuts[dropOut + 1].Start)
            {
                // Within 2 ms when the next begins, the one before had caught up.
                if (!isCaughtUp && !double.IsNaN(withinSince))
                    CaughtUp();
                // One not yet caught up when the next begins is judged with that one, and its loss counted in.
                lossFrom = isCaughtUp ? card.DropOuts[dropOut + 1].Start : lossFrom;
                (dropOut, isCaughtUp) = (dropOut + 1, false);
                var (start, seconds) = card.DropOuts[dropOut];
                steadyFrom = opened
                    + Math.Max(start + seconds + AfterwardsSeconds, card.CatchUpDeadline(start, seconds));
            }

            if (!isCaughtUp)
            {
                var (start, seconds) = card.DropOuts[dropOut];
                aheadBeyondLoss = Math.Max(aheadBeyondLoss, error - (card.Lost(since) - card.Lost(lossFrom)));
                if (since >= start + seconds)
                {
                    // Caught up from the frame on which the clock came within 2 ms, if it stays so until the steady
                    // aims hold again; a clock that comes within 2 ms and leaves again has not caught up.
                    if (Math.Abs(error) > CaughtUpSeconds)
                        withinSince = double.NaN;
                    else if (double.IsNaN(withinSince))
                        withinSince = since;
                    if (now >= steadyFrom && !double.IsNaN(withinSince))
                        CaughtUp();
                }
            }

            var isHeld = now >= steadyFrom && card.WasQuietLately(since);
            Trace(since, error, step, isHeld);
            if (!isHeld)
                continue;
            (smallest, largest) = (Math.Min(smallest, error), Math.Max(largest, error));
            (sum, counted) = (sum + error, counted + 1);
            (shortest, longest) = (Math.Min(shortest, step), Math.Max(longest, step));
        }

        if (!isCaughtUp && !double.IsNaN(withinSince))
            CaughtUp();
        if (!isCaughtUp)
        {
            var (start, seconds) = card.DropOuts[dropOut];
            lateCatchingUp = Math.Max(lateCatchingUp, RandomCard.SongSeconds - card.CatchUpDeadline(start, seconds));
            longestCatchingUp = double.PositiveInfinity;
            NotePunctual(start, seconds);
        }

        // A card busy throughout leaves nothing to hold steady, and one never paused nothing to resume.
        if (counted == 0)
            (smallest, largest, shortest, longest, counted) = (0, 0, 1, 1, 1);
        if (resumeShortest > resumeLongest)
            (resumeShortest, resumeLongest) = (1, 1);
        return new Result(largest - smallest, sum / counted, shortest, longest, aheadBeyondLoss, lateCatchingUp,
            longestCatchingUp, resumeShortest, resumeLongest, resumeCatchingUp,
            double.IsFinite(punctualBeforeDeadline) ? punctualBeforeDeadline : 0);

        void Trace(double since, double error, double step, bool isHeld)
        {
            var state = !isPlaying ? "paused"
                : card.Lost(since) > card.Lost(since - 0.001) ? "away"
                : card.IsBusyAt(since) ? "busy" : "quiet";
            trace?.WriteLine(FormattableString.Invariant(
                $"{since:0.0000} {error * 1000:0.000} {step:0.000} {card.Lost(since) * 1000:0.0} {state}")
                + (isHeld ? " steady" : ""));
        }

        void CaughtUp()
        {
            var (start, seconds) = card.DropOuts[dropOut];
            isCaughtUp = true;
            longestCatchingUp = Math.Max(longestCatchingUp, withinSince - start - seconds);
            lateCatchingUp = Math.Max(lateCatchingUp, withinSince - card.CatchUpDeadline(start, seconds));
            if (withinSince > card.CatchUpDeadline(start, seconds))
                NotePunctual(start, seconds);
            withinSince = double.NaN;
        }

        void NotePunctual(double start, double seconds) => punctualBeforeDeadline = Math.Min(punctualBeforeDeadline,
            busyCard.MostPunctualBetween(opened + start + seconds, opened + card.CatchUpDeadline(start, seconds)));
    }
}
