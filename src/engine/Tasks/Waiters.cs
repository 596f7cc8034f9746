using Tavrin.Engine.Logging;

namespace Tavrin.Engine.Tasks;

/// <summary>Everything that awaits a <see cref="Wait"/>, resumed in the order in which it began to wait.</summary>
internal static class Waiters
{
    private static readonly PerRun<List<(Wait Wait, Action Resume)>> Waiting = new(() => []);

    public static void Add(Wait wait, Action resume) => Waiting.Value.Add((wait, resume));

    public static void ResumeDue()
    {
        var waiting = Waiting.Value;
        var count = waiting.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            if (waiting[i].Wait.IsCompleted)
                EngineLog.Catching(waiting[i].Resume);
            else
                waiting[kept++] = waiting[i];
        }

        waiting.RemoveRange(kept, count - kept);
    }
}
