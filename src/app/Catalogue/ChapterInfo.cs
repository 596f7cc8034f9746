using TavrinProto;

namespace Tavrin.App.Catalogue;

/// <summary>A row of the chapter table. Its field names are the columns.</summary>
public sealed class ChapterInfo
{
    public int Index;
    public string IllustrationPath = "";
    public string ChapterTitle = "";
    public string ChapterSubTitle = "";
    public string ChapterShortInfo = "";

    public Chapter Chapter => (Chapter)Index;
}
