using System.Globalization;
using Tavrin.Audio.Music;
using Tavrin.Engine;
using Tavrin.Engine.Logging;
using Tavrin.Framework.Logging;
using Tavrin.Framework.Startup;
using TavrinProto;

namespace Tavrin.App.Catalogue;

/// <summary>The chapters, songs and charts, read once at start-up. Every list keeps its table's order.</summary>
[AutoInit]
public static partial class ConfigManager
{
    public const string ChapterInfoPath = "Config_Chapter";
    public const string MusicInfoPath = "Config_Music";
    public const string ChartInfoPath = "Config_Chart";

    private static readonly PerRun<List<ChapterInfo>> Chapters = new(() => []);
    private static readonly PerRun<OrderedDictionary<Chapter, List<MusicInfo>>> Songs = new(() => []);
    private static readonly PerRun<OrderedDictionary<string, List<ChartInfo>>> Charts = new(() => []);

    public static IReadOnlyList<ChapterInfo> WholeChapterInfos => Chapters.Value;

    public static IReadOnlyDictionary<Chapter, List<MusicInfo>> WholeMusicInfos => Songs.Value;

    /// <summary>By the song's key.</summary>
    public static IReadOnlyDictionary<string, List<ChartInfo>> WholeChartInfos => Charts.Value;

    /// <summary>What the screens may offer, which is all that there is.</summary>
    public static IReadOnlyList<ChapterInfo> AvailableChapterInfos => WholeChapterInfos;

    /// <inheritdoc cref="AvailableChapterInfos"/>
    public static IReadOnlyDictionary<Chapter, List<MusicInfo>> AvailableMusicInfos => WholeMusicInfos;

    /// <inheritdoc cref="AvailableChapterInfos"/>
    public static IReadOnlyDictionary<string, List<ChartInfo>> AvailableChartInfos => WholeChartInfos;

    /// <exception cref="StartupException">A table is missing or malformed.</exception>
    public static void PreAutoInit()
    {
        var chapters = Table.Read<ChapterInfo>(ChapterInfoPath, nameof(ChapterInfo.Index));
        var songs = Table.Read<MusicInfo>(MusicInfoPath, nameof(MusicInfo.MusicName));
        var charts = Table.Read<ChartInfo>(ChartInfoPath, nameof(ChartInfo.MusicName));
        if (chapters is [])
            throw Table.Trouble(ChapterInfoPath, "lists no chapter.");

        Chapters.Value.AddRange(chapters);
        Array.ForEach(songs, AddSong);
        Array.ForEach(charts, AddChart);
    }

    /// <summary>The locks wait for the player record, whose own second step works them out.</summary>
    public static void AutoInit() { }

    public static IEnumerable<MusicInfo> QueryAvailableMusicInfosInChapter(Chapter chapter) =>
        AvailableMusicInfos.GetValueOrDefault(chapter) ?? [];

    /// <summary>Null when the chapter has no songs at all.</summary>
    public static MusicInfo? QueryAvailableMusicInfosInChapter(Chapter chapter, int index) =>
        AvailableMusicInfos.GetValueOrDefault(chapter)?[index];

    /// <summary>The name under which the lists show a song; its key when no row has it.</summary>
    public static string QueryMusicTitle(string musicName) =>
        WholeMusicInfos.Values.SelectMany(songs => songs).FirstOrDefault(song => song.MusicName == musicName)?.Title
        ?? musicName;

    public static (Hard Hard, string HardText, string HardNumber)[] QueryAvailableHardInfosInMusic(MusicInfo? song) =>
        song is not null && AvailableChartInfos.TryGetValue(song.MusicName, out var charts)
            ? [.. charts.Select(chart => (chart.Hard, chart.HardText, chart.HardNumber))]
            : [];

    public static ChartInfo? QueryChartInfo(MusicInfo? song, Hard hard)
    {
        if (song is not null && AvailableChartInfos.TryGetValue(song.MusicName, out var charts))
            return charts.Find(chart => chart.Hard == hard);

        EngineLog.Error(song is null ? "Cannot find chart" : "Cannot find music");
        return null;
    }

    private static void AddSong(MusicInfo song)
    {
        var listed = ListUnder(Songs.Value, song.Chapter);
        if (listed.Exists(other => other.Order == song.Order))
        {
            Log.Error($"Two order index conflict in one chapter:{song.MusicName}");
            return;
        }

        KeepPreviewPlayable(song);
        listed.Add(song);
    }

    // The song list plays the range over and over, and one that is empty or runs backwards cannot be played.
    private static void KeepPreviewPlayable(MusicInfo song)
    {
        var (start, end) = (song.StartPreviewTime, song.EndPreviewTime);
        if (start >= 0 && end > start)
            return;

        var range = string.Create(CultureInfo.InvariantCulture, $"from {start} s to {end} s");
        EngineLog.Warning(
            $"The preview of {song.MusicName}, {range}, is empty or runs backwards: the whole song is played instead.");
        (song.StartPreviewTime, song.EndPreviewTime) = (0, AudioPool.EndlessSeconds);
    }

    private static void AddChart(ChartInfo chart)
    {
        var listed = ListUnder(Charts.Value, chart.MusicName);
        if (listed.Exists(other => other.HardIndex == chart.HardIndex))
            Log.Error($"Two hard conflict in one music:{chart.MusicName}");
        else if (chart.ChartPath.Length > 0)
            listed.Add(chart);
    }

    private static List<TRow> ListUnder<TKey, TRow>(OrderedDictionary<TKey, List<TRow>> lists, TKey key)
        where TKey : notnull =>
        lists.TryGetValue(key, out var list) ? list : lists[key] = [];
}
