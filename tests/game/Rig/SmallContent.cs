using Google.Protobuf;
using SkiaSharp;
using Tavrin.Support;

namespace Tavrin.WholeGame.Tests.Rig;

/// <summary>
/// A content folder that is quick to play through. The first chapter holds Davarorizi, Vivazavizo, DorevarareVadu and
/// the locked Daziz; the second Ruvelisa and the locked Zodadizoza; the singles Nimoravi. Each song is titled with its
/// key and "Title", and has four difficulties, all of them <see cref="SmallChart"/>.
/// </summary>
internal sealed class SmallContent : IDisposable
{
    public const double SongSeconds = 3;
    public const double VideoSeconds = 2;

    public const string ChapterColumns = "Index,IllustrationPath,ChapterTitle,ChapterSubTitle,ChapterShortInfo";
    public const string SongColumns =
        "MusicName,Title,Composer,Illustrator,IllustrationPath,StartPreviewTime,EndPreviewTime,Order,ChapterIndex";
    public const string ChartColumns =
        "MusicName,Charter,HardText,HardNumber,ChartPath,UnlockLogic,HardIndex,ChapterIndex";

    private static readonly string[] Difficulties = ["SP", "CM", "CL", "OL"];

    private static readonly (string Key, int Chapter, string Rule)[] Songs =
    [
        ("Davarorizi", 1, ""), ("Vivazavizo", 1, ""), ("DorevarareVadu", 1, ""), ("Daziz", 1, "UnlockDaziz"),
        ("Ruvelisa", 2, ""), ("Zodadizoza", 2, "UnlockRezazizudi"),
        ("Nimoravi", 9001, ""),
    ];

    private static readonly string[] OtherPictures =
    [
        "Chapter1", "Chapter2", "ChapterSingle", "Logo", "Character", "Avatar",
        .. "P SP S A B C D F".Split(' ').Select(grade => $"ScoreLevel_{grade}"),
        .. "Tap Keys Slide Hold Drag Latency".Split(' ').Select(page => $"Guide_{page}"),
    ];

    private static readonly string[] Music = ["DuvAzUra", "EndMusic", "CalibrateMusic"];
    private static readonly string[] ShortSounds = ["TapAndHoldSound", "SlideAndDragSound"];

    public SmallContent()
    {
        WriteTables();
        Folder.Write("CN.lang.txt", "");
        Folder.Write("Tips.txt", "First tip\nSecond tip");
        Folder.Write("Sorivanu.txt", "First quote\nSecond quote");
        Folder.Write("Small.chart", SmallChart.Data.ToByteArray());

        var keys = Songs.Select(song => song.Key).ToList();
        foreach (var address in keys.Concat(OtherPictures))
            WritePicture(address);
        foreach (var address in keys.Concat(Music))
            WriteSound(address, SongSeconds);
        foreach (var address in ShortSounds)
            WriteSound(address, seconds: 0.05);
    }

    public TemporaryFolder Folder { get; } = new();

    /// <summary>Replaces the chapter table with rows of <see cref="ChapterColumns"/>.</summary>
    public void WriteChapters(params IEnumerable<string> rows) => WriteTable("Config_Chapter", ChapterColumns, rows);

    /// <summary>Replaces the song table with rows of <see cref="SongColumns"/>.</summary>
    public void WriteSongs(params IEnumerable<string> rows) => WriteTable("Config_Music", SongColumns, rows);

    /// <summary>Replaces the chart table with rows of <see cref="ChartColumns"/>.</summary>
    public void WriteCharts(params IEnumerable<string> rows) => WriteTable("Config_Chart", ChartColumns, rows);

    public void WritePicture(string address)
    {
        using var bitmap = new SKBitmap(64, 36);
        bitmap.Erase(SKColors.Teal);
        using var file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Folder.Write($"{address}.png", file.AsSpan());
    }

    public void WriteSound(string address, double seconds, float level = 0.25f) =>
        SteadySound.Write(Folder.Path, address, seconds, level);

    /// <param name="rule">Daziz or Rezazizudi.</param>
    public void WriteUnlockVideo(string rule)
    {
        using SKBitmap first = new(16, 16), second = new(16, 16);
        first.Erase(SKColors.Black);
        second.Erase(SKColors.White);
        var half = TimeSpan.FromSeconds(VideoSeconds / 2);
        using var film = SKWebpEncoder.EncodeAnimated(
            [new(first, half), new(second, half)], SKWebpEncoderOptions.Default);
        Folder.Write($"{rule}_Unlock_Video.webp", film!.AsSpan());
        WriteSound($"{rule}_Unlock_Audio", VideoSeconds);
    }

    public void Delete(string fileName) => File.Delete(Folder.PathOf(fileName));

    public void Dispose() => Folder.Dispose();

    private void WriteTables()
    {
        WriteChapters(
            "1,Chapter1,One,The first,About one",
            "2,Chapter2,Two,The second,About two",
            "9001,ChapterSingle,Singles,The rest,About singles");
        WriteSongs(Songs.Select((song, order) =>
            $"{song.Key},{song.Key} Title,Composer,Painter,{song.Key},1,2,{order},{song.Chapter}"));

        // The level tells song and difficulty apart: 23 is the second song's third chart.
        WriteCharts(Songs.SelectMany((song, place) => Difficulties.Select((label, hard) =>
            $"{song.Key},Writer,{label},{place + 1}{hard + 1},Small,{song.Rule},{hard},{song.Chapter}")));
    }

    private void WriteTable(string address, string columns, IEnumerable<string> rows) =>
        Folder.Write($"{address}.csv", string.Join('\n', rows.Prepend(columns)));
}
