namespace Tavrin.Content.Charts.Notes;

public enum NoteKind
{
    Tap,
    Slide,
    Hold,
    Drag,
}
