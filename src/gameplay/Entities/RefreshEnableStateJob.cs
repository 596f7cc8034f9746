namespace Tavrin.Gameplay.Entities;

/// <summary>A line or note exists from its start beat to its end beat, both included.</summary>
public readonly struct RefreshEnableStateJob(float currentBeat) : IEntityJob
{
    public void Execute(EntityWorld world, Entity entity) => Execute(ref world.Get<BasicComponentData>(entity));

    public void Execute(ref BasicComponentData com) =>
        com.EnableFlag = com.StartBeat <= currentBeat && currentBeat <= com.EndBeat;
}
