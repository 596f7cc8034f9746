namespace Tavrin.App.Menus;

/// <summary>
/// What the chapter and song screens share: blurred artwork under a veil, a circle with a list on its arc, the
/// widgets in front, and the way that all of it comes and goes.
/// </summary>
public sealed class ArcMenu
{
    private Color _backgroundWhiteColor;
    private Color _backgroundCircleColor;

    public required Canvas selfCanvas { get; init; }

    public required CanvasGroup selfCanvasGroup { get; init; }

    public required RawImage backgroundTexture { get; init; }

    public required Image backgroundWhiteMask { get; init; }

    public required Image backgroundCircleImage { get; init; }

    public required CanvasGroup circleSelectorCanvasGroup { get; init; }

    public required CanvasGroup frontCanvasGroup { get; init; }

    public required Button backButton { get; init; }

    public required Button settingButton { get; init; }

    /// <summary>
    /// Whether the list and the buttons answer. The veil goes on catching touches when they do not, so that the second
    /// half of a double tap does not reach the screen beneath.
    /// </summary>
    public bool IsOpen
    {
        get => frontCanvasGroup.TakesInput;
        set => frontCanvasGroup.TakesInput = circleSelectorCanvasGroup.TakesInput = value;
    }

    /// <summary>Remembers the layout's colours, and hides everything but the veil.</summary>
    public void Init()
    {
        (_backgroundWhiteColor, _backgroundCircleColor) = (backgroundWhiteMask.Color, backgroundCircleImage.Color);
        backgroundTexture.Color = backgroundCircleImage.Color = Theme.Unseen;
        backgroundCircleImage.Object.Scale = Vector2.Zero;
        frontCanvasGroup.Alpha = circleSelectorCanvasGroup.Alpha = 0;
    }

    public void Enter(Ease backgroundEase, float artworkDelay = 0)
    {
        selfCanvas.Enabled = selfCanvasGroup.TakesInput = IsOpen = true;
        backgroundTexture.StopTweens().FadeTo(1, 0.7f).After(artworkDelay).Ease(backgroundEase);
        backgroundWhiteMask.StopTweens().ColorTo(_backgroundWhiteColor, 0.7f).Ease(backgroundEase);
        backgroundCircleImage.Object.StopTweens().ScaleTo(1, 1).After(0.2f).Ease(Ease.OutExpo);
        backgroundCircleImage.StopTweens().ColorTo(_backgroundCircleColor, 0.4f);
        frontCanvasGroup.StopTweens().FadeTo(1, 0.5f).After(0.4f).Ease(Ease.OutExpo);
        circleSelectorCanvasGroup.StopTweens().FadeTo(1, 0.5f).After(0.6f).Ease(Ease.OutExpo);
    }

    /// <param name="hidden">Runs when nothing of the menu shows any more, unless it is entered again first.</param>
    public void Exit(Action? hidden = null)
    {
        IsOpen = false;
        circleSelectorCanvasGroup.StopTweens().FadeTo(0, 0.3f);
        frontCanvasGroup.StopTweens().FadeTo(0, 0.3f).After(0.4f);
        backgroundCircleImage.Object.StopTweens().ScaleTo(0, 1).Ease(Ease.InOutExpo);
        backgroundCircleImage.StopTweens().ColorTo(Theme.Unseen, 1);
        backgroundTexture.StopTweens().FadeTo(0, 0.6f).After(0.6f);
        backgroundWhiteMask.StopTweens().ColorTo(Theme.Unseen, 0.6f).After(0.6f).Then(() =>
        {
            selfCanvas.Enabled = selfCanvasGroup.TakesInput = false;
            hidden?.Invoke();
        });
    }
}
