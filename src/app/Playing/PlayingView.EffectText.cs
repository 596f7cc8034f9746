/*
 * Shows one large text at a time, either a cheer or the count before a resumed song. Both start
 * through ShowEffectText, which first clears whatever was showing, and then queue their own
 * fade-out.
 */
namespace Tavrin.App.Playing;

// The large text in the middle: the countdown after a pause, and the cheer for a flawless play.
public sealed partial class PlayingView
{
    public const int CountdownSeconds = 3;

    private const float EffectFadeInSeconds = 0.2f;
    private const float CheerDrop = 100;

    /// <summary>It rests at its anchor.</summary>
    public required Label effectText { get; init; }

    public required CanvasGroup effectTextGroup { get; init; }

    public void DoAllPerfectAnimation() => Cheer("ALL\nPERFECT!!!");

    public void DoFullComboAnimation() => Cheer("FULL\nCOMBO!!!");

    /// <summary>
    /// Appears 100 units above its anchor, drops to it after half a second, and is gone after 3.2
    /// seconds: 0.2 + 2 of waiting and 1 of fading.
    /// </summary>
    private void Cheer(string text)
    {
        ShowEffectText(text, height: CheerDrop);
        effectTextGroup.FadeTo(0, 1).After(EffectFadeInSeconds + 2);
        effectText.Object.MoveTo(Vector2.Zero, 0.4f).After(0.5f).Ease(Ease.OutExpo);
    }

    private void CountDown()
    {
        ShowEffectText($"{CountdownSeconds}", height: 0);
        FadeOutCount(CountdownSeconds).After(EffectFadeInSeconds);
    }

    /// <summary>
    /// Each number fades for a second, then its callback shows the next and calls this again: 3, 2,
    /// 1, and at 1 the chain ends with the text transparent.
    /// </summary>
    private Tween FadeOutCount(int count) => effectTextGroup.FadeTo(0, 1).Then(() =>
    {
        if (count == 1)
            return;

        (effectText.Text, effectTextGroup.Alpha) = ($"{count - 1}", 1);
        FadeOutCount(count - 1);
    });

    private void ShowEffectText(string text, float height)
    {
        HideEffectText();
        (effectText.Text, effectText.Enabled) = (text, true);
        effectText.Object.Position = new Vector3(0, height, 0);
        effectTextGroup.FadeTo(1, EffectFadeInSeconds).Ease(Ease.OutExpo);
    }

    private void HideEffectText()
    {
        effectText.Object.StopTweens();
        effectText.Enabled = false;
        effectTextGroup.StopTweens().Alpha = 0;
    }
}
