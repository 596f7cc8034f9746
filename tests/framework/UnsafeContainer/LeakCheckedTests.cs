using Tavrin.Engine.Memory;

namespace Tavrin.Framework.Tests.UnsafeContainer;

/// <summary>Fails any test that leaves an unmanaged block behind, or frees one twice or under another label.</summary>
public abstract class LeakCheckedTests : IDisposable
{
    private readonly long[] _blocksBefore = LiveBlocks();

    public void Dispose() => Assert.Equal(_blocksBefore, LiveBlocks());

    private static long[] LiveBlocks() => Array.ConvertAll(Enum.GetValues<Allocator>(), UnmanagedHeap.LiveBlocksOf);
}
