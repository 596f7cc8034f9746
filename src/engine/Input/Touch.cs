namespace Tavrin.Engine.Input;

/// <summary>What has just happened to a finger.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Ended,

    /// <summary>The finger was taken away, as when the window loses the focus; the player did not lift it.</summary>
    Cancelled,
}

/// <summary>What stands in for a finger.</summary>
public enum TouchSource
{
    TouchScreen,
    Mouse,

    /// <summary>A key of the <see cref="KeyGrid"/>. It hits notes and never presses a widget.</summary>
    Key,
}

/// <summary>One change of one finger.</summary>
/// <param name="Id">Holds from landing to lifting, and is never given to another finger.</param>
/// <param name="Position">Pixels from the bottom-left corner.</param>
/// <param name="StartTime">When the finger landed, on the host's clock, however long before this frame.</param>
/// <param name="Time">When this change happened, on the same clock.</param>
public readonly record struct Touch(
    int Id, TouchPhase Phase, Vector2 Position, double StartTime, TouchSource Source, double Time);
