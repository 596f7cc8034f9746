using Tavrin.Engine.Logging;

namespace Tavrin.Engine.Input;

/// <summary>What the player does, raised at the start of a frame in the order in which it happened.</summary>
public static class PlayerInput
{
    private static readonly PerRun<State> Current = new(() => new State());

    public static event Action<Touch> Touched
    {
        add => Current.Value.Touched += value;
        remove => Current.Value.Touched -= value;
    }

    /// <summary>All fingers were taken away at once. Each has just been reported as cancelled.</summary>
    public static event Action TouchesCancelled
    {
        add => Current.Value.TouchesCancelled += value;
        remove => Current.Value.TouchesCancelled -= value;
    }

    /// <summary>In notches, positive for scrolling up.</summary>
    internal static event Action<int> WheelTurned
    {
        add => Current.Value.WheelTurned += value;
        remove => Current.Value.WheelTurned -= value;
    }

    public static event Action<Key> KeyPressed
    {
        add => Current.Value.KeyPressed += value;
        remove => Current.Value.KeyPressed -= value;
    }

    internal static event Action<string> TextTyped
    {
        add => Current.Value.TextTyped += value;
        remove => Current.Value.TextTyped -= value;
    }

    /// <summary>Pixels from the bottom-left corner; null while the mouse is outside the window.</summary>
    internal static Vector2? MousePosition
    {
        get => Current.Value.MousePosition;
        set => Current.Value.MousePosition = value;
    }

    /// <summary>Set by a text field that has the focus. Keys then type, and make no touches.</summary>
    public static bool IsTyping
    {
        get => Current.Value.IsTyping;
        set => Current.Value.IsTyping = value;
    }

    internal static void Raise(Touch touch) => RaiseEach(Current.Value.Touched, touch);

    internal static void Raise(Key key) => RaiseEach(Current.Value.KeyPressed, key);

    internal static void Raise(string text) => RaiseEach(Current.Value.TextTyped, text);

    internal static void RaiseWheelTurned(int notches) => RaiseEach(Current.Value.WheelTurned, notches);

    internal static void RaiseTouchesCancelled()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Current.Value.TouchesCancelled))
            EngineLog.Catching(listener);
    }

    private static void RaiseEach<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            EngineLog.Catching(argument, listener);
    }

    private sealed class State
    {
        public Action<Touch>? Touched;
        public Action? TouchesCancelled;
        public Action<int>? WheelTurned;
        public Action<Key>? KeyPressed;
        public Action<string>? TextTyped;
        public Vector2? MousePosition;
        public bool IsTyping;
    }
}
