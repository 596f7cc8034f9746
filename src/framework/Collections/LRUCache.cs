using System.Diagnostics.CodeAnalysis;

namespace Tavrin.Framework.Collections;

/// <summary>
/// Keeps a fixed number of values by key and, when full, disposes the one that was read or put longest ago.
/// A value that is removed, or replaced under its key, is the caller's to dispose.
/// </summary>
public sealed class LRUCache<TKey, TValue> where TKey : notnull where TValue : IDisposable
{
    // The entries lie between these two sentinels, the least recently used first.
    private readonly DoubleLinkedListNode _head = new();
    private readonly DoubleLinkedListNode _tail = new();
    private readonly Dictionary<TKey, DoubleLinkedListNode> _dictionary = [];
    private readonly int _capacity;

    public LRUCache(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        _capacity = capacity;
        Join(_head, _tail);
    }

    public TValue? Get(TKey key) => TryGetValue(key, out var value) ? value : default;

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (!_dictionary.TryGetValue(key, out var node))
        {
            value = default;
            return false;
        }

        Unlink(node);
        LinkAsMostRecent(node);
        value = node.Value;
        return true;
    }

    public void Put(TKey key, TValue value)
    {
        Remove(key);
        if (_dictionary.Count == _capacity)
        {
            var oldest = _head.Next;
            Remove(oldest.Key);
            oldest.Value.Dispose();
        }

        var node = new DoubleLinkedListNode(key, value);
        _dictionary.Add(key, node);
        LinkAsMostRecent(node);
    }

    public bool Remove(TKey key)
    {
        if (!_dictionary.Remove(key, out var node))
            return false;

        Unlink(node);
        return true;
    }

    public void Clear()
    {
        foreach (var node in _dictionary.Values)
            node.Value.Dispose();

        Join(_head, _tail);
        _dictionary.Clear();
    }

    private void LinkAsMostRecent(DoubleLinkedListNode node)
    {
        Join(_tail.Previous, node);
        Join(node, _tail);
    }

    private static void Unlink(DoubleLinkedListNode node) => Join(node.Previous, node.Next);

    private static void Join(DoubleLinkedListNode first, DoubleLinkedListNode second) =>
        (first.Next, second.Previous) = (second, first);

    private sealed class DoubleLinkedListNode(TKey key = default!, TValue value = default!)
    {
        public TKey Key => key;

        public TValue Value => value;

        public DoubleLinkedListNode Previous { get; set; } = null!;

        public DoubleLinkedListNode Next { get; set; } = null!;
    }
}
