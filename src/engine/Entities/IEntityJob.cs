namespace Tavrin.Engine.Entities;

/// <summary>Work that is done once for each of a list of entities; see <see cref="EntityJobs"/>.</summary>
public interface IEntityJob
{
    void Execute(EntityWorld world, Entity entity);
}
