namespace Tavrin.Engine.Tasks;

/// <summary>Work that would stall a frame, such as decoding or saving. It all finishes before the run ends.</summary>
public static class Background
{
    private static readonly object Gate = new();
    private static int _running;

    /// <inheritdoc cref="Run{T}"/>
    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>
    /// Runs the work on a worker thread. When the main thread asks, the task ends in a later frame however quick the
    /// work is, so the order of things does not depend on who wins the race.
    /// </summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var outcome = new TaskCompletionSource<T>();
        var mainThread = SynchronizationContext.Current as MainThreadContext;
        CountRunning(+1);
        ThreadPool.QueueUserWorkItem(_ =>
        {
            var finish = Attempt(work, outcome);
            if (mainThread is null)
                finish(null);
            else
                mainThread.Post(finish, null);
            CountRunning(-1);
        });
        return outcome.Task;
    }

    /// <summary>Blocks until no work is left. For hosts: the game's own code awaits its tasks.</summary>
    public static void WaitUntilIdle()
    {
        lock (Gate)
        {
            while (_running > 0)
                Monitor.Wait(Gate);
        }
    }

    private static SendOrPostCallback Attempt<T>(Func<T> work, TaskCompletionSource<T> outcome)
    {
        try
        {
            var result = work();
            return _ => outcome.SetResult(result);
        }
        catch (Exception exception)
        {
            return _ => outcome.SetException(exception);
        }
    }

    private static void CountRunning(int change)
    {
        lock (Gate)
        {
            _running += change;
            Monitor.PulseAll(Gate);
        }
    }
}
