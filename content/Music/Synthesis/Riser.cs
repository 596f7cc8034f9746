/*
 * Sweeps a band-pass filter over noise while the level grows, one channel after the other.
 */
namespace Tavrin.Content.Music.Synthesis;

/// <summary>Wind that climbs from one frequency to another and swells for as long as its note lasts.</summary>
public sealed record Riser(double From, double To) : Instrument
{
    private const double Resonance = 1.8;
    private const double Release = 0.03;

    public override Stereo Play(Tone tone)
    {
        var sound = Stereo.Lasting(tone.Seconds);
        // Both channels draw on this one sequence in turn, so their noise differs and sounds wide.
        var random = tone.NewRandom();
        foreach (var channel in sound.Channels)
        {
            var filter = new SweepFilter(Resonance);
            for (var i = 0; i < channel.Length; i++)
            {
                var progress = (double)i / channel.Length;
                // Equal times climb equal intervals: from 200 to 3200, halfway is 800.
                filter.Tune(From * Math.Pow(To / From, progress));
                channel[i] = (float)(filter.Process(random.NextDouble() - 0.5).Band * progress * tone.Amplitude);
            }
        }

        // The swell ends near its loudest, so without the fade it would stop with a click.
        return sound.HighCut(To).FadeOut(Release);
    }
}
