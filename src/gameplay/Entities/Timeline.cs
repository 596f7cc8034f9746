using System.Runtime.InteropServices;

namespace Tavrin.Gameplay.Entities;

/// <summary>
/// Knows the stretch of the song in which each entity matters, and keeps the few that matter now. This is why a
/// frame costs the same in a long chart as in a short one. The clock may stand, jump or run backwards.
/// </summary>
internal sealed class Timeline
{
    private const int UsualMostActive = 512;

    // Sorted by start and read as a balanced tree: the middle of any range is the root of that range.
    private readonly List<Stretch> _stretches = [];
    private readonly List<Entity> _active = new(UsualMostActive);
    private readonly HashSet<Entity> _isActive = new(UsualMostActive);
    private bool _isSorted;

    /// <summary>The entities that were activated and have not been retired, in the order of baking.</summary>
    public ReadOnlySpan<Entity> Active => CollectionsMarshal.AsSpan(_active);

    /// <summary>Enters a stretch, both ends included. One that is reversed or not a number holds no moment.</summary>
    public void Add(Entity entity, float start, float end)
    {
        if (start <= end)
            _stretches.Add(new Stretch { Entity = entity, Start = start, End = end });
        _isSorted = false;
    }

    public void Clear()
    {
        _stretches.Clear();
        _active.Clear();
        _isActive.Clear();
    }

    /// <summary>Activates every entity whose stretch touches the given one.</summary>
    public void Activate(float from, float to)
    {
        var stretches = CollectionsMarshal.AsSpan(_stretches);
        if (!_isSorted)
        {
            stretches.Sort(static (a, b) => a.Start.CompareTo(b.Start));
            MarkLatestEnds(stretches);
            _isSorted = true;
        }

        var countBefore = _active.Count;
        Activate(stretches, from, to);
        if (_active.Count > countBefore)
            _active.Sort();
    }

    public void Retire<TState>(TState state, Func<TState, Entity, bool> isDone)
    {
        var kept = 0;
        for (var i = 0; i < _active.Count; i++)
        {
            if (isDone(state, _active[i]))
                _isActive.Remove(_active[i]);
            else
                _active[kept++] = _active[i];
        }
        CollectionsMarshal.SetCount(_active, kept);
    }

    private void Activate(ReadOnlySpan<Stretch> tree, float from, float to)
    {
        if (tree.IsEmpty || tree[0].Start > to)
            return;

        var middle = tree.Length / 2;
        ref readonly var root = ref tree[middle];
        if (root.LatestEnd < from)
            return;

        Activate(tree[..middle], from, to);
        if (root.Start <= to && from <= root.End && _isActive.Add(root.Entity))
            _active.Add(root.Entity);
        Activate(tree[(middle + 1)..], from, to);
    }

    private static float MarkLatestEnds(Span<Stretch> tree)
    {
        if (tree.IsEmpty)
            return float.NegativeInfinity;

        var middle = tree.Length / 2;
        var below = MathF.Max(MarkLatestEnds(tree[..middle]), MarkLatestEnds(tree[(middle + 1)..]));
        return tree[middle].LatestEnd = MathF.Max(tree[middle].End, below);
    }

    private struct Stretch
    {
        public Entity Entity;
        public float Start;
        public float End;

        // The latest end in the tree of which this is the root.
        public float LatestEnd;
    }
}
