using Tavrin.Engine.Entities;
using Tavrin.Engine.Input;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Scenes;
using Tavrin.Engine.Timing;
using Tavrin.Gameplay.Clock;
using Tavrin.Gameplay.Entities;
using Tavrin.Gameplay.Judging;
using static Tavrin.Gameplay.Judging.JudgementComponentData;

namespace Tavrin.Support;

/// <summary>
/// A player with perfect timing and no tricks: a finger lands on each note when it is due and follows it to its end.
/// So where a chart lets the touch for one note spoil another, this player loses points too.
/// </summary>
public sealed class AutoPlayer(InputQueue input, bool onKeys) : Component
{
    // How many pixels a note may get away from its finger. A drag changes keys well before it is out of reach.
    private const float FingerSlack = 40;
    private const float KeySlack = 200;

    private readonly Queue<Entity> _waiting = new();
    private readonly List<Press> _down = new(capacity: 64);
    private Entity _firstNote;
    private int _lastFinger;
    private float _now;

    /// <summary>Raised for everything that it does, in chart seconds.</summary>
    public event Action<ScriptedTouch>? Performed;

    /// <summary>Plays every chart that runs from now on, on whichever clock is installed.</summary>
    /// <param name="onKeys">Whether fingers land only on the free keys of the <see cref="KeyGrid"/>.</param>
    public static AutoPlayer Start(InputQueue input, bool onKeys = false) =>
        new SceneObject(nameof(AutoPlayer)) { SurvivesSceneLoads = true }.Add(new AutoPlayer(input, onKeys));

    protected override void OnLateFrame()
    {
        _now = TimeSource.TimeWithCalibration;
        NoticeNewChart();
        if (!TimeSource.IsPlaying)
            return;

        for (var i = _down.Count - 1; i >= 0; i--)
            Follow(i);

        while (_waiting.TryPeek(out var note) && JudgeData(note).FirstJudgeTime <= _now + GameTime.Delta)
        {
            // A slide needs no finger of its own if one that was already down has passed over it.
            if (IsOpen(_waiting.Dequeue()))
                Land(note, JudgeData(note).FirstJudgeTime);
        }
    }

    private void NoticeNewChart()
    {
        var notes = EntityWorld.Current.Query<JudgementComponentData>();
        var firstNote = notes.IsEmpty ? default : notes[0];
        if (firstNote == _firstNote)
            return;

        _firstNote = firstNote;
        while (_down.Count > 0)
            Lift(0);
        _waiting.Clear();
        var judged = notes.ToArray().Where(static note => JudgeData(note).JudgeTimes.AsSpan() is [>= 0, ..]);
        foreach (var note in judged.OrderBy(static note => JudgeData(note).FirstJudgeTime))
            _waiting.Enqueue(note);
    }

    private void Follow(int index)
    {
        var press = _down[index];
        var note = JudgeData(press.Note);
        var target = note.MiddlePointAtLineScreenSpace;
        var distance = Vector2.Distance(press.Position, target);
        if (!IsOpen(press.Note) || note.Index.Type is EntityType.Tap or EntityType.Slide)
        {
            Lift(index);
        }
        else if (!onKeys && distance > FingerSlack)
        {
            Perform(_down[index] = press with { Position = target }, FingerPhase.Move, _now);
        }
        else if (onKeys && note.Index.Type == EntityType.Drag && distance > KeySlack
            && Vector2.Distance(NearestFreeKey(target), target) < distance)
        {
            Lift(index);
            Land(press.Note, _now);
        }
    }

    private void Land(Entity note, float time)
    {
        var target = JudgeData(note).MiddlePointAtLineScreenSpace;
        var position = onKeys ? NearestFreeKey(target) : Vector2.Clamp(target, Vector2.Zero, Screen.Size.ToVector());
        _down.Add(new Press(note, ++_lastFinger, position));
        Perform(_down[^1], FingerPhase.Down, time);
    }

    private void Lift(int index)
    {
        Perform(_down[index], FingerPhase.Up, _now);
        _down.RemoveAt(index);
    }

    private void Perform(Press press, FingerPhase phase, float time)
    {
        var touch = new ScriptedTouch(time, press.Finger, phase, press.Position.X, press.Position.Y);
        touch.Perform(input, _now);
        Performed?.Invoke(touch);
    }

    private Vector2 NearestFreeKey(Vector2 target)
    {
        var nearest = Vector2.PositiveInfinity;
        for (var cell = 0; cell < KeyGrid.Columns * KeyGrid.Rows; cell++)
        {
            var key = KeyGrid.Centre(cell, Screen.Size);
            if (Vector2.Distance(key, target) < Vector2.Distance(nearest, target) && !IsDown(key))
                nearest = key;
        }
        return nearest;
    }

    private bool IsDown(Vector2 key)
    {
        foreach (var press in _down)
        {
            if (press.Position == key)
                return true;
        }
        return false;
    }

    private static bool IsOpen(Entity note) => JudgeData(note).State is JudgeState.Ready or JudgeState.Holding;

    private static ref readonly JudgementComponentData JudgeData(Entity note) =>
        ref EntityWorld.Current.Get<JudgementComponentData>(note);

    private readonly record struct Press(Entity Note, int Finger, Vector2 Position);
}
