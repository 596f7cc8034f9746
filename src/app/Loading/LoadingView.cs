/*
 * Shows the coming song and fades the loading screen in and out. LoadingController calls Announce,
 * then OpenView, and ends with Close after a good load or Hide after a failed one. Close itself
 * ends in Hide, which stops the sleeve's routine and resets both alphas for the next opening.
 */
using Tavrin.App.Catalogue;

namespace Tavrin.App.Loading;

/// <summary>The song that is about to be played, and a tip.</summary>
public sealed class LoadingView : ViewBase
{
    public const float FadeInSeconds = 1;

    public required Canvas loadingCanvas { get; init; }

    public required CanvasGroup loadingCanvasGroup { get; init; }

    public required Label tipsText { get; init; }

    public required Label titleText { get; init; }

    public required Label composerText { get; init; }

    public required Image sleeveImage { get; init; }

    /// <summary>Circles the sleeve, in the colour of the difficulty.</summary>
    public required Image moonImage { get; init; }

    public override void Init() => loadingCanvasGroup.Alpha = tipsText.Alpha = 0;

    public void Announce(PlayableInfos info)
    {
        (titleText.Text, composerText.Text) = (info.MusicInfo?.Title, info.MusicInfo?.Composer);
        moonImage.Color = info.HardColor;
        // Takes away the last song's sleeve, which would otherwise show until the new one has
        // loaded.
        sleeveImage.Picture = null;
        if (info.MusicInfo is { } song)
            StartRoutine(stop => LoadSleeve(song.IllustrationPath, stop));
    }

    public void OpenView()
    {
        loadingCanvas.Enabled = loadingCanvas.TakesInput = true;
        loadingCanvasGroup.StopTweens().FadeTo(1, FadeInSeconds);
        // Starts half a second late and ends at 1 second, together with the page's fade.
        tipsText.StopTweens().FadeTo(1, 0.5f).After(0.5f);
    }

    public void Close()
    {
        loadingCanvas.TakesInput = false;
        loadingCanvasGroup.StopTweens().FadeTo(0, 0.5f);
        // Hide hangs on the tip's fade because it ends last, at 0.8 seconds against the page's
        // 0.5.
        tipsText.StopTweens().FadeTo(0, 0.5f).After(0.3f).Then(Hide);
    }

    /// <summary>At once, with no fade.</summary>
    public void Hide()
    {
        StopRoutines();
        sleeveImage.Picture = null;
        loadingCanvas.Enabled = false;
        loadingCanvasGroup.StopTweens().Alpha = tipsText.StopTweens().Alpha = 0;
    }

    private async Task LoadSleeve(string address, CancellationToken stop)
    {
        var sleeve = await Artwork.LoadOrStandIn(address);
        // Hide may have stopped this routine while the picture loaded; a late sleeve must not be
        // put back on the view.
        stop.ThrowIfCancellationRequested();
        sleeveImage.Picture = sleeve;
    }
}
