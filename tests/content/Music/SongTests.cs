/*
 * Judges each finished song by measurement: length, loudness, peak, and how closely the notes of
 * its score and its charts fall on the onsets heard in the sound. The songs are rendered together
 * on first use and shared by the tests, as rendering again for each case would repeat the work. A
 * last test reads only the score and the preview.
 */
using NWaves.Utils;
using Tavrin.Content.Music.Analysis;
using Tavrin.Content.Music.Scores;
using Tavrin.Content.Music.Synthesis;
using Tavrin.Content.Songs;
using Tavrin.Content.Tests.Charts;

namespace Tavrin.Content.Tests.Music;

public sealed class SongTests(ITestOutputHelper output)
{
    // Rendered side by side, since the tests themselves take turns.
    private static readonly Lazy<Dictionary<string, (Stereo, Onsets)>> Rendered = new(() => Songbook.All.AsParallel()
        .Select(song => (song.Name, Sound: song.Render()))
        .Select(song => KeyValuePair.Create(song.Name, (song.Sound, new Onsets(song.Sound))))
        .ToDictionary());

    public static TheoryData<string> Names => [.. Songbook.All.Select(song => song.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_song_is_evenly_loud_and_unclipped_and_its_notes_lie_on_its_onsets(string name)
    {
        var score = Songbook.Named(name).Score;
        var (sound, onsets) = Rendered.Value[name];
        var (lufs, peak) = (Loudness.Of(sound), Scale.ToDecibel(sound.Peak));
        var lead = MillisecondsOff(Role.Lead);
        var drums = MillisecondsOff(Role.Kick, Role.Snare);
        output.WriteLine($"{name}: {sound.Seconds:F1} s, {lufs:F1} LUFS, peak {peak:F1} dB, "
            + $"median distance to an onset {lead:F1} ms (lead) and {drums:F1} ms (drums)");

        Assert.InRange(sound.Seconds, 60, 120);
        Assert.InRange(lufs, -14.3, -13.7);
        Assert.InRange(peak, -6, -1);
        // The average shows whether the wave is centred on zero; an offset would waste headroom.
        Assert.InRange(sound.Left.Average(), -0.001, 0.001);
        Assert.InRange(lead, 0, 5);
        Assert.InRange(drums, 0, 5);

        // Turns each note's beat into seconds through the score's tempo and gives the median
        // distance to an onset in milliseconds. As a median it tolerates some stray notes.
        double MillisecondsOff(params Role[] roles) =>
            1000 * onsets.MedianDistanceFrom(score.NotesOf(roles).Select(note => score.Tempo.SecondsAt(note.Beat)));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void The_notes_of_a_songs_charts_lie_on_its_onsets(string name)
    {
        var (_, onsets) = Rendered.Value[name];
        foreach (var chart in BuiltCharts.All.Where(chart => chart.Song.Name == name))
        {
            var median = 1000 * onsets.MedianDistanceFrom(chart.NoteTimes);
            // Averaging 100 for a hit and 0 for a miss gives a percentage, so 3 of 4 notes make
            // 75. It is only reported; the median decides.
            var near = chart.NoteTimes.Average(time => onsets.DistanceFrom(time) < 0.02 ? 100 : 0);
            output.WriteLine($"{chart.Address}: median distance to an onset {median:F1} ms, {near:F0} % within 20 ms");
            Assert.InRange(median, 0, 5);
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_song_has_a_preview_and_its_tune_never_dwells_a_semitone_above_its_chord(string name)
    {
        var song = Songbook.Named(name);
        // The overlap is the earlier end less the later beginning: a note from beat 3 to 5.5
        // shares 1.5 beats with a chord starting at 4. An F held for a beat over C major clashes,
        // since E is in the chord and F is not; half a beat may pass.
        var clashes =
            from note in song.Score.NotesOf(Role.Lead, Role.Counter, Role.Bass)
            from span in song.Score.Chords
            where Math.Min(note.End, span.Beat + span.Length) - Math.Max(note.Beat, span.Beat) >= 1
            where !span.Chord.Contains(note.Pitch) && span.Chord.Contains(note.Pitch - 1)
            select note;

        Assert.Empty(clashes);
        Assert.InRange(song.PreviewEnd - song.PreviewStart, 10, 30);
    }
}
