namespace Tavrin.Engine.Entities;

/// <summary>Writes to components of one type, held back until they are played into a world in the order made.</summary>
public sealed class CommandBuffer<T>
{
    private readonly Queue<(Entity Entity, T Component)> _writes = new();

    public void Set(Entity entity, in T component) => _writes.Enqueue((entity, component));

    public void PlayBack(EntityWorld world)
    {
        while (_writes.TryDequeue(out var write))
            world.Get<T>(write.Entity) = write.Component;
    }
}
