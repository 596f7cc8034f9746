/*
 * Stores each key as a path of nodes from the root, one child slot per character, with the value
 * on the last node. Insert creates the nodes that a path lacks, while TryGetValue stops at the
 * first gap. Both choose slots through CharToIndex, so keys that differ in case are different
 * keys.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tavrin.Framework.Collections;

/// <summary>A map whose keys consist of the letters A to Z, in either case, and underscores.</summary>
public sealed class TrieTree<T>
{
    private const int Letters = 26;
    private const int UnderscoreSlot = 2 * Letters;

    internal const int SlotCount = UnderscoreSlot + 1;

    private readonly TrieTreeNode<T> _rootNode = new();

    /// <summary>
    /// Upper case takes slots 0 to 25, lower case 26 to 51 and the underscore 52, so 'b' gives 1 +
    /// 26 = 27.
    /// </summary>
    public static int CharToIndex(char c) => c switch
    {
        >= 'A' and <= 'Z' => c - 'A',
        >= 'a' and <= 'z' => c - 'a' + Letters,
        '_' => UnderscoreSlot,
        _ => throw new ArgumentOutOfRangeException(nameof(c), c, "TrieTree:Keys hold only letters and underscores"),
    };

    public void Insert(string key, in T value)
    {
        var node = _rootNode;
        foreach (var c in key)
            node = node.Children[CharToIndex(c)] ??= new TrieTreeNode<T>();

        node.IsTerminal = true;
        node.Value = value;
    }

    public bool TryGetValue(string key, [MaybeNullWhen(false)] out T value)
    {
        var node = _rootNode;
        for (var i = 0; i < key.Length && node is not null; i++)
            node = node.Children[CharToIndex(key[i])];

        value = node is null ? default : node.Value;
        // A path may exist only as the start of a longer key, so reaching a node is not enough.
        return node is { IsTerminal: true };
    }

    public bool ContainsKey(string key) => TryGetValue(key, out _);
}

/// <summary>One character's step in a <see cref="TrieTree{T}"/>; terminal where a key ends.</summary>
public sealed class TrieTreeNode<T>()
{
    public TrieTreeNode(T value) : this() => (Value, IsTerminal) = (value, true);

    public TrieTreeNode<T>?[] Children { get; } = new TrieTreeNode<T>?[TrieTree<T>.SlotCount];

    public T Value { get; set; } = default!;

    public bool IsTerminal { get; set; }
}
