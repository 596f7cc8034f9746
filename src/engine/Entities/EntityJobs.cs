namespace Tavrin.Engine.Entities;

/// <summary>Runs jobs over entities. A job is complete when the call returns, and nothing is allocated.</summary>
public static class EntityJobs
{
    // Waking workers costs some tens of microseconds, which fewer batches than this would not win back.
    private const int FewestBatchesToSpread = 4;

    /// <summary>Runs the job for one entity after another, on the calling thread.</summary>
    public static void Run<TJob>(this EntityWorld world, TJob job, ReadOnlySpan<Entity> entities)
        where TJob : struct, IEntityJob
    {
        foreach (var entity in entities)
            job.Execute(world, entity);
    }

    /// <summary>Runs a job that writes only to its own entity, spread over workers if it is large enough.</summary>
    /// <param name="batchSize">How many entities a worker takes at a time: about 50 microseconds' worth.</param>
    public static void Spread<TJob>(this EntityWorld world, TJob job, ReadOnlySpan<Entity> entities, int batchSize)
        where TJob : struct, IEntityJob
    {
        if (entities.Length < FewestBatchesToSpread * batchSize)
            world.Run(job, entities);
        else
            SpreadJob<TJob>.Shared.Run(world, job, entities, batchSize);
    }
}
