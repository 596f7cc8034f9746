using Tavrin.Audio.Music;
using Tavrin.Presentation.Pipeline.PostProcessing;

namespace Tavrin.App.Playing;

// Pausing, by the button or because the player is no longer at the window.
public sealed partial class PlayingController
{
    private const int BlurIterations = 4;

    // Kept on every screen: someone who went away during the load must not come back to a song half over.
    private bool _hasLostFocus;
    private bool _isMinimised;

    /// <summary>The pause screen is up. The countdown that follows it is not part of the pause.</summary>
    public bool IsPaused { get; private set; }

    public void GoToPause()
    {
        if (!isInPlayingView || IsPaused)
            return;

        IsPaused = true;
        StopRoutines();
        ChartMusicPlayer.Pause();
        var background = Model.FitBlurBackground();
        PostFXStack.GetBlurTexture(background, from: null, BlurIterations);
        View.pauseBackground.Texture = background;
        View.OpenPauseView();
    }

    public void BackToPlaying()
    {
        if (!IsPaused)
            return;

        IsPaused = false;
        View.ClosePauseView(showCount: true);
        StartRoutine(WaitForEnterPlaying);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        _hasLostFocus = !hasFocus;
        PauseIfAway();
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        _isMinimised = isPaused;
        PauseIfAway();
    }

    private void PauseIfAway()
    {
        if (_hasLostFocus || _isMinimised)
            GoToPause();
    }
}
