using Tavrin.Engine.Rendering;
using Tavrin.Engine.Tweening;

namespace Tavrin.Engine.Animation;

/// <summary>A value at a moment of a clip, and the ease that leads to it from the key before.</summary>
public readonly record struct ClipKey<TValue>(float Seconds, TValue Value, Ease Ease = Ease.Linear);

/// <summary>
/// Keyed changes to properties of a <typeparamref name="TTarget"/>. Each track's keys are in order of time.
/// </summary>
public sealed class AnimationClip<TTarget>
{
    private readonly List<Action<TTarget, float>> _tracks = [];

    internal float Seconds { get; private set; }

    public AnimationClip<TTarget> Track(Action<TTarget, float> write, params ClipKey<float>[] keys) =>
        Track(write, keys, float.Lerp);

    public AnimationClip<TTarget> Track(Action<TTarget, Color> write, params ClipKey<Color>[] keys) =>
        Track(write, keys, static (from, to, part) => from.Towards(to, part));

    /// <summary>Before its first key and after its last, a track holds that key's value.</summary>
    internal void Apply(TTarget target, float seconds)
    {
        foreach (var track in _tracks)
            track(target, seconds);
    }

    private static TValue ValueAt<TValue>(
        ClipKey<TValue>[] keys, float seconds, Func<TValue, TValue, float, TValue> mix)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (seconds < to.Seconds)
                return mix(from.Value, to.Value, to.Ease.At((seconds - from.Seconds) / (to.Seconds - from.Seconds)));
        }

        return keys[^1].Value;
    }

    private AnimationClip<TTarget> Track<TValue>(
        Action<TTarget, TValue> write, ClipKey<TValue>[] keys, Func<TValue, TValue, float, TValue> mix)
    {
        _tracks.Add((target, seconds) => write(target, ValueAt(keys, seconds, mix)));
        Seconds = Math.Max(Seconds, keys[^1].Seconds);
        return this;
    }
}
