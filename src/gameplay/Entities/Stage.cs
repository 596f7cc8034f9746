namespace Tavrin.Gameplay.Entities;

/// <summary>The lines and notes that exist at the frame's beat, and those that ceased to in this frame.</summary>
internal sealed class Stage(EntityWorld world)
{
    private readonly Timeline _beats = new();

    public ReadOnlySpan<Entity> Entities => _beats.Active;

    public ReadOnlySpan<Entity> With<T>() => world.Query<T>(Entities);

    public void Add(Entity entity, in BasicComponentData basic) => _beats.Add(entity, basic.StartBeat, basic.EndBeat);

    public void Clear() => _beats.Clear();

    /// <summary>Lets go of what the last frame disabled, and takes in what exists at the beat.</summary>
    public void MoveTo(float beat)
    {
        _beats.Retire(world, static (world, entity) => !world.Get<BasicComponentData>(entity).EnableFlag);
        _beats.Activate(beat, beat);
    }
}
