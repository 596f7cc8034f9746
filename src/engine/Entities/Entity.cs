namespace Tavrin.Engine.Entities;

/// <summary>A handle to one entity of an <see cref="EntityWorld"/>. The default handle refers to none.</summary>
/// <param name="Index">The entity's slot. Entities are ordered by it.</param>
/// <param name="Version">Tells the entity from earlier and later ones in the same slot.</param>
public readonly record struct Entity(int Index, int Version) : IComparable<Entity>
{
    public int CompareTo(Entity other) => Index.CompareTo(other.Index);
}
