/*
 * Fades the pause screen in and out, dropping a running countdown when it opens and starting one
 * when it closes for a resume.
 */
namespace Tavrin.App.Playing;

// The pause screen.
public sealed partial class PlayingView
{
    public required Canvas pauseCanvas { get; init; }

    public required CanvasGroup pauseCanvasGroup { get; init; }

    public required RawImage pauseBackground { get; init; }

    public required Button resumeButton { get; init; }

    public required Button backButton { get; init; }

    public required Button retryButton { get; init; }

    public void OpenPauseView()
    {
        pauseCanvas.Enabled = true;
        pauseCanvasGroup.StopTweens().FadeTo(1, 0.3f).Ease(Ease.OutExpo);
        HideEffectText();
    }

    public void ClosePauseView(bool showCount)
    {
        // The texture and canvas are let go only after the fade, or the blurred chart would vanish
        // at once while the rest still faded.
        pauseCanvasGroup.StopTweens().FadeTo(0, 0.3f).Then(() =>
        {
            pauseBackground.Texture = null;
            pauseCanvas.Enabled = false;
        });
        if (showCount)
            CountDown();
    }
}
