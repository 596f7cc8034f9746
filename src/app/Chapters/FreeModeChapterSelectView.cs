/*
 * Holds the widgets of the chapter screen and copies the model into them. ChaptersLayout supplies
 * the widgets, and the controller calls OnEnter and OnExit for the transitions. UpdateView writes
 * all the texts, the progress and the background anew from whatever the model holds, so the model
 * must be complete before it announces a change.
 */
using Tavrin.App.Menus;
using Tavrin.Framework.ScrollLists;

namespace Tavrin.App.Chapters;

/// <summary>The widgets of the chapter screen.</summary>
public sealed class FreeModeChapterSelectView : ViewBase<FreeModeSelectedChapterInfoModel>
{
    public required ArcMenu Menu { get; init; }

    public Canvas selfCanvas => Menu.selfCanvas;

    public required CircleScrollView circleSelector { get; init; }

    public required FloatIndicator dotIndicator { get; init; }

    public required Label chapterIndexText { get; init; }

    public required Label chapterNameText { get; init; }

    public required Label chapterSubNameText { get; init; }

    public required Label chapterIntroductionText { get; init; }

    public required Label chapterProgressText { get; init; }

    public required Slider chapterProgressSlider { get; init; }

    public override void Init()
    {
        selfCanvas.Enabled = false;
        Menu.Init();
    }

    public override void UpdateView(FreeModeSelectedChapterInfoModel model)
    {
        chapterNameText.FlickAndApplyText(model.ChapterTitle, 1, 0.2f);
        chapterSubNameText.FlickAndApplyText(model.ChapterSubTitle, 1, 0.3f);
        chapterIndexText.FlickAndApplyText(model.ChapterIndexText, 1, 0.2f);
        chapterIntroductionText.FlickAndApplyText(model.ChapterIntroduction, 1, 0.5f);
        // Rounds to the nearest whole percent, and a half goes to the even neighbour: 0.456 shows
        // 46, and 12.5 percent shows 12.
        var percent = (int)MathF.Round(model.Progress * 100);
        chapterProgressText.Text = $"{percent} / <size=25><color=grey>100%</color></size>";
        // A slide still running from the last chapter is stopped first, or two tweens would pull
        // at the same value.
        chapterProgressSlider.StopTweens().ValueTo(model.Progress, 0.3f).Ease(Ease.InOutSine);
        Menu.backgroundTexture.Texture = model.BackgroundTexture;
    }

    public void OnEnter() => Menu.Enter(Ease.OutExpo);

    public void OnExit() => Menu.Exit();
}
