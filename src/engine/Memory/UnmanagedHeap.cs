using System.Runtime.InteropServices;

namespace Tavrin.Engine.Memory;

/// <summary>Hands out unmanaged blocks, from any thread, and counts the live ones so that a leak shows.</summary>
public static unsafe class UnmanagedHeap
{
    private static readonly long[] LiveByKind = new long[Enum.GetValues<Allocator>().Length];

    /// <summary>Blocks of every kind that this process has allocated and not yet freed.</summary>
    public static long LiveBlocks => LiveByKind.Sum();

    public static long LiveBlocksOf(Allocator allocator) => Interlocked.Read(ref LiveByKind[(int)allocator]);

    /// <summary>A block of <paramref name="count"/> elements, aligned for any plain value; null for none.</summary>
    public static T* Allocate<T>(int count, Allocator allocator, bool clear) where T : unmanaged
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        if (count == 0)
            return null;

        var block = clear
            ? NativeMemory.AllocZeroed((nuint)count, (nuint)sizeof(T))
            : NativeMemory.Alloc((nuint)count, (nuint)sizeof(T));
        Interlocked.Increment(ref LiveByKind[(int)allocator]);
        return (T*)block;
    }

    /// <summary>Frees a block under the label it was allocated with. Null is ignored.</summary>
    public static void Free(void* block, Allocator allocator)
    {
        if (block == null)
            return;

        NativeMemory.Free(block);
        Interlocked.Decrement(ref LiveByKind[(int)allocator]);
    }
}
