using System.Runtime.CompilerServices;
using Tavrin.Engine.Timing;

namespace Tavrin.Engine.Tasks;

/// <summary>
/// A pause to await on the main thread: <c>await Wait.Seconds(3)</c>. It lasts until the next frame at least, follows
/// the host's clock and allocates nothing. A stopped wait ends with <see cref="OperationCanceledException"/>.
/// </summary>
public readonly struct Wait : ICriticalNotifyCompletion
{
    // Frame times add up with rounding; without this a wait of whole frames would often last one frame more.
    private const double ToleranceSeconds = 1e-6;

    private readonly long _frame;
    private readonly double _until;
    private readonly bool _inRealTime;
    private readonly CancellationToken _stop;

    private Wait(double until, bool inRealTime, CancellationToken stop) =>
        (_frame, _until, _inRealTime, _stop) = (GameTime.Frame, until - ToleranceSeconds, inRealTime, stop);

    public bool IsCompleted =>
        _stop.IsCancellationRequested ||
        (GameTime.Frame > _frame && (_inRealTime ? RealTime.Now : GameTime.Now) >= _until);

    public static Wait NextFrame(CancellationToken stop = default) => Seconds(0, stop);

    public static Wait Seconds(double seconds, CancellationToken stop = default) =>
        new(GameTime.Now + seconds, inRealTime: false, stop);

    public static Wait RealSeconds(double seconds, CancellationToken stop = default) =>
        new(RealTime.Now + seconds, inRealTime: true, stop);

    /// <summary>Tests the condition now and then once a frame.</summary>
    public static async Task Until(Func<bool> condition, CancellationToken stop = default)
    {
        while (!condition())
            await NextFrame(stop);
    }

    public Wait GetAwaiter() => this;

    public void GetResult() => _stop.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) => Waiters.Add(this, continuation);

    public void UnsafeOnCompleted(Action continuation) => Waiters.Add(this, continuation);
}
