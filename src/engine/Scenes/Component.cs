using Tavrin.Engine.Logging;
using Tavrin.Engine.Tasks;

namespace Tavrin.Engine.Scenes;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. It is created when its object is first active, runs while it
/// is enabled on an active object, and is destroyed with the object. A step that throws is logged, and life goes on.
/// </summary>
public abstract class Component : IDestroyable
{
    private SceneObject? _object;
    private CancellationTokenSource? _routines;
    private bool _created;
    private bool _started;

    public SceneObject Object =>
        _object ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (_object is not null)
                Refresh();
        }
    } = true;

    /// <summary>True from <see cref="OnEnabled"/> to <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => _object is { IsDestroyed: true };

    /// <summary>
    /// Runs the routine up to its first wait. It passes the token to its waits, so that it ends there when the
    /// routines are stopped or the component is destroyed.
    /// </summary>
    protected void StartRoutine(Func<CancellationToken, Task> routine)
    {
        if (!IsDestroyed)
            routine((_routines ??= new CancellationTokenSource()).Token).Forget();
    }

    protected void StopRoutines()
    {
        _routines?.Cancel();
        _routines = null;
    }

    /// <summary>The component wakes: once, enabled or not, when everything built with it is wired.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first frame step, when everything built with it has woken.</summary>
    protected virtual void OnStarted() { }

    /// <summary>Every frame, before the entity systems, in the order in which the components woke.</summary>
    protected virtual void OnFrame() { }

    /// <summary>Every frame, after the entity systems.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPauseChanged(bool isPaused) { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    internal void AttachTo(SceneObject owner)
    {
        if (_object is not null)
            throw new InvalidOperationException($"This {GetType().Name} already belongs to {_object.Name}.");

        _object = owner;
        Refresh();
    }

    /// <summary>Brings the life cycle in line with the object and the switch.</summary>
    internal void Refresh()
    {
        if (!_created)
        {
            if (!Object.IsActiveInScene || Scene.Components.Postpones(this))
                return;

            _created = true;
            Scene.Components.Add(this);
            EngineLog.Catching(this, static self => self.OnCreated());
        }

        if (IsRunning == (Enabled && Object.IsActiveInScene))
            return;

        IsRunning = !IsRunning;
        if (IsRunning)
            EngineLog.Catching(this, static self => self.OnEnabled());
        else
            EngineLog.Catching(this, static self => self.OnDisabled());
    }

    internal void StartOnce()
    {
        if (_started)
            return;

        _started = true;
        OnStarted();
    }

    internal void RunFrame()
    {
        if (_started)
            OnFrame();
    }

    internal void RunLateFrame()
    {
        if (_started)
            OnLateFrame();
    }

    internal void NotifyFocus(bool hasFocus) => OnFocusChanged(hasFocus);

    internal void NotifyPause(bool isPaused) => OnPauseChanged(isPaused);

    internal void End()
    {
        StopRoutines();
        if (_created)
            EngineLog.Catching(this, static self => self.OnDestroyed());
    }
}
