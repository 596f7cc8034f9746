/*
 * Reads the calibration track, hit sounds, unlock sounds and menu music back from their WAV bytes
 * and checks timing, length and level. Read turns a file into two channels, and Slice cuts out the
 * short stretches whose peaks are compared.
 */
using NAudio.Wave;
using Tavrin.Content.Music.Analysis;
using Tavrin.Content.Music.Synthesis;

namespace Tavrin.Content.Tests.Music;

/// <summary>The sounds other than the songs, read back from the files that are written for them.</summary>
public sealed class SoundTests
{
    [Fact]
    public void The_calibration_beats_fall_half_a_second_before_every_even_second()
    {
        var track = Read("CalibrateMusic");
        // Onsets that stay quiet in the tenth of a second after them are not beats and are passed
        // over.
        var beats = new Onsets(track).Seconds.Where(time => Slice(track, time, 0.1).Peak > 0.2);

        // The 45 beats run from 1.5 s to 89.5 s.
        Assert.Equal(Enumerable.Range(1, 45).Select(k => 2 * k - 0.5), beats, (a, b) => Math.Abs(a - b) < 0.005);
    }

    [Theory]
    [InlineData("TapAndHoldSound")]
    [InlineData("SlideAndDragSound")]
    public void A_hit_sound_is_short_and_attacks_within_a_millisecond(string address)
    {
        var sound = Read(address);

        Assert.InRange(sound.Seconds, 0.02, 0.15);
        Assert.True(Slice(sound, 0, 0.001).Peak > sound.Peak / 2);
    }

    [Theory]
    [InlineData("Daziz_Unlock_Audio")]
    [InlineData("Rezazizudi_Unlock_Audio")]
    public void An_unlock_sound_hits_with_its_video_and_dies_away(string address)
    {
        var sound = Read(address);

        Assert.Equal(6, sound.Seconds);
        // Compares 20 ms from the hit with 20 ms that end just before it, so a swell leading up to
        // the hit cannot pass for it.
        Assert.True(Slice(sound, 3.5, 0.02).Peak > 2 * Slice(sound, 3.47, 0.02).Peak);
        Assert.InRange(Slice(sound, 5.99, 0.01).Peak, 0, 0.001);
    }

    [Theory]
    [InlineData("DuvAzUra")]
    [InlineData("EndMusic")]
    public void Menu_music_runs_from_its_end_into_its_start_without_a_step(string address)
    {
        foreach (var channel in Read(address).Channels)
        {
            // The steepest step between neighbours in the last 200 samples sets the scale: the
            // jump from the last sample to the first may be 1.5 times that, and would click if it
            // were much larger.
            var ending = channel[^200..];
            var steepest = ending.Zip(ending[1..], (before, after) => Math.Abs(after - before)).Max();

            Assert.InRange(Math.Abs(channel[0] - channel[^1]), 0, 1.5 * steepest);
        }
    }

    [Fact]
    public void The_same_score_gives_the_same_bytes() =>
        Assert.Equal(Bytes("Daziz_Unlock_Audio"), Bytes("Daziz_Unlock_Audio"));

    /// <summary>
    /// Adds the sound to a short silent buffer at a negative offset, so that the start time falls
    /// on sample 0.
    /// </summary>
    private static Stereo Slice(Stereo sound, double start, double seconds) =>
        Stereo.Lasting(seconds).Add(sound, -Stereo.Samples(start));

    private static byte[] Bytes(string address) => Made.Bytes($"{address}.wav");

    private static Stereo Read(string address)
    {
        using var reader = new WaveFileReader(new MemoryStream(Bytes(address)));
        Assert.Equal(new WaveFormat(48_000, 16, 2), reader.WaveFormat);

        // The reader counts a left and right pair as one sample, so the interleaved buffer needs
        // twice that length.
        var sound = new Stereo((int)reader.SampleCount);
        var frames = new float[2 * sound.Length];
        reader.ToSampleProvider().Read(frames);
        for (var i = 0; i < sound.Length; i++)
            (sound.Left[i], sound.Right[i]) = (frames[2 * i], frames[2 * i + 1]);
        return sound;
    }
}
