using Tavrin.Engine.Input;

namespace Tavrin.Headless;

/// <summary>Fingers for a headless game, in pixels from the bottom-left corner. The next frame sees them.</summary>
public static class Gestures
{
    /// <param name="time">When it landed on the host's clock; null for now.</param>
    public static void Press(this HeadlessHost host, Vector2 position, int finger = 0, double? time = null) =>
        host.Input.FingerDown(OnScreen(finger), position, time ?? host.Clock.Now);

    /// <param name="time">When it moved on the host's clock; null for now.</param>
    public static void Move(this HeadlessHost host, Vector2 position, int finger = 0, double? time = null) =>
        host.Input.FingerMoved(OnScreen(finger), position, time);

    /// <param name="position">Null for where the finger last was.</param>
    /// <param name="time">When it was lifted on the host's clock; null for now.</param>
    public static void Lift(this HeadlessHost host, Vector2? position = null, int finger = 0, double? time = null) =>
        host.Input.FingerUp(OnScreen(finger), position, time);

    /// <summary>Presses for a frame, lifts, and runs the frame that sees the lift.</summary>
    public static void Tap(this HeadlessHost host, Vector2 position)
    {
        host.Press(position);
        host.Step();
        host.Lift();
        host.Step();
    }

    /// <summary>Presses, moves evenly over that many frames, lifts, and runs the frame that sees the lift.</summary>
    public static void Drag(this HeadlessHost host, Vector2 from, Vector2 to, int frames = 10)
    {
        host.Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            host.Move(Vector2.Lerp(from, to, (float)frame / frames));
            host.Step();
        }

        host.Lift();
        host.Step();
    }

    private static Finger OnScreen(int number) => new(TouchSource.TouchScreen, number);
}
