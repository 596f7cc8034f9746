/*
 * Checks the small containers: NativeCounter and NativeValueSwapper, which hold one value in
 * unmanaged memory, and ComponentDictionary, a table that grows with its index. Race runs an
 * action on four threads at once, two million times on each, to show that the counter's operations
 * are atomic. The base class checks that the blocks are freed.
 */
using Tavrin.Engine.Memory;
using Tavrin.Framework.UnsafeContainer;

namespace Tavrin.Framework.Tests.UnsafeContainer;

public sealed class SmallContainerTests : LeakCheckedTests
{
    private const int Racers = 4;
    private const int Laps = 2_000_000;

    [Fact]
    public void Parallel_jobs_lose_no_count()
    {
        using var sum = new NativeCounter(Allocator.Persistent);
        sum.Reset(7);

        Race(() =>
        {
            sum.Increase(3);
            sum.Increase();
            sum.Increase(-2);
        });

        // Each lap adds 3 + 1 - 2 = 2, so the result is 7 + 2 × 4 × 2,000,000 = 16,000,007. One
        // lost update would change it.
        Assert.Equal(7 + 2 * Racers * Laps, sum.Value);
    }

    [Fact]
    public void Parallel_jobs_never_lower_a_maximum()
    {
        using var highest = new NativeCounter(Allocator.Persistent);
        // Threads only ever set this to true and it is read after they have joined, so it needs no
        // lock.
        var wasLowered = false;

        Race(() =>
        {
            var next = highest.Value + 1;
            // Other threads may have gone higher since the read, but the value may not be below
            // next afterwards, and the call with 0 must change nothing.
            highest.CompareToMax(next);
            highest.CompareToMax(0);
            if (highest.Value < next)
                wasLowered = true;
        });

        Assert.False(wasLowered);
        // Each lap lifts the value past what its thread last read, which gives at least 2,000,000.
        // No lap can lift the maximum by more than one, which gives at most 8,000,000.
        Assert.InRange(highest.Value, Laps, Racers * Laps);
    }

    [Fact]
    public void A_disposed_cell_refuses_use()
    {
        var counter = new NativeCounter(Allocator.Scratch);
        var swapper = new NativeValueSwapper<Vector2>(Allocator.Scratch) { Value = Vector2.One };
        Assert.Equal(Vector2.One, swapper.Value);

        counter.Dispose();
        swapper.Dispose();

        Assert.Equal(
            "NativeCounter:Not Create, Create first",
            Assert.Throws<AccessViolationException>(() => counter.Increase()).Message);
        Assert.Equal(
            "NativeValueSwapper:Not Create, Create first",
            Assert.Throws<AccessViolationException>(() => swapper.Value).Message);
    }

    /// <summary>
    /// An index that fits leaves the capacity alone, so 200 stays 200. Otherwise it goes to the
    /// next power of two above the index: 127 gives 128, 128 gives 256 and 1000 gives 1024.
    /// </summary>
    [Theory]
    [InlineData(0, 127, 128)]
    [InlineData(128, 128, 256)]
    [InlineData(200, 199, 200)]
    [InlineData(200, 1000, 1024)]
    public void A_component_table_grows_in_powers_of_two_and_keeps_its_slots(int initial, int index, int capacity)
    {
        // The entries are set in the order written, so slots 3 and 4 are filled before the last
        // index makes the table grow.
        var table = new ComponentDictionary<string>(initial) { [3] = "early", [4] = null, [index] = "late" };

        // Clearing past the end returns null and must not grow the table, as the capacity checked
        // next shows.
        Assert.Null(table.Clear(5000));
        Assert.Equal((capacity, "early", "late"), (table.Capacity, table[3], table.Clear(index)));
        // A slot that was set to null still counts as contained, while a cleared one does not.
        Assert.Equal((true, false, false), (table.Contains(4), table.Contains(index), table.Contains(5000)));
        table.Dispose();
    }

    // Threads of their own: on a busy machine one thread of the pool does all the work before a second has begun.
    private static void Race(Action lap)
    {
        // The barrier holds the threads until all four are running, so that their laps overlap.
        using var start = new Barrier(Racers);
        var racers = Enumerable.Range(0, Racers).Select(_ => new Thread(Run)).ToList();
        racers.ForEach(racer => racer.Start());
        racers.ForEach(racer => racer.Join());

        void Run()
        {
            start.SignalAndWait();
            for (var i = 0; i < Laps; i++)
                lap();
        }
    }
}
