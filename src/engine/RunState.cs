using Tavrin.Engine.Logging;

namespace Tavrin.Engine;

/// <summary>Every <see cref="PerRun{T}"/> value made so far in this run.</summary>
internal static class RunState
{
    public static readonly Lock Gate = new();
    public static readonly Stack<Action> Endings = new();

    public static void Forget()
    {
        while (TakeLatest() is { } end)
            EngineLog.Catching(end);
    }

    private static Action? TakeLatest()
    {
        lock (Gate)
            return Endings.TryPop(out var end) ? end : null;
    }
}
