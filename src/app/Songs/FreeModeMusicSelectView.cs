/*
 * Shows the model's state in the song screen's widgets and keeps no choice of its own. On
 * UpdateView the texts, score and grade follow the model at once, while the picture and background
 * are left alone until the picture asked for has loaded or failed.
 */
using Tavrin.App.Menus;
using Tavrin.Engine.Tasks;
using Tavrin.Framework.ScrollLists;

namespace Tavrin.App.Songs;

/// <summary>The widgets of the song list.</summary>
public sealed class FreeModeMusicSelectView : ViewBase<FreeModeSelectMusicInfoModel>
{
    public required ArcMenu Menu { get; init; }

    public Canvas selfCanvas => Menu.selfCanvas;

    public required CircleScrollView musicSelector { get; init; }

    /// <summary>Everything about the selected song, which a chapter without songs leaves out.</summary>
    public required Box details { get; init; }

    public required Label noSongsText { get; init; }

    public required Label noChartsText { get; init; }

    public required SwapImage illustrationSwapper { get; init; }

    public required Box lockMark { get; init; }

    public required Label charterNameText { get; init; }

    public required Label illustratorNameText { get; init; }

    public required Label mainScoreText { get; init; }

    public required Label accText { get; init; }

    public required Image scoreLevelImage { get; init; }

    public required HardSelector hardSelector { get; init; }

    public required Button playButton { get; init; }

    public override void Init()
    {
        Menu.Init();
        Menu.backgroundWhiteMask.Color = Theme.Unseen;
    }

    /// <summary>
    /// Without a song there is no chart either, so noChartsText is enabled too, but it lies below
    /// details and vanishes with it.
    /// </summary>
    public override void UpdateView(FreeModeSelectMusicInfoModel model)
    {
        (details.Object.Active, noSongsText.Enabled) = (model.HasMusic, !model.HasMusic);
        (playButton.Object.Active, noChartsText.Enabled) = (model.HasChart, !model.HasChart);

        // Until then the picture is another song's, and this song's lock says nothing about showing it.
        if (!model.IsWaitingForSprite)
            ShowPicture(model);

        ShowTexts(model);
        // The grade is passed as a function, so it is read from the model when ShowGrade calls it,
        // and the task is not awaited.
        scoreLevelImage.ShowGrade(() => model.ScoreLevel).Forget();
    }

    public void OnEnter() => Menu.Enter(Ease.OutQuad, artworkDelay: 0.1f);

    /// <inheritdoc cref="ArcMenu.Exit"/>
    public void OnExit(Action hidden) => Menu.Exit(hidden);

    private void ShowPicture(FreeModeSelectMusicInfoModel model)
    {
        illustrationSwapper.SwapTo(model.IsMusicLocked ? model.BlurRT : model.MusicIllustrationSprite);
        lockMark.Object.Active = model.IsMusicLocked;
        Menu.backgroundTexture.Texture = (Texture?)model.BlurRT ?? Artwork.StandIn;
    }

    private void ShowTexts(FreeModeSelectMusicInfoModel model)
    {
        // A lock hides the result and both credits; the title and composer are hidden by the card
        // itself.
        var isLocked = model.IsMusicLocked;
        mainScoreText.Text = isLocked ? "??????" : model.MainScore.AsScore();
        accText.Text = isLocked ? "??.??%" : model.Acc.AsPercent("00.00%");
        charterNameText.Text = $"{(isLocked ? "Unknown" : model.Charter)}   Charter";
        illustratorNameText.Text = $"{(isLocked ? "Unknown" : model.Illustrator)}   Illustrator";
    }
}
