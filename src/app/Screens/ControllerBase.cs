namespace Tavrin.App.Screens;

/// <summary>A screen's logic. Other screens can find it by its class once it has started.</summary>
public abstract class ControllerBase : Component
{
    private static readonly Registry Controllers =
        new("Not controller bind to get", "controller has bind, but destroyed");

    public static T GetSingletonController<T>() where T : ControllerBase => Controllers.Get<T>();

    /// <returns>The timer, which the caller may stop.</returns>
    public static Tween SetComponentEnableDelay<T>(T component, float delay, bool enable) where T : Component =>
        Tween.Timer(delay).Then(() => component.Enabled = enable);

    protected override void OnStarted()
    {
        InitModel();
        InitView();
        Bind();
    }

    protected override void OnDestroyed() => DeBind();

    protected virtual void InitModel() { }

    protected virtual void InitView() { }

    protected virtual void Bind() => Controllers.Add(this);

    protected virtual void DeBind() => Controllers.Remove(this);
}
