using Tavrin.Framework.UnsafeContainer;
using Tavrin.Gameplay.Entities;

namespace Tavrin.Presentation.RenderTables;

/// <summary>
/// Components by <see cref="TypeIndex"/>: a table for each of some kinds of entity, a slot for each index.
/// </summary>
public abstract class EntityTables<T>(params (EntityType Type, int Capacity)[] kinds) : IDisposable where T : class
{
    private readonly ComponentDictionary<T>[] _tables =
        [.. kinds.Select(kind => new ComponentDictionary<T>(kind.Capacity))];

    public bool IsEnable(TypeIndex index) => TableOf(index.Type).Contains(index.Index);

    public T? Get(TypeIndex index) => TableOf(index.Type)[index.Index];

    /// <summary>Empties every slot, and gives what it held back to its pool.</summary>
    public void ClearAll()
    {
        foreach (var table in _tables)
        {
            for (var slot = 0; slot < table.Capacity; slot++)
                GiveBack(table.Clear(slot));
        }
    }

    public void Dispose()
    {
        foreach (ref var table in _tables.AsSpan())
            table.Dispose();
    }

    protected abstract void GiveBack(T? component);

    protected ref ComponentDictionary<T> TableOf(EntityType type)
    {
        for (var i = 0; i < kinds.Length; i++)
        {
            if (kinds[i].Type == type)
                return ref _tables[i];
        }

        throw new ArgumentOutOfRangeException(nameof(type), type, null);
    }
}
