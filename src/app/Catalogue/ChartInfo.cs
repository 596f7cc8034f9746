using TavrinProto;

namespace Tavrin.App.Catalogue;

/// <summary>A row of the chart table. Its field names are the columns.</summary>
public sealed class ChartInfo
{
    public string MusicName = "";
    public string Charter = "";

    /// <summary>The difficulty's label, which is also the key of its colour.</summary>
    public string HardText = "";

    public string HardNumber = "";
    public string ChartPath = "";

    /// <summary>The name of an unlock rule; empty for a chart that is always open.</summary>
    public string UnlockLogic = "";

    public string FinishLogic = "";
    public int HardIndex;
    public int ChapterIndex;

    public Hard Hard => (Hard)HardIndex;

    public Chapter Chapter => (Chapter)ChapterIndex;
}
