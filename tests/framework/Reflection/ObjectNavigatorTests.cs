/*
 * Checks reading, writing, inserting and removing through slash-separated paths, in which a block
 * names a member or gives a list index. A test starts from a fresh root with children of sizes 1
 * and 2, since xUnit makes a new instance for each, and may change it freely. A read that leads
 * nowhere gives null, while a write throws. The list calls answer with a bool, but throw for an
 * element of the wrong type.
 */
using Google.Protobuf.Collections;
using Tavrin.Framework.Reflection;

namespace Tavrin.Framework.Tests.Reflection;

public sealed class ObjectNavigatorTests
{
    private readonly Node _root = new() { Children = { new Node { Size = 1 }, new Node { Size = 2, Tag = "b" } } };

    /// <summary>
    /// An index may carry spaces and a sign. Null comes from an index past the end, a step beyond a
    /// null Tag, an index into an int, a name in the wrong case, and empty blocks.
    /// </summary>
    [Theory]
    [InlineData("Children/1/Size", 2)]
    [InlineData("Children/ +1 /Tag", "b")]
    [InlineData("Children/2/Size", null)]
    [InlineData("Children/0/Tag/Length", null)]
    [InlineData("Size/0", null)]
    [InlineData("size", null)]
    [InlineData("/", null)]
    public void Reading_follows_a_path_or_finds_nothing(string path, object? expected) =>
        Assert.Equal(expected, ObjectNavigator.GetValue(_root, path));

    [Fact]
    public void Writing_reaches_properties_fields_and_elements()
    {
        Assert.Equal(5, ObjectNavigator.SetValue(_root, "Children/1/Size", 5));
        ObjectNavigator.SetValue(_root, "Children/0", new Node { Size = 4 });
        ObjectNavigator.SetValue(_root, "Tag", "root");

        Assert.Equal(("root", 4, 5), (_root.Tag, _root.Children[0].Size, _root.Children[1].Size));
        Assert.Throws<InvalidCastException>(() => ObjectNavigator.SetValue(_root, "Size/0", 1));
        var error = Assert.Throws<NullReferenceException>(() => ObjectNavigator.SetValue(_root, "Nothing/Size", 1));
        Assert.Equal("Path error:not suit path", error.Message);
    }

    [Fact]
    public void A_list_takes_only_its_exact_element_type_and_appends_past_its_end()
    {
        // Index 99 lies past the end, so the node is appended; index 0 below puts one in front.
        Assert.True(ObjectNavigator.TryAddToList(_root, "Children", 99, new Node { Size = 3 }));
        Assert.True(ObjectNavigator.TryAddToList(_root, "Children", 0, new Node()));
        // This path ends at a node, not at a list.
        Assert.False(ObjectNavigator.TryAddToList(_root, "Children/0", 0, new Node()));
        // A Leaf is a Node and would fit the list, but only the exact type is accepted.
        Assert.Throws<ArrayTypeMismatchException>(() => ObjectNavigator.TryAddToList(_root, "Children", 0, new Leaf()));

        Assert.Equal([0, 1, 2, 3], _root.Children.Select(child => child.Size));
    }

    [Fact]
    public void The_last_element_of_a_list_is_removed_only_on_request()
    {
        // Without an index at its end the path names no element to remove, whatever the flag says.
        Assert.False(ObjectNavigator.TryRemoveFromList(_root, "Children", canRemoveLast: true));
        Assert.True(ObjectNavigator.TryRemoveFromList(_root, "Children/0", canRemoveLast: false));
        Assert.False(ObjectNavigator.TryRemoveFromList(_root, "Children/0", canRemoveLast: false));
        Assert.Equal(2, Assert.Single(_root.Children).Size);
        Assert.True(ObjectNavigator.TryRemoveFromList(_root, "Children/0", canRemoveLast: true));
    }

    /// <summary>
    /// A last block that is no number gives -1. A single block has the empty path as its parent,
    /// and the empty path has null.
    /// </summary>
    [Theory]
    [InlineData("a/b/12", 12, "a/b")]
    [InlineData("a", -1, "")]
    [InlineData("", -1, null)]
    public void A_path_splits_at_its_last_block(string path, int index, string? parent) =>
        Assert.Equal((index, parent), (ObjectNavigator.GetFinalIndex(path), ObjectNavigator.GetLastLevel(path)));

    [Fact]
    public void Repeated_fields_and_plain_lists_are_told_apart()
    {
        Assert.Equal("Children", Assert.Single(ObjectNavigator.GetRepeatedFields(_root)).Property.Name);
        // RepeatedField implements IList as well, so a bare interface check would not tell the two
        // apart.
        Assert.False(ReflectTool.IsIList(_root.Children, out _, out _));
        Assert.True(ReflectTool.IsIList(_root.Notes, out _, out var element) && element == typeof(int));
    }

    private class Node
    {
        public string? Tag;

        public int Size { get; set; }

        public List<int> Notes { get; } = [];

        public RepeatedField<Node> Children { get; } = [];
    }

    private sealed class Leaf : Node;
}
