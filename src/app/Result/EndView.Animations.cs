/*
 * Hides the result screen when the view wakes, then fades it in and out on request. Init runs as
 * the view is created: it records the widths and the overlay colour that the layout gave, then
 * makes the widgets invisible, and the entry animates back to the recorded values. The entry also
 * reads which tags are active, so UpdateView must have run before it. The exit ends by disabling
 * the canvas that the entry enabled.
 */
namespace Tavrin.App.Result;

// Entering and leaving: first the backdrop, then the mascot, then the figures, and last the tags one by one.
public sealed partial class EndView
{
    private Color originWhiteOverlayColor;
    private float HardOriginWidth;
    private float NewBestOriginWidth;
    private float FullComboOriginWidth;
    private float AllPerfectOriginWidth;

    public required Canvas selfCanvas { get; init; }

    public required RawImage BlurBackground { get; init; }

    public required Image WhiteOverlayImage { get; init; }

    public required Image CharacterImage { get; init; }

    public required CanvasGroup frontGroup { get; init; }

    public override void Init()
    {
        (HardOriginWidth, NewBestOriginWidth) = (HardBlock.Box.Width, NewBestBlock.Box.Width);
        (FullComboOriginWidth, AllPerfectOriginWidth) = (FullComboBlock.Box.Width, AllPerfectBlock.Box.Width);
        // Must be read before the next line overwrites it, or the entry would fade to an invisible
        // colour.
        originWhiteOverlayColor = WhiteOverlayImage.Color;
        BlurBackground.Color = WhiteOverlayImage.Color = CharacterImage.Color = Theme.Unseen;
        frontGroup.Alpha = 0;
        selfCanvas.Enabled = false;
    }

    public void DoEnterAnimationOnOtherElement()
    {
        selfCanvas.Enabled = true;
        BlurBackground.StopTweens().FadeTo(1, 0.6f);
        WhiteOverlayImage.StopTweens().ColorTo(originWhiteOverlayColor, 0.6f);
        CharacterImage.StopTweens().FadeTo(1, 0.5f).After(0.3f);
        frontGroup.StopTweens().FadeTo(1, 0.5f).After(0.6f);

        // A tag that was not earned is inactive, and grows unseen.
        var comboDelay = NewBestBlock.Object.Active ? 1.2f : 0.9f;
        DoAnimationOnTag(HardBlock.Box, HardText, HardOriginWidth, 0.6f);
        DoAnimationOnTag(NewBestBlock.Box, NewBestText, NewBestOriginWidth, 0.9f);
        // UpdateView activates at most one of these two, so they can share a delay: 1.2 s after a
        // NEW BEST tag, otherwise 0.9 s, the turn which that tag leaves free.
        DoAnimationOnTag(AllPerfectBlock.Box, AllPerfectText, AllPerfectOriginWidth, comboDelay);
        DoAnimationOnTag(FullComboBlock.Box, FullComboText, FullComboOriginWidth, comboDelay);
    }

    public void DoExitAnimationOnOtherElement()
    {
        frontGroup.StopTweens().FadeTo(0, 0.3f);
        CharacterImage.StopTweens().FadeTo(0, 0.4f).After(0.2f);
        BlurBackground.StopTweens().FadeTo(0, 0.4f).After(0.5f);
        // This fade and the backdrop's end last, at 0.9 s, after the figures at 0.3 s and the
        // mascot at 0.6 s, so disabling the canvas here cuts nothing short.
        WhiteOverlayImage.StopTweens().FadeTo(0, 0.4f).After(0.5f).Then(() => selfCanvas.Enabled = false);
    }

    public static void DoAnimationOnTag(Box rect, Label text, float originWidth, float delay)
    {
        rect.Width = text.Alpha = 0;
        rect.StopTweens().WidthTo(originWidth, 0.5f).After(delay).Ease(Ease.OutExpo);
        text.StopTweens().FadeTo(1, 0.5f).After(delay + 0.1f).Ease(Ease.OutExpo);
    }
}
