namespace Tavrin.Content.Music.Notation;

/// <summary>Chooses the inversion of each chord so that the voices move little and stay around one pitch.</summary>
public static class VoiceLeading
{
    private const int MostVoices = 4;
    private const double StrayingCost = 1.5;

    // Two voices a semitone apart grind when they are held, so almost any leap is better.
    private const double SemitoneCost = 20;

    /// <returns>The pitches of each chord, from the lowest.</returns>
    public static List<int[]> Voice(IEnumerable<Chord> chords, int centre)
    {
        var voicings = new List<int[]>();
        foreach (var chord in chords)
            voicings.Add(Inversions(chord, centre).MinBy(next => Cost(next, voicings.LastOrDefault(), centre))!);
        return voicings;
    }

    private static IEnumerable<int[]> Inversions(Chord chord, int centre)
    {
        // A chord of five notes leaves its root to the bass.
        var tones = chord.Intervals.TakeLast(MostVoices).Select(interval => chord.Root + interval);
        return Enumerable.Range(centre - Pitch.Octave, Pitch.Octave + 1)
            .Select(floor => tones.Select(tone => Pitch.AtOrAbove(tone, floor)).Order().ToArray());
    }

    private static double Cost(int[] voicing, int[]? before, int centre)
    {
        var movement = before is null ? 0 : voicing.Sum(pitch => before.Min(old => Math.Abs(pitch - old)));
        var semitones = voicing.Count(pitch => voicing.Contains(pitch + 1));
        return movement + StrayingCost * Math.Abs(voicing.Average() - centre) + SemitoneCost * semitones;
    }
}
