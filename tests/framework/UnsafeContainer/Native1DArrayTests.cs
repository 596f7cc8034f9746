/*
 * Checks Native1DArray, an array in unmanaged memory: what copies share, which bounds hold, and
 * what disposal, resizing and views do. LeakCheckedTests compares the live blocks before and after
 * each test, so an array must be freed exactly once, also when Resize or CopyFrom replaces its
 * block or when a call throws.
 */
using Tavrin.Engine.Memory;
using Tavrin.Framework.UnsafeContainer;

namespace Tavrin.Framework.Tests.UnsafeContainer;

public sealed class Native1DArrayTests : LeakCheckedTests
{
    [Fact]
    public void Copies_of_a_handle_share_their_elements_and_a_copied_array_does_not()
    {
        using var array = ArrayOf(1, 2, 3);
        // The size of 99 does not lengthen a copy of another native array: it must equal three
        // elements. With a list as the source, as in the next test, a larger size does count.
        using var copy = new Native1DArray<int>(array, Allocator.Scratch, size: 99);
        var handle = array;

        handle[1] = 20;

        Assert.Equal([1, 20, 3], array);
        Assert.Equal([1, 2, 3], copy);
    }

    [Fact]
    public void A_short_list_fills_the_start_of_a_longer_array()
    {
        using var array = new Native1DArray<int>(new List<int> { 7, 8, 9 }, Allocator.Scratch, size: 10);

        Assert.Equal(10, array.Length);
        Assert.Equal([7, 8, 9], array.Take(3));
    }

    /// <summary>
    /// In an empty array even index 0 is outside. With three elements, 3 is one past the end and -1
    /// is before the start.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(3, -1)]
    public void An_index_outside_the_array_is_refused(int size, int index)
    {
        using var array = new Native1DArray<int>(size, Allocator.Scratch);

        var error = Assert.Throws<IndexOutOfRangeException>(() => array[index]);
        Assert.Equal("Native1DArray:Index out of range", error.Message);
    }

    [Fact]
    public void A_disposed_array_is_empty_and_refuses_use_until_it_is_resized()
    {
        var array = new Native1DArray<int>(2, Allocator.Scratch);
        array.Dispose();
        // A second Dispose must not free the block again, which the count in the base class would
        // show.
        array.Dispose();

        // Enumerating a disposed array gives nothing, whereas indexing it or copying from it
        // throws.
        Assert.Empty(array);
        var error = Assert.Throws<AccessViolationException>(() => array[0]);
        Assert.Equal("Native1DArray:Not Create, Create first", error.Message);
        Assert.Throws<ArgumentNullException>(() => new Native1DArray<int>(array, Allocator.Scratch));

        // The array is not disposed after this, so an array of length zero must hold no block.
        array.Resize(0, Allocator.Scratch);
        Assert.True(array.IsCreated);
    }

    /// <summary>
    /// With the same size and allocator the contents stay, even though clearFlag is set. If either
    /// one differs, the elements come back as zeros.
    /// </summary>
    [Theory]
    [InlineData(2, Allocator.Scratch, new[] { 5, 6 })]
    [InlineData(2, Allocator.Persistent, new[] { 0, 0 })]
    [InlineData(3, Allocator.Scratch, new[] { 0, 0, 0 })]
    public void Resizing_keeps_the_contents_only_when_nothing_changes(int size, Allocator allocator, int[] expected)
    {
        var array = ArrayOf(5, 6);

        array.Resize(size, allocator, clearFlag: true);

        Assert.Equal(expected, array);
        array.Dispose();
    }

    [Fact]
    public void An_array_can_be_copied_from_a_part_of_itself()
    {
        var array = ArrayOf(1, 2, 3);

        // The source lies in the very block that is being replaced, so the elements must be copied
        // before that block is freed.
        array.CopyFrom(array.AsSpan()[..2], Allocator.Persistent);

        Assert.Equal([1, 2], array);
        array.Dispose();
    }

    [Fact]
    public void Views_and_point_copies_never_reach_past_the_block()
    {
        using var points = ArrayOf(Vector3.UnitX, Vector3.UnitY);
        using var all = Native1DArray<Vector3>.ToNativeVector3Array(in points, Allocator.Scratch);

        Assert.Equal(points, all);
        // Point and Vector3 are both three floats, so the view reads UnitY as (0, 1, 0). Vector4
        // has four and is refused.
        Assert.Equal(new Point(0, 1, 0), points.ConvertTo<Point>()[1]);
        // Three elements are asked of an array of two, and the refusal must leave no block behind.
        Assert.Throws<ArgumentOutOfRangeException>(
            () => Native1DArray<Vector3>.ToNativeVector3Array(in points, Allocator.Scratch, size: 3));
        var error = Assert.Throws<ArgumentException>(() => { points.ConvertTo<Vector4>(); });
        Assert.Equal("Different size:Vector4 -> Vector3", error.Message);
    }

    private static Native1DArray<T> ArrayOf<T>(params T[] values) where T : unmanaged => new(values, Allocator.Scratch);

    private readonly record struct Point(float X, float Y, float Z);
}
