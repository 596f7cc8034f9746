using Tavrin.Engine.Memory;

namespace Tavrin.Framework.UnsafeContainer;

/// <summary>
/// A 64-bit counter that parallel jobs count into atomically. Every copy shares the cell; one owner disposes it.
/// </summary>
public unsafe struct NativeCounter(Allocator allocator) : IDisposable
{
    private long* _count = UnmanagedHeap.Allocate<long>(1, allocator, clear: true);

    public readonly bool IsCreate => _count != null;

    public readonly long Value => Volatile.Read(ref Cell);

    private readonly ref long Cell
    {
        get
        {
            if (!IsCreate)
                throw NotCreated.Error(nameof(NativeCounter));

            return ref *_count;
        }
    }

    public readonly void Increase() => Interlocked.Increment(ref Cell);

    public readonly void Increase(int count) => Interlocked.Add(ref Cell, count);

    public readonly void Reset(long value) => Interlocked.Exchange(ref Cell, value);

    /// <summary>Raises the counter to at least <paramref name="value"/>; never lowers it.</summary>
    public readonly void CompareToMax(long value)
    {
        for (var seen = Value; seen < value; seen = Value)
            Interlocked.CompareExchange(ref Cell, value, seen);
    }

    public void Dispose()
    {
        UnmanagedHeap.Free(_count, allocator);
        _count = null;
    }
}
