using Tavrin.Framework.Logging;

namespace Tavrin.Framework.Identifiers;

/// <summary>Draws random identifiers, none of them twice in one process.</summary>
public static class UIDGenerator
{
    // 0 stands for "no identifier", so it counts as taken from the start.
    private static readonly HashSet<int> UsedUID = [0];

    public static int Next
    {
        get
        {
            int uid;
            while (!UsedUID.Add(uid = Random.Shared.Next()))
                Log.Critical("Hey lucky! Random value repeat!!");

            return uid;
        }
    }
}
