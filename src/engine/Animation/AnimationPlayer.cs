using Tavrin.Engine.Scenes;
using Tavrin.Engine.Timing;

namespace Tavrin.Engine.Animation;

/// <summary>Plays a clip once, in game time, on the <typeparamref name="TTarget"/> of its own object.</summary>
public sealed class AnimationPlayer<TTarget> : Component where TTarget : class
{
    private TTarget? _target;
    private float _seconds;

    public AnimationClip<TTarget>? Clip { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning, which shows at once.</summary>
    public void Play() => Show(0);

    protected override void OnFrame()
    {
        if (IsPlaying)
            Show(_seconds + GameTime.Delta);
    }

    private void Show(float seconds)
    {
        _seconds = seconds;
        IsPlaying = seconds < Clip?.Seconds;
        Clip?.Apply(_target ??= Object.Get<TTarget>(), seconds);
    }
}
