using Tavrin.Engine.Memory;

namespace Tavrin.Framework.Tests.UnsafeContainer;

/// <summary>Fails any test that leaves an unmanaged block behind, or frees one twice.</summary>
public abstract class LeakCheckedTests : IDisposable
{
    private readonly long _blocksBefore = UnmanagedHeap.LiveBlocks;

    public void Dispose() => Assert.Equal(_blocksBefore, UnmanagedHeap.LiveBlocks);
}
