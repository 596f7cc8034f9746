namespace Tavrin.Content.Charts.Notes;

/// <summary>
/// The colour of each kind of note in every chart. They are mid tones, to read on paper and at night.
/// </summary>
public static class NoteColours
{
    public const int Tap = 0x1E9BFF;
    public const int Slide = 0xFF9F0A;
    public const int Hold = 0x10BF80;
    public const int Drag = 0xFF4D94;

    public static int Of(NoteKind kind) => kind switch
    {
        NoteKind.Tap => Tap,
        NoteKind.Slide => Slide,
        NoteKind.Hold => Hold,
        _ => Drag,
    };
}
