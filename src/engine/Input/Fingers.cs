/*
 * Turns the landings, moves and lifts that InputQueue delivers into touches raised through
 * PlayerInput. The dictionary keeps the latest touch of each finger that is down, so Move and Lift
 * ignore a finger that Land turned away.
 */
namespace Tavrin.Engine.Input;

/// <summary>A finger as the host tells it from the others.</summary>
public readonly record struct Finger(TouchSource Source, long Number = 0);

/// <summary>The fingers that are down. Gives each a touch id and lets no more than ten in.</summary>
internal sealed class Fingers
{
    public const int MostAtOnce = 10;

    private readonly Dictionary<Finger, Touch> _down = new(MostAtOnce);
    private int _lastId;

    public void Land(Finger finger, Vector2 position, double time)
    {
        // An eleventh finger, or a repeated landing, raises nothing and uses up no id.
        if (_down.Count == MostAtOnce || _down.ContainsKey(finger))
            return;

        PlayerInput.Raise(_down[finger] = new Touch(++_lastId, TouchPhase.Began, position, time, finger.Source, time));
    }

    public void Move(Finger finger, Vector2 position, double time)
    {
        if (_down.TryGetValue(finger, out var touch))
        {
            // Id, StartTime and Source carry over from the landing; storing the new position lets
            // a lift without one end there.
            PlayerInput.Raise(
                _down[finger] = touch with { Phase = TouchPhase.Moved, Position = position, Time = time });
        }
    }

    public void Lift(Finger finger, Vector2? position, double time)
    {
        if (_down.Remove(finger, out var touch))
        {
            PlayerInput.Raise(
                touch with { Phase = TouchPhase.Ended, Position = position ?? touch.Position, Time = time });
        }
    }

    public void CancelAll()
    {
        if (_down.Count == 0)
            return;

        foreach (var touch in _down.Values)
            PlayerInput.Raise(touch with { Phase = TouchPhase.Cancelled });
        // Emptied only after the loop that reads it; later lifts of these fingers then raise
        // nothing.
        _down.Clear();
        PlayerInput.RaiseTouchesCancelled();
    }
}
