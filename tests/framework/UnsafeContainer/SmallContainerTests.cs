using Tavrin.Engine.Memory;
using Tavrin.Framework.UnsafeContainer;

namespace Tavrin.Framework.Tests.UnsafeContainer;

public sealed class SmallContainerTests : LeakCheckedTests
{
    [Fact]
    public void Parallel_jobs_lose_no_count_and_never_lower_a_maximum()
    {
        using var sum = new NativeCounter(Allocator.Persistent);
        using var highest = new NativeCounter(Allocator.Persistent);
        sum.Reset(7);

        Parallel.For(0, 100_000, i =>
        {
            sum.Increase(3);
            sum.Increase();
            sum.Increase(-2);
            highest.CompareToMax(i);
        });
        highest.CompareToMax(4);

        Assert.Equal((200_007, 99_999), (sum.Value, highest.Value));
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

    [Theory]
    [InlineData(0, 127, 128)]
    [InlineData(128, 128, 256)]
    [InlineData(200, 199, 200)]
    [InlineData(200, 1000, 1024)]
    public void A_component_table_grows_in_powers_of_two_and_keeps_its_slots(int initial, int index, int capacity)
    {
        var table = new ComponentDictionary<string>(initial) { [3] = "early", [4] = null, [index] = "late" };

        Assert.Null(table.Clear(5000));
        Assert.Equal((capacity, "early", "late"), (table.Capacity, table[3], table.Clear(index)));
        Assert.Equal((true, false, false), (table.Contains(4), table.Contains(index), table.Contains(5000)));
        table.Dispose();
    }
}
