using System.Runtime.CompilerServices;

namespace Tavrin.Headless;

/// <summary>Runs a headless game for many frames.</summary>
public static class Stepping
{
    private const double UsualLimitSeconds = 60;

    /// <summary>Runs as many whole frames as come nearest to that time.</summary>
    public static void Run(this HeadlessHost host, double seconds)
    {
        for (var frames = Math.Round(seconds * host.FramesPerSecond); frames > 0; frames--)
            host.Step();
    }

    /// <exception cref="TimeoutException">The limit, on the host's clock, passed first.</exception>
    public static void RunUntil(
        this HeadlessHost host,
        Func<bool> condition,
        double limitSeconds = UsualLimitSeconds,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var deadline = host.Clock.Now + limitSeconds;
        while (!condition())
        {
            if (host.Clock.Now > deadline)
                throw new TimeoutException($"Still waiting for {description}");
            host.Step();
        }
    }

    /// <summary>Runs until the task has ended, and throws if it failed.</summary>
    public static void Finish(this HeadlessHost host, Task task, double limitSeconds = UsualLimitSeconds)
    {
        host.RunUntil(() => task.IsCompleted, limitSeconds);
        task.GetAwaiter().GetResult();
    }

    /// <inheritdoc cref="Finish"/>
    public static T Finish<T>(this HeadlessHost host, Task<T> task, double limitSeconds = UsualLimitSeconds)
    {
        host.Finish((Task)task, limitSeconds);
        return task.GetAwaiter().GetResult();
    }
}
