/*
 * Animates the settings screen in and out. Init keeps the laid-out colours and button position as
 * the targets of opening, then hides everything, so it has to run before the first opening.
 * Opening brings in mask, circle, buttons and pages at staggered times while a timer picks the
 * first tab; closing takes them out again and disables the canvas once the mask has faded.
 */
namespace Tavrin.App.Settings;

// How the screen comes and goes. Either can interrupt the other, so each first stops what is still under way.
public sealed partial class SettingView
{
    private Color _backgroundWhiteColor;
    private Color _backgroundCircleColor;
    private Vector2 _buttonPosition;
    private Tween _firstTabTimer;

    public required Image backgroundCircleImage { get; init; }

    public required Image backgroundWhiteMask { get; init; }

    public required CanvasGroup buttonCanvasGroup { get; init; }

    public required CanvasGroup tabCanvasGroup { get; init; }

    public override void Init()
    {
        selfCanvas.Enabled = false;
        (_backgroundWhiteColor, _backgroundCircleColor) = (backgroundWhiteMask.Color, backgroundCircleImage.Color);
        _buttonPosition = buttonCanvasGroup.Object.Position.AsVector2();
        // The colours have to be read before this line; a second run while hidden would keep the
        // unseen ones as targets.
        backgroundWhiteMask.Color = backgroundCircleImage.Color = Theme.Unseen;
        backgroundCircleImage.Object.Scale = Vector2.Zero;
        buttonCanvasGroup.Alpha = tabCanvasGroup.Alpha = 0;
    }

    public void OpenSettingView()
    {
        HideTabs();
        // The first page opens at 0.3 s, while the circle is still growing.
        _firstTabTimer = Tween.Timer(0.3f, this).Then(() => tabGroup.HideOtherAndShow(0));
        selfCanvas.Enabled = true;
        backgroundWhiteMask.StopTweens().ColorTo(_backgroundWhiteColor, 0.7f).Ease(Ease.OutExpo);
        backgroundCircleImage.Object.StopTweens().ScaleTo(1, 0.6f).Ease(Ease.OutExpo);
        backgroundCircleImage.StopTweens().ColorTo(_backgroundCircleColor, 0.4f);
        buttonCanvasGroup.StopTweens().FadeTo(1, 0.5f).After(0.2f).Ease(Ease.OutExpo);
        buttonCanvasGroup.Object.StopTweens().MoveTo(_buttonPosition, 0.5f).After(0.2f).Ease(Ease.OutExpo);
        tabCanvasGroup.StopTweens().FadeTo(1, 0.5f).After(0.6f).Ease(Ease.OutExpo);
    }

    public void CloseSettingView()
    {
        HideTabs();
        // The canvas stays enabled until the mask is gone at 0.6 s. Opening again sooner stops
        // this tween, so that it does not switch off the reopened screen.
        backgroundWhiteMask.StopTweens().ColorTo(Theme.Unseen, 0.6f).Then(() => selfCanvas.Enabled = false);
        buttonCanvasGroup.StopTweens().FadeTo(0, 0.3f);
        buttonCanvasGroup.Object.StopTweens().MoveTo(_buttonPosition with { X = 0 }, 0.5f).Ease(Ease.OutSine);
        tabCanvasGroup.StopTweens().FadeTo(0, 0.3f).After(0.2f);
        backgroundCircleImage.Object.StopTweens().ScaleTo(0, 0.4f).After(0.2f).Ease(Ease.InOutExpo);
        backgroundCircleImage.StopTweens().ColorTo(Theme.Unseen, 0.4f).After(0.4f);
    }

    private void HideTabs()
    {
        // Otherwise, closing within 0.3 s of opening would let the timer show a page on the
        // closing screen.
        _firstTabTimer.Stop();
        tabGroup.HideAll();
    }
}
