using Tavrin.Engine.Logging;

namespace Tavrin.Engine.Tweening;

/// <summary>Moves all tweens on, oldest first, so that of two on one property the newer wins.</summary>
public static class TweenRunner
{
    private static readonly PerRun<List<RunningTween>> Running = new(() => []);
    private static readonly PerRun<Stack<RunningTween>> Idle = new(() => new Stack<RunningTween>());

    /// <summary>Whether no tween is running: whatever tweens move stands still.</summary>
    public static bool IsIdle => Running.Value.Count == 0;

    /// <summary>Stops the target's tweens where they stand, and returns it so that a new one can follow.</summary>
    public static T StopTweens<T>(this T target) where T : class
    {
        foreach (var tween in Running.Value)
            tween.IsOver |= ReferenceEquals(tween.Target, target);
        return target;
    }

    internal static Tween Start(object? target, ITweenProperty? property, Vector4 end, float seconds)
    {
        var tween = Idle.Value.TryPop(out var idle) ? idle : new RunningTween();
        tween.Begin(target, property, end, seconds);
        Running.Value.Add(tween);
        return new Tween(tween);
    }

    internal static void Advance()
    {
        var running = Running.Value;

        // By index: a completion may start tweens.
        for (var i = 0; i < running.Count; i++)
            EngineLog.Catching(running[i], static tween => tween.Advance());

        running.RemoveAll(static tween => Recycle(tween));
    }

    private static bool Recycle(RunningTween tween)
    {
        if (!tween.IsOver)
            return false;

        tween.LetGo();
        Idle.Value.Push(tween);
        return true;
    }
}
