using Tavrin.Engine.Rendering;
using Tavrin.Engine.Scenes;
using Tavrin.Engine.Timing;

namespace Tavrin.Engine.Input;

/// <summary>
/// Where the host hands in what the player does, from any thread, to wait for the next frame. Positions are pixels
/// from the bottom-left corner and times are on the host's clock.
/// </summary>
public sealed class InputQueue
{
    private const int UsualMostInOneFrame = 256;

    private readonly Lock _gate = new();
    private readonly Fingers _fingers = new();
    private List<Event> _arriving = new(UsualMostInOneFrame);
    private List<Event> _delivering = new(UsualMostInOneFrame);
    private volatile IClock? _clock;

    private enum Kind
    {
        FingerDown,
        FingerMoved,
        FingerUp,
        GridKeyDown,
        MouseMoved,
        WheelTurned,
        KeyPressed,
        TextTyped,
        FocusChanged,
        PauseChanged,
    }

    public void FingerDown(Finger finger, Vector2 position, double time) =>
        Add(new Event(Kind.FingerDown, finger, position, time));

    /// <param name="time">Null for now, for a host that hands each change in as soon as it hears of it.</param>
    public void FingerMoved(Finger finger, Vector2 position, double? time = null) =>
        Add(new Event(Kind.FingerMoved, finger, position, time ?? Now));

    /// <param name="position">Null for where the finger last was.</param>
    /// <param name="time"><inheritdoc cref="FingerMoved"/></param>
    public void FingerUp(Finger finger, Vector2? position = null, double? time = null) =>
        Add(new Event(Kind.FingerUp, finger, position, time ?? Now));

    /// <summary>Lands a finger in the middle of a cell of the <see cref="KeyGrid"/>.</summary>
    public void GridKeyDown(int cell, double time) =>
        Add(new Event(Kind.GridKeyDown, new Finger(TouchSource.Key, cell), Time: time));

    public void GridKeyUp(int cell) => FingerUp(new Finger(TouchSource.Key, cell));

    /// <param name="position">Null when the mouse has left the window.</param>
    public void MouseMoved(Vector2? position) => Add(new Event(Kind.MouseMoved, Position: position));

    /// <param name="notches">Positive away from the player, which scrolls up.</param>
    public void WheelTurned(int notches) => Add(new Event(Kind.WheelTurned, Notches: notches));

    public void KeyPressed(Key key) => Add(new Event(Kind.KeyPressed, Key: key));

    public void TextTyped(string text) => Add(new Event(Kind.TextTyped, Text: text));

    public void FocusChanged(bool hasFocus) => Add(new Event(Kind.FocusChanged, IsOn: hasFocus));

    /// <summary>The program is paused while its window is minimised.</summary>
    public void PauseChanged(bool isPaused) => Add(new Event(Kind.PauseChanged, IsOn: isPaused));

    /// <summary>The clock that stamps what is handed in without a time.</summary>
    internal void StampWith(IClock clock) => _clock = clock;

    internal void Deliver()
    {
        lock (_gate)
            (_arriving, _delivering) = (_delivering, _arriving);

        foreach (var happened in _delivering)
            Deliver(happened);
        _delivering.Clear();
    }

    // Before the game runs there is nothing to stamp a time on.
    private double Now => _clock?.Now ?? 0;

    private void Add(Event happened)
    {
        lock (_gate)
            _arriving.Add(happened);
    }

    private void Deliver(in Event e)
    {
        switch (e.Kind)
        {
            case Kind.FingerDown:
                _fingers.Land(e.Finger, e.Position.GetValueOrDefault(), e.Time);
                break;
            case Kind.FingerMoved:
                _fingers.Move(e.Finger, e.Position.GetValueOrDefault(), e.Time);
                break;
            case Kind.FingerUp:
                _fingers.Lift(e.Finger, e.Position, e.Time);
                break;
            case Kind.GridKeyDown when !PlayerInput.IsTyping:
                _fingers.Land(e.Finger, KeyGrid.Centre((int)e.Finger.Number, Screen.Size), e.Time);
                break;
            case Kind.MouseMoved:
                PlayerInput.MousePosition = e.Position;
                break;
            case Kind.WheelTurned:
                PlayerInput.RaiseWheelTurned(e.Notches);
                break;
            case Kind.KeyPressed:
                PlayerInput.Raise(e.Key);
                break;
            case Kind.TextTyped:
                PlayerInput.Raise(e.Text);
                break;
            case Kind.FocusChanged:
                // Another window gets the lifts from now on, so these fingers would stay down for ever.
                if (!e.IsOn)
                    _fingers.CancelAll();
                Scene.Components.NotifyFocus(e.IsOn);
                break;
            case Kind.PauseChanged:
                Scene.Components.NotifyPause(e.IsOn);
                break;
        }
    }

    private readonly record struct Event(
        Kind Kind,
        Finger Finger = default,
        Vector2? Position = null,
        double Time = 0,
        int Notches = 0,
        Key Key = default,
        string Text = "",
        bool IsOn = false);
}
