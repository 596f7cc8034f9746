using Tavrin.Engine.Logging;

namespace Tavrin.Engine.Scenes;

/// <summary>The components that have woken, in that order, and those that wait for their scene to be wired.</summary>
internal sealed class ComponentList
{
    private readonly List<Component> _awake = [];
    private readonly Queue<Component> _postponed = new();
    private int _wiringDepth;

    public void Add(Component component) => _awake.Add(component);

    public void RemoveDestroyed() => _awake.RemoveAll(static component => component.IsDestroyed);

    public bool Postpones(Component component)
    {
        if (_wiringDepth > 0)
            _postponed.Enqueue(component);
        return _wiringDepth > 0;
    }

    public void BeginWiring() => _wiringDepth++;

    public void EndWiring()
    {
        _wiringDepth--;
        if (_wiringDepth > 0 || _postponed.Count == 0)
            return;

        // Emptied first: a component that builds something while it wakes must not wake the rest out of turn.
        var waking = _postponed.ToArray();
        _postponed.Clear();
        foreach (var component in waking)
            component.Refresh();
    }

    public void RunFrame()
    {
        CallRunning(static component => component.StartOnce());
        CallRunning(static component => component.RunFrame());
    }

    public void RunLateFrame() => CallRunning(static component => component.RunLateFrame());

    public void NotifyFocus(bool hasFocus) => CallRunning(component => component.NotifyFocus(hasFocus));

    public void NotifyPause(bool isPaused) => CallRunning(component => component.NotifyPause(isPaused));

    private void CallRunning(Action<Component> step)
    {
        // By index: a step may add components.
        for (var i = 0; i < _awake.Count; i++)
        {
            if (_awake[i].IsRunning)
                EngineLog.Catching(_awake[i], step);
        }
    }
}
