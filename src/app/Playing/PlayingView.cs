/*
 * Turns the model's values into what the player sees over the chart. Song details change through
 * UpdateView, the score, combo and progress through UpdateDynamicPart in every frame, and the
 * title and bar colours through SetState when the standing changes. OpenPlayingView and
 * ClosePlayingView fade the whole display, and closing also takes the pause screen along. Tweens
 * on a group are stopped before new ones start, so that quick changes do not pull against each
 * other.
 */
using Tavrin.Framework.Events;
using Tavrin.Gameplay.Colors;
using Tavrin.Presentation.Effects;

namespace Tavrin.App.Playing;

/// <summary>The display over a running chart. Nothing that it does during a song allocates.</summary>
public sealed partial class PlayingView : ViewBase<PlayingModel>
{
    private const string NoSong = "#ERROR:NULL";
    /// <summary>
    /// The single quotes make the tag and its letters literal text in the number format; only the
    /// percent part after them formats the fraction.
    /// </summary>
    private const string AccFormat = "'<size=20>ACC</size>  '" + Numbers.PercentFormat;

    private static readonly Color AllPerfectFill = new(1, 0.92f, 0.47f, 0.7f);
    private static readonly Color FullComboFill = new(0.41f, 0.82f, 1, 0.7f);
    private static readonly Color PlainFill = new(1, 1, 1, 0.7f);

    /// <summary>
    /// Kept as a field so that a change of state during a song need not create a delegate for the
    /// fade's callback.
    /// </summary>
    private readonly Action _showNextTitle;
    private string _nextTitle = "";

    public PlayingView() => _showNextTitle = ShowNextTitle;

    public required Canvas playingCanvas { get; init; }

    public required CanvasGroup playingCanvasGroup { get; init; }

    /// <summary>Fades out in the colour of the cleared chart, or leaving a dark one would be a flash.</summary>
    public required Image curtain { get; init; }

    public required Label musicNameText { get; init; }

    public required Label composerNameText { get; init; }

    public required Label hardText { get; init; }

    public required Label scoreText { get; init; }

    public required Label accText { get; init; }

    public required Label comboTitle { get; init; }

    public required CanvasGroup comboTitleGroup { get; init; }

    public required ComboCounter comboCounter { get; init; }

    public required Slider progressSlideLeft { get; init; }

    public required Slider progressSlideRight { get; init; }

    public required Image fillLeft { get; init; }

    public required Image fillRight { get; init; }

    public required Button pauseButton { get; init; }

    /// <summary>
    /// Starts hidden and fully transparent, so that the first opening fades in from nothing.
    /// </summary>
    public override void Init()
    {
        playingCanvas.Enabled = pauseCanvas.Enabled = false;
        playingCanvasGroup.Alpha = pauseCanvasGroup.Alpha = effectTextGroup.Alpha = 0;
    }

    public override void UpdateView(PlayingModel model)
    {
        musicNameText.Text = model.CachedInfos.MusicInfo?.Title ?? NoSong;
        composerNameText.Text = model.CachedInfos.MusicInfo?.Composer ?? NoSong;
        hardText.Text = model.HardText;
    }

    public void UpdateDynamicPart(PlayingModel model)
    {
        scoreText.SetNumber(model.Score, Numbers.ScoreFormat);
        accText.SetNumber(model.Acc, AccFormat);
        comboCounter.SetComboCount(model.Combo);
        ShowProgress(model.Progress);
    }

    public void SetState(ScoreState state)
    {
        (_nextTitle, var fill) = state switch
        {
            ScoreState.AllPerfect => ("All Perfect", AllPerfectFill),
            ScoreState.FullCombo => ("Full Combo", FullComboFill),
            ScoreState.BadOrMiss => ("Combo", PlainFill),
            _ => throw new ArgumentOutOfRangeException(nameof(state)),
        };
        // The old title fades out before ShowNextTitle swaps the text. The callback reads
        // _nextTitle only then, so after two quick changes the later title appears.
        comboTitleGroup.StopTweens().FadeTo(0, 0.2f).Then(_showNextTitle);
        fillLeft.StopTweens().ColorTo(fill, 0.3f);
        fillRight.StopTweens().ColorTo(fill, 0.3f);
    }

    /// <summary>
    /// On a retry the closing fade may still be running; it is stopped here, as its callback would
    /// switch the canvas off again. The curtain is cleared because the last closing may have
    /// coloured it.
    /// </summary>
    public void OpenPlayingView()
    {
        HideEffectText();
        curtain.Color = Color.Clear;
        playingCanvas.Enabled = playingCanvas.TakesInput = true;
        playingCanvasGroup.StopTweens().FadeTo(1, 1);
    }

    public void ClosePlayingView()
    {
        // Without that data the curtain keeps the clear colour from the opening, and the display
        // simply fades.
        if (Blackboard<GlobalControlRuntimeData>.Valid())
            curtain.Color = Color.FromVector(Blackboard<GlobalControlRuntimeData>.Get().BackgroundColor.Color);

        // The pause button lies where the next screen has its back button.
        playingCanvas.TakesInput = false;
        playingCanvasGroup.StopTweens().FadeTo(0, 1).Then(() => playingCanvas.Enabled = false);
        ClosePauseView(showCount: false);
    }

    private void ShowNextTitle()
    {
        comboTitle.Text = _nextTitle;
        comboTitleGroup.FadeTo(1, 0.2f);
    }

    // The bar has two halves, with the combo between them. A slider keeps its value from 0 to 1.
    private void ShowProgress(float progress)
    {
        fillLeft.Enabled = progress > 0;
        // Once past the half, the right fill stays on until the progress is back at 0.
        fillRight.Enabled = progress > 0.5f || (progress > 0 && fillRight.Enabled);
        // At 0.25 the left half gets 0.5 and the right -0.5, which the slider holds at 0. At 0.75
        // the left gets 1.5, held at 1, and the right 0.5.
        progressSlideLeft.SetSilently(2 * progress);
        progressSlideRight.SetSilently(2 * progress - 1);
    }
}
