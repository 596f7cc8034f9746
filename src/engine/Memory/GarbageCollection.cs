using System.Runtime;

namespace Tavrin.Engine.Memory;

/// <summary>Keeps the collector, which stops every thread, out of a stretch of time that must not stutter.</summary>
public static class GarbageCollection
{
    // A frame allocates nothing; this is for pools that grow and for pauses. Past it the collector just comes back.
    private const long AllowanceBytes = 32 << 20;

    private static bool IsHeldOff => GCSettings.LatencyMode == GCLatencyMode.NoGCRegion;

    /// <summary>Collects now, which stalls this frame, and then not again until <see cref="Allow"/>.</summary>
    public static void HoldOff()
    {
        Allow();
        GC.Collect();
        GC.TryStartNoGCRegion(AllowanceBytes);
    }

    /// <summary>
    /// Lets the collector back and has it collect at once, as it would in the next frame anyway: for a frame in which
    /// nothing moves. Does nothing if the collector is not held off.
    /// </summary>
    public static void CatchUp()
    {
        if (!IsHeldOff)
            return;

        Allow();
        GC.Collect(0);
    }

    public static void Allow()
    {
        try
        {
            if (IsHeldOff)
                GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // Another thread used up the allowance just now, which has ended it all the same.
        }
    }
}
