using Tavrin.Engine.Input;
using Tavrin.Engine.Timing;

namespace Tavrin.Support;

/// <summary>What a scripted finger does.</summary>
public enum FingerPhase
{
    Down,
    Move,
    Up,
}

/// <summary>One thing that a finger does, at a second of the song, in pixels from the bottom-left corner.</summary>
public readonly record struct ScriptedTouch(double Time, int Id, FingerPhase Phase, float X, float Y)
{
    /// <summary>Hands it to the next frame, stamped with its own time.</summary>
    /// <param name="now">The second that the song is at.</param>
    public void Perform(InputQueue input, double now)
    {
        var (finger, position) = (new Finger(TouchSource.TouchScreen, Id), new Vector2(X, Y));
        if (Phase == FingerPhase.Down)
            input.FingerDown(finger, position, RealTime.Now + (Time - now));
        else if (Phase == FingerPhase.Move)
            input.FingerMoved(finger, position);
        else
            input.FingerUp(finger, position);
    }
}
