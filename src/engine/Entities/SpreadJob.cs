using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Tavrin.Engine.Entities;

/// <summary>
/// Shares the batches of a job between the main thread and the thread pool. The main thread takes batches too and
/// waits only for those already begun, so a busy pool cannot hold up the frame.
/// </summary>
internal sealed class SpreadJob<TJob> : IThreadPoolWorkItem
    where TJob : struct, IEntityJob
{
    public static readonly SpreadJob<TJob> Shared = new();

    private readonly List<Entity> _entities = [];
    private EntityWorld? _world;
    private TJob _job;
    private int _batchSize;
    private int _unclaimedBatches;
    private int _unfinishedBatches;
    private Exception? _failure;

    public void Run(EntityWorld world, in TJob job, ReadOnlySpan<Entity> entities, int batchSize)
    {
        (_world, _job, _batchSize, _failure) = (world, job, batchSize, null);
        _entities.Clear();
        _entities.AddRange(entities);
        var batches = (entities.Length + batchSize - 1) / batchSize;
        _unfinishedBatches = batches;
        // Written last: a worker still on its way from an earlier run may join this one from here on.
        Volatile.Write(ref _unclaimedBatches, batches);

        for (var threads = 1; threads < Math.Min(batches, Environment.ProcessorCount); threads++)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        Execute();

        var spinner = new SpinWait();
        while (Volatile.Read(ref _unfinishedBatches) > 0)
            spinner.SpinOnce(sleep1Threshold: -1);

        (_world, _job) = (null, default);
        if (_failure is not null)
            ExceptionDispatchInfo.Throw(_failure);
    }

    public void Execute()
    {
        while (Interlocked.Decrement(ref _unclaimedBatches) is >= 0 and var batch)
        {
            try
            {
                var rest = CollectionsMarshal.AsSpan(_entities)[(batch * _batchSize)..];
                _world!.Run(_job, rest[..Math.Min(_batchSize, rest.Length)]);
            }
            catch (Exception exception)
            {
                _failure = exception;
            }
            Interlocked.Decrement(ref _unfinishedBatches);
        }
    }
}
