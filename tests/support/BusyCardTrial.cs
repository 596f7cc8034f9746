using Tavrin.Audio.Music;
using Tavrin.Gameplay.Clock;

namespace Tavrin.Support;

/// <summary>Plays a song on a busy card, and measures how closely the chart clock keeps to what the card has played.</summary>
public static class BusyCardTrial
{
    // Back within this of the card, the clock has caught up after a drop-out.
    private const double CaughtUpSeconds = 0.002;

    /// <param name="ErrorSpread">The largest error of the chart clock less the smallest, in seconds.</param>
    /// <param name="MeanError">Ahead of the card is positive.</param>
    /// <param name="SmallestStep">The shortest step of the clock from one frame to the next, as a share of the ideal.</param>
    /// <param name="MostAheadInDropOut">From the start of a drop-out until the clock has caught up, in seconds.</param>
    /// <param name="LongestCatchingUp">From the end of a drop-out until the clock is back within 2 ms, in seconds.</param>
    /// <param name="LongestAhead">From the end of a drop-out until the clock is no more than 2 ms ahead of the card,
    /// in seconds: it may be behind for longer, while the card does not show how much less it lost.</param>
    /// <remarks>The first four leave out the time from the start of each drop-out until the clock has caught up.</remarks>
    public readonly record struct Result(
        double ErrorSpread, double MeanError, double SmallestStep, double LargestStep,
        double MostAheadInDropOut = 0, double LongestCatchingUp = 0, double LongestAhead = 0)
    {
        private const double MostSpread = 0.002;
        private const double MostMeanError = 0.002;
        public const double FewestSteps = 0.75;
        public const double MostSteps = 1.25;

        /// <summary>Within 2 ms of what the card has played, on average within 2 ms of it, each step within a quarter
        /// of the ideal.</summary>
        public bool MeetsAim => ErrorSpread <= MostSpread && Math.Abs(MeanError) <= MostMeanError
            && SmallestStep >= FewestSteps && LargestStep <= MostSteps;

        public override string ToString() =>
            $"spread {Millis(ErrorSpread)} ms, mean {Millis(MeanError)} ms, steps {SmallestStep:0.000}–{LargestStep:0.000}"
            + (MostAheadInDropOut > 0 || LongestCatchingUp > 0
                ? $", ahead in a drop-out {Millis(MostAheadInDropOut)} ms, caught up in {Millis(LongestCatchingUp)} ms"
                : "");

        private static double Millis(double seconds) => Math.Round(seconds * 1000, 2);
    }

    /// <param name="SmallestStep">From the second frame after the resume on, as a share of the ideal.</param>
    /// <param name="CatchingUp">From the resume until the clock keeps within 2 ms of the card, in seconds.</param>
    public readonly record struct Resumed(double SmallestStep, double LargestStep, double CatchingUp)
    {
        private const double MostCatchingUp = 0.5;

        /// <summary>Each step within a quarter of the ideal, and within 2 ms of the card after half a second.</summary>
        public bool MeetsAim =>
            SmallestStep >= Result.FewestSteps && LargestStep <= Result.MostSteps && CatchingUp <= MostCatchingUp;

        public override string ToString() =>
            $"steps {SmallestStep:0.000}–{LargestStep:0.000}, within 2 ms of the card after {CatchingUp * 1000:0} ms";
    }

    /// <summary>Pauses a song on a busy card, waits, resumes it, and measures the clock over the second after.</summary>
    /// <param name="playSeconds">How long the song plays before the pause.</param>
    public static Resumed PauseAndResume(BusyCard.Shape shape, double playSeconds = 3, int seed = 1, int framesPerSecond = 60)
    {
        const double pauseSeconds = 1;
        const double measureSeconds = 1;
        using var game = new BusyCardSong(shape, playSeconds + measureSeconds + 1, seed, framesPerSecond);
        var (host, card, songStart) = (game.Host, game.Card, game.SongStart);
        for (var frame = 0; frame < playSeconds * framesPerSecond; frame++)
            game.Step();

        // The card plays what it was handed before the pause, and after the resume the song goes on from there.
        ChartMusicPlayer.Pause();
        var songAtPause = card.Delivered - songStart;
        for (var frame = 0; frame < pauseSeconds * framesPerSecond; frame++)
            game.Step();
        ChartMusicPlayer.Resume();
        var resumedAt = (Real: host.Clock.Now, Delivered: card.Delivered);

        var idealStep = shape.Speed / framesPerSecond;
        var (shortest, longest, caughtUp) = (double.MaxValue, double.MinValue, 0.0);
        var previous = (double)TimeSource.OriginTime;
        for (var frame = 0; frame < measureSeconds * framesPerSecond; frame++)
        {
            game.Step();
            var (now, time) = (host.Clock.Now, (double)TimeSource.OriginTime);
            var error = time - (songAtPause + Math.Max(0, card.Played(now) - resumedAt.Delivered));
            if (frame > 0)
            {
                var step = (time - previous) / idealStep;
                (shortest, longest) = (Math.Min(shortest, step), Math.Max(longest, step));
            }

            if (Math.Abs(error) > CaughtUpSeconds)
                caughtUp = now - resumedAt.Real;
            previous = time;
        }

        return new Resumed(shortest, longest, caughtUp);
    }

    /// <param name="seed">Draws the card's lateness.</param>
    public static Result Run(
        BusyCard.Shape shape, double settleSeconds = 3, int seed = 1, double measureSeconds = 120, int framesPerSecond = 60)
    {
        using var game = new BusyCardSong(shape, settleSeconds + measureSeconds + 2, seed, framesPerSecond);
        var (host, card, songStart) = (game.Host, game.Card, game.SongStart);
        for (var frame = 0; frame < settleSeconds * framesPerSecond; frame++)
            game.Step();

        var idealStep = shape.Speed / framesPerSecond;
        var (smallest, largest, sum, counted) = (double.MaxValue, double.MinValue, 0.0, 0);
        var (shortest, longest) = (double.MaxValue, double.MinValue);
        var (mostAhead, longestCatchingUp, caughtUpFrom) = (0.0, 0.0, double.NegativeInfinity);
        var (longestAhead, backFrom) = (0.0, double.NegativeInfinity);
        var previous = (double)TimeSource.OriginTime;
        var frames = (int)(measureSeconds * framesPerSecond);
        for (var frame = 0; frame < frames; frame++)
        {
            game.Step();
            var (now, time) = (host.Clock.Now, (double)TimeSource.OriginTime);
            var error = time - (card.Played(now) - songStart);
            var step = (time - previous) / idealStep;
            previous = time;

            var dropOut = card.LastDropOut(now);
            if (dropOut.Start > caughtUpFrom)
            {
                mostAhead = Math.Max(mostAhead, error);
                if (now >= dropOut.End && dropOut.Start > backFrom && error <= CaughtUpSeconds)
                    (longestAhead, backFrom) = (Math.Max(longestAhead, now - dropOut.End), dropOut.Start);
                if (now < dropOut.End || Math.Abs(error) > CaughtUpSeconds)
                    continue;

                // Until this frame the clock stood still, waiting for the card.
                longestCatchingUp = Math.Max(longestCatchingUp, now - dropOut.End);
                caughtUpFrom = dropOut.Start;
                continue;
            }

            (smallest, largest, sum, counted) = (Math.Min(smallest, error), Math.Max(largest, error), sum + error, counted + 1);
            (shortest, longest) = (Math.Min(shortest, step), Math.Max(longest, step));
        }

        return new Result(
            largest - smallest, sum / counted, shortest, longest, mostAhead, longestCatchingUp, longestAhead);
    }
}
