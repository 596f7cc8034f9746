namespace Tavrin.Gameplay.Entities;

/// <summary>The identity of a line or note: its place in the order of baking, and its kind.</summary>
public readonly struct TypeIndex(EntityType type, int index)
{
    public readonly int Index = index;
    public readonly EntityType Type = type;
}
