namespace Tavrin.Engine.Entities;

/// <summary>One step of the work that an <see cref="EntityWorld"/> does each frame, on the main thread.</summary>
public abstract class EntitySystem
{
    public EntityWorld World { get; internal set; } = null!;

    protected internal virtual void OnCreate() { }

    protected internal abstract void OnUpdate();

    protected internal virtual void OnDestroy() { }
}
