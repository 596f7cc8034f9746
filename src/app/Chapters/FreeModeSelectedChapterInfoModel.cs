using System.Globalization;
using Tavrin.App.Catalogue;
using Tavrin.App.Progress;
using TavrinProto;

namespace Tavrin.App.Chapters;

/// <summary>The chapter in the centre of the list.</summary>
public sealed class FreeModeSelectedChapterInfoModel : ModelBase<FreeModeSelectedChapterInfoModel>
{
    // Higher indices, such as that of the singles, are keys and not numbers to show.
    private const int LastNumberedChapter = 100;

    public Chapter Chapter { get; private set; }

    public string ChapterTitle { get; private set; } = "";

    public string ChapterSubTitle { get; private set; } = "";

    public string ChapterIndexText { get; private set; } = "";

    public string ChapterIntroduction { get; private set; } = "";

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; private set; }

    public RenderTexture? BackgroundTexture { get; set; }

    public void UpdateModel(ChapterInfo chapterInfo)
    {
        Chapter = chapterInfo.Chapter;
        ChapterTitle = chapterInfo.ChapterTitle;
        ChapterSubTitle = chapterInfo.ChapterSubTitle;
        ChapterIndexText = chapterInfo.Index is >= 0 and <= LastNumberedChapter
            ? chapterInfo.Index.ToString(CultureInfo.InvariantCulture)
            : "";
        ChapterIntroduction = chapterInfo.ChapterShortInfo;
        Progress = ScoreManager.QueryChapterProgress(Chapter);
        OnValueChanged(this);
    }
}
