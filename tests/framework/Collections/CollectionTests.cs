/*
 * Checks the small collection types and list helpers of the framework, one test for each. The
 * tests share nothing but the Sheep record, which serves the cloning test alone. Several
 * expectations hang on the order of steps, since reading a queue or stack also empties it.
 */
using Tavrin.Framework.Collections;
using Tavrin.Framework.Copying;
using Tavrin.Framework.Observing;

namespace Tavrin.Framework.Tests.Collections;

public sealed class CollectionTests
{
    [Fact]
    public void A_priority_queue_yields_its_keys_in_ascending_order()
    {
        var random = new Random(1);
        // 200 keys out of 50 possible values are bound to repeat. The plain objects paired with
        // them have no order of their own, so the queue has to compare by key.
        var keys = Enumerable.Range(0, 200).Select(_ => random.Next(50)).ToList();
        var queue = new PriorityQueue<KeyTuple<int, object>>();
        keys.ForEach(key => queue.Enqueue(new(key, new object())));

        // This comes first because the next line dequeues once per key and leaves the queue empty,
        // as the last check needs.
        Assert.Equal(queue.ToList().AsEnumerable().Reverse(), queue.Inverse());
        Assert.Equal(keys.Order(), keys.ConvertAll(_ => queue.Dequeue().Key));
        Assert.Equal("Queue is empty", Assert.Throws<InvalidOperationException>(() => queue.Dequeue()).Message);
    }

    [Fact]
    public void A_trie_finds_whole_keys_only()
    {
        string[] keys = ["AudioEvent", "a", "g", "A", "_"];
        var trie = new TrieTree<string>();
        foreach (var key in keys)
            trie.Insert(key, key);

        Assert.All(keys, key => Assert.True(trie.TryGetValue(key, out var value) && value == key));
        // A prefix of a key, a key with a letter too many, the other case of a stored letter and
        // the empty text all count as absent.
        Assert.All(["Audio", "AudioEvents", "G", ""], key => Assert.False(trie.ContainsKey(key)));
        Assert.Throws<ArgumentOutOfRangeException>(() => trie.Insert("a1", ""));
    }

    [Fact]
    public void An_observable_stack_announces_real_changes_only()
    {
        var stack = new ObservableStack<int>(4);
        var seen = new List<string>();
        void Listener() => seen.Add(string.Concat(stack));
        stack.Listen(Listener);

        // Popping an empty stack changes nothing and so may not be announced; the same goes for
        // the second 1 pushed below.
        stack.TryPop(out _);
        foreach (var value in new[] { 1, 1, 2, 1 })
            stack.CheckTopAndPush(value);
        stack.TryPop(out _);
        // This makes a second delegate from the local function. It equals the first, having the
        // same target and method, so the listener is found and removed.
        stack.WithdrawListen(Listener);
        stack.TryPop(out _);

        Assert.Equal(["1", "21", "121", "21"], seen);
    }

    [Fact]
    public void An_indexed_walk_runs_either_way_and_sees_appended_elements()
    {
        List<char> list = ['a', 'b'];

        foreach (var (_, item) in list.Foreach())
        {
            // Adds 'c' on reaching 'b' and 'd' on reaching 'c', and then stops, or the walk would
            // never end. An ordinary foreach over a List throws once the list has changed.
            if (item < 'd' && item == list[^1])
                list.Add((char)(item + 1));
        }

        Assert.Equal([(3, 'd'), (2, 'c'), (1, 'b'), (0, 'a')], list.Foreach(reverse: true));
    }

    [Fact]
    public void A_cloned_list_is_deep_when_its_elements_can_copy_themselves()
    {
        List<Sheep> flock = [new(1), new(2)];
        List<object> plain = [new()];

        // Records compare by value, so equality shows the contents and NotSame shows that they
        // were copied. A plain object can't copy itself and is shared, and a null list gives an
        // empty one.
        Assert.Equal(flock, flock.CloneList());
        Assert.NotSame(flock[1], flock.CloneList()[1]);
        Assert.Same(plain[0], plain.CloneList()[0]);
        Assert.Empty(((List<int>?)null).CloneList());
    }

    private sealed record Sheep(int Number) : IDeepCopy
    {
        object IDeepCopy.Clone() => this with { };
    }
}
