/*
 * Stores components in cells addressed by entity slot, and takes a component as present only while
 * its cell holds the entity's own version. EntityWorld finds each column by its TypeId and goes
 * through the untyped base to remove a destroyed entity from all of them. Adding and removing only
 * mark the owner list stale; the next call to Owners rebuilds it by walking the chunks, which puts
 * it in slot order.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tavrin.Engine.Entities;

/// <summary>All components of one type, whatever the type.</summary>
internal abstract class Column
{
    private static int _typeCount;

    public abstract void Remove(Entity entity);

    /// <summary>
    /// Counts from 0, as the ids index the world's array of columns. Interlocked, because columns
    /// of different types may be initialised on different threads.
    /// </summary>
    protected static int NextTypeId() => Interlocked.Increment(ref _typeCount) - 1;
}

/// <summary>
/// All components of one type, by their entity's slot. They lie in chunks that never move, so a reference to one
/// stays good while others are added.
/// </summary>
internal sealed class Column<T> : Column
{
    private const int ChunkSize = 128;

    public static readonly int TypeId = NextTypeId();

    private readonly List<Entity> _owners = [];
    private readonly List<Entity> _selection = new(ChunkSize);
    /// <summary>
    /// A chunk stays null until an entity in its range of slots gets a component.
    /// </summary>
    private Cell[]?[] _chunks = [];
    private bool _ownersAreStale;

    public ref T this[Entity entity]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            if (!Has(entity))
                ThrowMissing(entity);
            return ref CellOf(entity).Value;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Has(Entity entity)
    {
        var chunk = (uint)entity.Index / ChunkSize;
        // An empty cell has version 0 too, so without the first test the default handle would seem
        // to own one.
        return entity.Version != 0 && chunk < _chunks.Length && _chunks[chunk] is not null
            && CellOf(entity).Version == entity.Version;
    }

    public void Add(Entity entity, in T value)
    {
        var chunk = entity.Index / ChunkSize;
        // Slot 300 lies in chunk 2, so a shorter array grows to 6 entries. Only the references to
        // chunks are copied, never the cells.
        if (chunk >= _chunks.Length)
            Array.Resize(ref _chunks, 2 * (chunk + 1));
        _chunks[chunk] ??= new Cell[ChunkSize];
        CellOf(entity) = new Cell { Version = entity.Version, Value = value };
        _ownersAreStale = true;
    }

    public override void Remove(Entity entity)
    {
        if (!Has(entity))
            return;
        // Clears the value as well, so that the cell keeps no object alive.
        CellOf(entity) = default;
        _ownersAreStale = true;
    }

    public ReadOnlySpan<Entity> Owners()
    {
        if (_ownersAreStale)
            ListOwners();
        return CollectionsMarshal.AsSpan(_owners);
    }

    public ReadOnlySpan<Entity> OwnersAmong(ReadOnlySpan<Entity> entities)
    {
        _selection.Clear();
        foreach (var entity in entities)
        {
            if (Has(entity))
                _selection.Add(entity);
        }
        return CollectionsMarshal.AsSpan(_selection);
    }

    private void ListOwners()
    {
        _ownersAreStale = false;
        _owners.Clear();
        for (var chunk = 0; chunk < _chunks.Length; chunk++)
        {
            // A null chunk gives an empty span and is skipped.
            var cells = _chunks[chunk].AsSpan();
            for (var i = 0; i < cells.Length; i++)
            {
                // Cell 44 of chunk 2 gives back slot 300.
                if (cells[i].Version != 0)
                    _owners.Add(new Entity(chunk * ChunkSize + i, cells[i].Version));
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private ref Cell CellOf(Entity entity) =>
        ref _chunks[(uint)entity.Index / ChunkSize]![(uint)entity.Index % ChunkSize];

    private static void ThrowMissing(Entity entity) =>
        throw new InvalidOperationException($"{entity} has no {typeof(T).Name}.");

    private struct Cell
    {
        // The owner's version; 0 in an empty cell.
        public int Version;
        public T Value;
    }
}
