namespace Tavrin.Engine.Tweening;

/// <summary>
/// A change spread over game time, eased with <see cref="Tweening.Ease.OutQuad"/> unless told otherwise. It stops when
/// its target is destroyed. This handle does nothing once the tween is over, and neither does the default value.
/// </summary>
public readonly struct Tween
{
    private readonly RunningTween? _running;
    private readonly int _generation;

    internal Tween(RunningTween running) => (_running, _generation) = (running, running.Generation);

    private RunningTween? Running =>
        _running is { IsOver: false } && _running.Generation == _generation ? _running : null;

    /// <summary>A tween that moves nothing, for its completion alone.</summary>
    public static Tween Timer(float seconds, object? target = null) =>
        TweenRunner.Start(target, null, default, seconds);

    public Tween After(float delaySeconds)
    {
        Running?.Delay = delaySeconds;
        return this;
    }

    public Tween Ease(Ease ease)
    {
        Running?.Ease = ease;
        return this;
    }

    /// <summary>What to do when the tween reaches its end. A stopped tween never does.</summary>
    public Tween Then(Action completed)
    {
        Running?.Completed = completed;
        return this;
    }

    /// <summary>Leaves the property where it stands.</summary>
    public void Stop() => Running?.IsOver = true;
}
