using System.Collections.Concurrent;
using Tavrin.Engine.Logging;

namespace Tavrin.Engine.Tasks;

/// <summary>Brings awaited work back to the game's main thread, once a frame.</summary>
internal sealed class MainThreadContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("Waiting for the main thread could stop the game; await instead.");

    public override SynchronizationContext CreateCopy() => this;

    public void RunPosted()
    {
        // What is posted meanwhile waits for the next frame, so work that keeps posting cannot hold this one up.
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
            EngineLog.Catching(work, static posted => posted.Callback(posted.State));
    }
}
