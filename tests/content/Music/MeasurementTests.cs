/*
 * Checks the loudness meter and the onset finder against sounds built here, so that the limits set
 * for the songs rest on measurements known to be right.
 */
using Tavrin.Content.Music.Analysis;
using Tavrin.Content.Music.Instruments;
using Tavrin.Content.Music.Synthesis;

namespace Tavrin.Content.Tests.Music;

/// <summary>The meters that the songs are judged by, on sounds whose answers are known.</summary>
public sealed class MeasurementTests
{
    [Fact]
    public void A_kilohertz_sine_at_minus_twenty_decibels_reads_minus_twenty_whatever_silence_follows()
    {
        var sound = Stereo.Lasting(40);
        // Only the first half sounds. Amplitude 0.1 in both channels reads -20; averaging in the
        // silent half would lower that by 3 dB.
        for (var i = 0; i < sound.Length / 2; i++)
            sound.Left[i] = sound.Right[i] = (float)(0.1 * Math.Sin(Math.Tau * 1000 * i / Stereo.Rate));

        Assert.Equal(-20, Loudness.Of(sound), tolerance: 0.1);
    }

    [Fact]
    public void Onsets_are_found_where_notes_begin_and_nowhere_else()
    {
        double[] times = [0.25, 0.613, 0.7, 1.401];
        var sound = Stereo.Lasting(2.5);
        foreach (var (index, time) in times.Index())
            sound.Add(Keys.Piano.Play(new Tone(60 + 3 * index, Seconds: 0.5, 0.8)), Stereo.Samples(time), 0.2);

        var onsets = new Onsets(sound);

        Assert.Equal(times, onsets.Seconds, (expected, found) => Math.Abs(expected - found) < 0.004);
        // Moving each time by 0.03 s keeps its own onset the nearest, as the closest two are 0.087
        // s apart, so the median is the shift itself.
        Assert.Equal(0.03, onsets.MedianDistanceFrom(times.Select(time => time + 0.03)), tolerance: 0.004);
    }
}
