using TavrinProto;

namespace Tavrin.App.Catalogue;

/// <summary>A row of the song table. Its field names are the columns.</summary>
public sealed class MusicInfo
{
    /// <summary>The song's key: the address of its sound, and its name in the chart table and the record.</summary>
    public string MusicName = "";

    public string Title = "";
    public string Composer = "";
    public string Illustrator = "";
    public string IllustrationPath = "";
    public float StartPreviewTime;
    public float EndPreviewTime;

    /// <summary>Unique within the chapter. The lists keep the table's order all the same.</summary>
    public int Order;

    public int ChapterIndex;

    public Chapter Chapter => (Chapter)ChapterIndex;
}
