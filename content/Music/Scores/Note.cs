namespace Tavrin.Content.Music.Scores;

/// <summary>One note of a track.</summary>
/// <param name="Beat">Where its attack falls, in beats from the first sample. Swing is already in it.</param>
/// <param name="Length">In beats.</param>
/// <param name="Pitch">In semitones, middle C being 60. Drums without a pitch have 60.</param>
/// <param name="Loudness">From 0 to 1, against the other notes of the same track.</param>
public readonly record struct Note(double Beat, double Length, int Pitch, double Loudness)
{
    public const double Accented = 1;
    public const double Plain = 0.8;
    public const double Ghost = 0.45;

    public double End => Beat + Length;
}
