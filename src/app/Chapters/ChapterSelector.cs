using Tavrin.App.Menus;
using Tavrin.Framework.Events;
using TavrinProto;

namespace Tavrin.App.Chapters;

/// <summary>The card at this place in the chapter list was tapped.</summary>
public readonly record struct SelectChapterEvent(int Index);

/// <summary>A chapter's card: its picture, with its title while it is away from the centre.</summary>
public sealed class ChapterSelector : ArcCard
{
    public const string Address = "ChapterSelector";

    private const float TitleAlpha = 0.6f;

    public required Image image { get; init; }

    public required Label text { get; init; }

    /// <summary>Says of the card in the centre that a tap opens it.</summary>
    public required CanvasGroup openMark { get; init; }

    public Chapter chapter { get; private set; }

    public void Init(Chapter shown, Picture picture, string title, int index) =>
        (chapter, image.Picture, text.Text, Index) = (shown, picture, title, index);

    protected override void OnTapped() => EventBus.BoardCast(new SelectChapterEvent(Index));

    protected override void Show(float distance)
    {
        base.Show(distance);
        text.Alpha = Math.Clamp(2 * (distance - 0.5f), 0, TitleAlpha);
        openMark.Alpha = Math.Clamp(2 * (0.5f - distance), 0, 1);
    }
}
