namespace Tavrin.Engine.Input;

/// <summary>The keys that mean something to widgets.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,

    /// <summary>Ctrl+A, or Command+A on a Mac.</summary>
    SelectAll,
}
