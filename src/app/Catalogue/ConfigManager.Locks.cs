using Tavrin.App.Unlocks;
using Tavrin.Engine;

namespace Tavrin.App.Catalogue;

// Which songs and charts are locked. None of it is stored: the rules read the player record again at each start.
public static partial class ConfigManager
{
    private static readonly PerRun<HashSet<string>> LockedSongs = new(() => []);
    private static readonly PerRun<HashSet<string>> UnlockedSongs = new(() => []);
    private static readonly PerRun<HashSet<ChartInfo>> LockedCharts = new(() => []);
    private static readonly PerRun<HashSet<ChartInfo>> UnlockedCharts = new(() => []);

    /// <summary>The keys of the songs that have rules, none of which has passed in this run.</summary>
    public static IReadOnlySet<string> LockMusicSet => LockedSongs.Value;

    public static IReadOnlySet<string> UnlockMusicSet => UnlockedSongs.Value;

    public static IReadOnlySet<ChartInfo> LockChartSet => LockedCharts.Value;

    public static IReadOnlySet<ChartInfo> UnlockChartSet => UnlockedCharts.Value;

    public static string GetUnlockTips(ChartInfo? chart)
    {
        if (chart is not { UnlockLogic.Length: > 0 })
            return "似乎是出bug了......";

        ItemUnlocker.TryGetUnlockTips(chart.UnlockLogic, out var tips);
        return tips;
    }

    /// <summary>Tests every rule again.</summary>
    /// <returns>Whether an unlock effect was started, which will run the callback when it ends.</returns>
    public static bool UpdateUnlockState(bool canDoUnlockBehavior, Action? afterUnlockEffectCallback)
    {
        var effectStarted = false;
        foreach (var chart in AvailableChartInfos.Values.SelectMany(charts => charts))
        {
            if (chart.UnlockLogic.Length == 0)
                continue;

            if (!ItemUnlocker.CanUnlock(chart.UnlockLogic))
            {
                Lock(chart);
                continue;
            }

            if (canDoUnlockBehavior && !UnlockMusicSet.Contains(chart.MusicName))
                effectStarted |= ItemUnlocker.TryDoUnlockBehavior(chart.UnlockLogic, afterUnlockEffectCallback);
            Unlock(chart);
        }

        return effectStarted;
    }

    private static void Lock(ChartInfo chart)
    {
        if (!UnlockMusicSet.Contains(chart.MusicName))
            LockedSongs.Value.Add(chart.MusicName);
        LockedCharts.Value.Add(chart);
        UnlockedCharts.Value.Remove(chart);
    }

    private static void Unlock(ChartInfo chart)
    {
        UnlockedSongs.Value.Add(chart.MusicName);
        LockedSongs.Value.Remove(chart.MusicName);
        UnlockedCharts.Value.Add(chart);
        LockedCharts.Value.Remove(chart);
    }
}
