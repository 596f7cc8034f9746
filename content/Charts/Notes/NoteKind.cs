namespace Tavrin.Content.Charts.Notes;

/// <summary>What a note asks of the finger.</summary>
public enum NoteKind
{
    Tap,
    Slide,
    Hold,
    Drag,
}
