/*
 * Checks which entry a cache with room for two throws out. Tests are written as short scripts that
 * Run turns into puts, reads and removals, and the entries add their names to the shared _disposed
 * when the cache disposes them.
 */
using Tavrin.Framework.Collections;

namespace Tavrin.Framework.Tests.Collections;

public sealed class LRUCacheTests
{
    private readonly List<string> _disposed = [];
    private readonly LRUCache<string, Entry> _cache = new(2);

    // A capital letter puts, a small one reads, and '-' removes the letter after it.
    [Theory]
    [InlineData("A B C", "A")]
    [InlineData("A B a C", "B")]
    [InlineData("A B x C", "A")]
    [InlineData("A B A C", "B")]
    [InlineData("A B -A C D", "B")]
    public void Only_the_value_used_longest_ago_is_disposed(string steps, string evicted)
    {
        Run(steps);

        Assert.Equal([evicted], _disposed);
        Assert.Null(_cache.Get(evicted));
    }

    [Fact]
    public void Clearing_disposes_everything_once_and_leaves_a_working_cache()
    {
        Run("A B");
        _cache.Clear();
        Run("C D E");

        // Sorted, because the order in which Clear disposes its entries is left open. C is there
        // because E pushed it out after the clearing.
        Assert.Equal(["A", "B", "C"], _disposed.Order());
    }

    [Fact]
    public void A_cache_without_room_is_refused() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new LRUCache<string, Entry>(0));

    private void Run(string steps)
    {
        foreach (var step in steps.Split(' '))
        {
            if (step[0] == '-')
                _cache.Remove(step[1..]);
            else if (char.IsUpper(step[0]))
                _cache.Put(step, new Entry(step, _disposed));
            else
                _cache.Get(step.ToUpperInvariant());
        }
    }

    private sealed record Entry(string Name, List<string> Disposed) : IDisposable
    {
        public void Dispose() => Disposed.Add(Name);
    }
}
