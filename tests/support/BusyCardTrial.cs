using Tavrin.Audio.Bridge;
using Tavrin.Audio.Music;
using Tavrin.Engine.Sound;
using Tavrin.Gameplay.Clock;
using Tavrin.Headless;

namespace Tavrin.Support;

/// <summary>Plays a song on a busy card, and measures how closely the chart clock keeps to what the card has played.</summary>
public static class BusyCardTrial
{
    /// <param name="ErrorSpread">The largest error of the chart clock less the smallest, in seconds.</param>
    /// <param name="MeanError">Ahead of the card is positive.</param>
    /// <param name="SmallestStep">The shortest step of the clock from one frame to the next, as a share of the ideal.</param>
    public readonly record struct Result(double ErrorSpread, double MeanError, double SmallestStep, double LargestStep)
    {
        private const double MostSpread = 0.002;
        private const double MostMeanError = 0.002;
        private const double FewestSteps = 0.75;
        private const double MostSteps = 1.25;

        /// <summary>Within 2 ms of what the card has played, on average within 2 ms of it, each step within a quarter
        /// of the ideal.</summary>
        public bool MeetsAim => ErrorSpread <= MostSpread && Math.Abs(MeanError) <= MostMeanError
            && SmallestStep >= FewestSteps && LargestStep <= MostSteps;
    }

    /// <param name="seed">Draws the card's lateness.</param>
    public static Result Run(
        BusyCard.Shape shape, double settleSeconds = 3, int seed = 1, double measureSeconds = 120, int framesPerSecond = 60)
    {
        using var host = new HeadlessHost { FramesPerSecond = framesPerSecond };
        var song = new AudioClip("Song", new DecodedSound(
            new float[(int)((settleSeconds + measureSeconds + 2) * AudioClip.StandardFrequency)], Channels: 1));
        ChartMusicPlayer.SetBuffer(host.Finish(NativeAudioBuffer.Load(song, null, 16)));
        host.SoundCard.FollowsClock = false;
        NativeAudioManager.Live.SetCurrentBufferSize(shape.BlockFrames);

        var card = new BusyCard(host.SoundCard, host.Clock.Now, shape, seed);
        Step();
        var songStart = card.Delivered;
        ChartMusicPlayer.StartPlaying();
        for (var frame = 0; frame < settleSeconds * framesPerSecond; frame++)
            Step();

        var idealStep = shape.Speed / framesPerSecond;
        var (smallest, largest, sum) = (double.MaxValue, double.MinValue, 0.0);
        var (shortest, longest) = (double.MaxValue, double.MinValue);
        var previous = (double)TimeSource.OriginTime;
        var frames = (int)(measureSeconds * framesPerSecond);
        for (var frame = 0; frame < frames; frame++)
        {
            Step();
            var time = (double)TimeSource.OriginTime;
            var error = time - (card.Played(host.Clock.Now) - songStart);
            (smallest, largest, sum) = (Math.Min(smallest, error), Math.Max(largest, error), sum + error);
            var step = (time - previous) / idealStep;
            (shortest, longest, previous) = (Math.Min(shortest, step), Math.Max(longest, step), time);
        }

        return new Result(largest - smallest, sum / frames, shortest, longest);

        void Step()
        {
            card.ServeUntil(host.Clock.Now + 1.0 / framesPerSecond);
            host.Step();
        }
    }
}
