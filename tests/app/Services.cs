using Tavrin.App.Catalogue;
using Tavrin.App.Progress;
using Tavrin.Framework.Startup;
using TavrinProto;

namespace Tavrin.App.Tests;

/// <summary>The catalogue and the player record over small tables, with no scene.</summary>
internal sealed class Services : IDisposable
{
    public Services()
    {
        Content.Write("CN.lang.txt", "");
        Content.Write("Config_Chapter.csv", "Index,ChapterTitle\n1,One\n2,Two\n");
        Content.Write("Config_Music.csv", "MusicName,Order,ChapterIndex\nA,0,1\nB,1,1\nDaziz,2,1\nZodadizoza,0,2\n");
        Content.Write(
            "Config_Chart.csv",
            "MusicName,HardIndex,ChartPath,UnlockLogic\n" +
            "A,0,a\nDaziz,0,d,UnlockDaziz\nZodadizoza,0,z,UnlockRezazizudi\n");
    }

    public TemporaryFolder Content { get; } = new();

    public TemporaryFolder Data { get; } = new();

    public HeadlessHost? Host { get; private set; }

    /// <summary>A play of a chart of 10,000 notes, so that each Perfect is a hundredth of a percent.</summary>
    public static SongScore Play(string song, int perfect, Hard hard = Hard.Sp, Chapter chapter = Chapter._1) => new()
    {
        Chapter = chapter,
        MusicName = song,
        Hard = hard,
        Prefect = perfect,
        Miss = 10_000 - perfect,
        FullComboCount = 10_000,
    };

    /// <summary>Ends the last run, if there is one, and starts another on the same folders.</summary>
    public HeadlessHost Start()
    {
        Host?.Dispose();
        Host = new HeadlessHost(Content.Path, Data.Path);
        AutoBind.Auto(typeof(ConfigManager), typeof(ScoreManager));
        return Host;
    }

    /// <summary>Ends the run, as quitting the game does.</summary>
    public void Stop()
    {
        Host?.Dispose();
        Host = null;
    }

    public void Dispose()
    {
        Host?.Dispose();
        Content.Dispose();
        Data.Dispose();
    }
}
