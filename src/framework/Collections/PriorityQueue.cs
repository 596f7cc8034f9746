/*
 * Lays the elements out in a list as a heap, where no element precedes its parent, so the one at
 * position 0 is the least. Enqueue appends an element and lifts it, while Dequeue takes the root
 * and lets Collapse sink its replacement; both restore that order before they return. Walks read
 * the same list live, so a change made during one affects what it yields.
 */
using System.Collections;

namespace Tavrin.Framework.Collections;

/// <summary>
/// A binary heap that yields its least element first. Enumeration walks the heap's storage, not the priority order,
/// through one shared enumerator, so only one walk can run at a time.
/// </summary>
public sealed class PriorityQueue<T> : IEnumerable<T> where T : IComparable<T>
{
    private readonly List<T> _queue;
    /// <summary>
    /// Held through the interface, so the struct is boxed once and its position advances in place;
    /// a readonly field of the struct type would advance only copies.
    /// </summary>
    private readonly IEnumerator<T> _enumerator;

    public PriorityQueue() : this(0)
    {
    }

    public PriorityQueue(int initCapacity)
    {
        _queue = new List<T>(initCapacity);
        _enumerator = new Enumerator(_queue, forward: true);
    }

    public int Count => _queue.Count;

    public void Enqueue(T item)
    {
        _queue.Add(item);
        for (var index = Count - 1; index > 0 && Precedes(index, ParentOf(index)); index = ParentOf(index))
            Swap(index, ParentOf(index));
    }

    public T Dequeue()
    {
        if (Count == 0)
            throw new InvalidOperationException("Queue is empty");

        var first = _queue[0];
        // The last element fills the root, so that the removal shifts nothing: [1, 2, 3, 5]
        // becomes [5, 2, 3], which Collapse turns into [2, 5, 3].
        _queue[0] = _queue[^1];
        _queue.RemoveAt(Count - 1);
        Collapse(0);
        return first;
    }

    public void Clear() => _queue.Clear();

    /// <summary>Walks the storage from its last position to its first.</summary>
    public Enumerator Inverse() => new(_queue, forward: false);

    public IEnumerator<T> GetEnumerator()
    {
        _enumerator.Reset();
        return _enumerator;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Collapse(int index)
    {
        while (true)
        {
            var left = 2 * index + 1;
            // The least of the element and its children; raising the larger child would put it
            // above its smaller sibling.
            var best = FirstOf(FirstOf(index, left), left + 1);
            if (best == index)
                return;

            Swap(index, best);
            index = best;
        }
    }

    private int FirstOf(int index, int child) => child < Count && Precedes(child, index) ? child : index;

    /// <summary>
    /// Ties do not swap, and equal elements may leave in a different order than they came.
    /// </summary>
    private bool Precedes(int a, int b) => _queue[a].CompareTo(_queue[b]) < 0;

    private void Swap(int a, int b) => (_queue[a], _queue[b]) = (_queue[b], _queue[a]);

    private static int ParentOf(int index) => (index - 1) / 2;

    /// <summary>Walks the heap's storage in either direction.</summary>
    public struct Enumerator(List<T> queue, bool forward) : IEnumerator<T>, IEnumerable<T>
    {
        private int _index = forward ? -1 : queue.Count;

        public T Current { get; private set; } = default!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            _index += forward ? 1 : -1;
            if (_index < 0 || _index >= queue.Count)
                return false;

            Current = queue[_index];
            return true;
        }

        public void Reset() => _index = forward ? -1 : queue.Count;

        public readonly void Dispose()
        {
        }

        public readonly IEnumerator<T> GetEnumerator() => this;

        readonly IEnumerator IEnumerable.GetEnumerator() => this;
    }
}
