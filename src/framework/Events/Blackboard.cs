using Tavrin.Engine;
using Tavrin.Framework.Logging;

namespace Tavrin.Framework.Events;

/// <summary>One slot for each type, where a producer leaves a value for readers that it does not know.</summary>
public static class Blackboard<T>
{
    private static readonly PerRun<(T? Obj, bool IsInit)> Slot = new();

    public static void Set(T value) => Slot.Value = (value, true);

    /// <summary>The value last set, or the default when there is none; <see cref="Valid"/> tells which.</summary>
    public static T? Get()
    {
        if (!Valid())
            Log.Error("Blackboard has not item:T");

        return Slot.Value.Obj;
    }

    /// <summary>Always the default: nothing can fill a named slot.</summary>
    public static T? Get(string name) => default;

    public static bool Valid() => Slot.Value.IsInit;

    public static void Clear() => Slot.Value = default;
}
