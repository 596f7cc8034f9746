namespace Tavrin.Headless;

/// <summary>Weighs the garbage that some work makes on the calling thread, in bytes.</summary>
public static class Allocated
{
    public static long By(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Does the work twice before it is weighed, so that pools and lists have grown to their size.</summary>
    public static long OnceWarm(Action work)
    {
        work();
        work();
        return By(work);
    }
}
