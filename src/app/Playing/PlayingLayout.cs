using Tavrin.Presentation.Colors;
using Tavrin.Presentation.Effects;

namespace Tavrin.App.Playing;

/// <summary>
/// Along the top edge the progress bar, and under it pause button, combo and score. Along the bottom: song and
/// difficulty. All of it is in the chart's front colour, and only the pause button catches touches.
/// </summary>
internal static class PlayingLayout
{
    // Closer than on the menus: the room belongs to the chart.
    private const float Edge = 40;
    private const float TopLine = -64;
    private const float PauseButtonSize = 96;
    private const float BarThickness = 15;
    private const float BarRim = 4.5f;
    private const float QuietAlpha = 0.8f;
    private const float TrackAlpha = 0.14f;

    private static readonly TextStyle Numeral = Theme.Heading.ForNumbers();
    private static readonly TextStyle Small = (Theme.Body with { Size = 28 }).ForNumbers();
    private static readonly TextStyle Name = Theme.Body with { Weight = FontWeight.Medium };
    private static readonly TextStyle Effect = Theme.Heading with { Size = 160, LineSpacing = 1 };

    public static void Build()
    {
        var canvas = Canvas.Create("Playing", ScreenOrder.Playing);
        var display = canvas.AddGroup();
        var curtain = display.AddImage(Color.Clear).Untouchable();
        var quiet = display.AddFaded(QuietAlpha);
        var comboTitle = quiet.AddGroup();
        var effect = display.AddGroup();
        var combo = display.AddReadout(Numeral with { Size = 60 }).CentredAt(Anchor.Top, y: TopLine);
        var left = display.AddHalfBar(from: 0);
        var right = display.AddHalfBar(from: 0.5f);
        var pause = new PauseLayout();

        canvas.Object.Add(new PlayingView
        {
            playingCanvas = canvas,
            playingCanvasGroup = display,
            curtain = curtain,
            pauseButton = display.AddPauseButton(),
            progressSlideLeft = left.Slider,
            fillLeft = left.Fill,
            comboCounter = combo.Object.Add<ComboCounter>(),
            comboTitleGroup = comboTitle,
            comboTitle = comboTitle.AddReadout(Theme.Caption).CentredAt(Anchor.Top, y: TopLine - 54),
            progressSlideRight = right.Slider,
            fillRight = right.Fill,
            scoreText = display.AddReadout(Numeral).At(Anchor.TopRight, -Edge, TopLine).Pivoted(Anchor.Right),
            accText = quiet.AddReadout(Small).At(Anchor.TopRight, -Edge, TopLine - 52).Pivoted(Anchor.Right),
            musicNameText = display.AddReadout(Name).At(Anchor.BottomLeft, Edge, 60),
            composerNameText = quiet.AddReadout(Theme.Caption).At(Anchor.BottomLeft, Edge, 30),
            hardText = display.AddReadout(Name).At(Anchor.BottomRight, -Edge, 24),
            effectTextGroup = effect,
            effectText = effect.AddReadout(Effect).At(Anchor.Centre),
            pauseCanvas = pause.Canvas,
            pauseCanvasGroup = pause.Page,
            pauseBackground = pause.Background,
            backButton = pause.Quit,
            resumeButton = pause.Resume,
            retryButton = pause.Retry,
        });
        canvas.Object.Add<PlayingController>();
    }

    private static Button AddPauseButton(this Component parent)
    {
        var button = parent.AddButton().Named("Pause").OnEscape();
        button.CentredAt(Anchor.TopLeft, -TopLine, TopLine).Sized(PauseButtonSize, PauseButtonSize);
        var sign = button.AddGroup();
        sign.AddFrontImage().At(Anchor.Centre, x: -9).Sized(8, 34).Rounded();
        sign.AddFrontImage().At(Anchor.Centre, x: 9).Sized(8, 34).Rounded();
        button.AddLook(look =>
        {
            sign.Alpha = float.Lerp(QuietAlpha, 1, Math.Max(look.Hover, look.Press));
            sign.Object.Scale = new Vector2(1 + 0.1f * look.Hover - 0.2f * look.Press);
        });
        return button;
    }

    /// <param name="from">Where its half of the screen begins, as a share of the width.</param>
    private static (Slider Slider, Image Fill) AddHalfBar(this Component parent, float from)
    {
        var half = parent.AddBox();
        (half.AnchorMin, half.AnchorMax) = (new Vector2(from, 0), new Vector2(from + 0.5f, 1));
        var slider = half.AddChild(new Slider()).Untouchable().Along(Anchor.Top, BarThickness);
        slider.AddFaded(TrackAlpha).AddFrontImage();

        // The fill is pale. It lies on the front colour, which shows below it as a line that no chart can swallow.
        var played = slider.AddFrontImage();
        slider.Fill = played.Box;
        var fill = played.AddImage(Color.Clear).Fill(bottom: BarRim).Untouchable();
        return (slider, fill);
    }

    // The front colour overwrites a widget's own alpha in every frame, so a group has to do the thinning.
    private static CanvasGroup AddFaded(this Component parent, float alpha) =>
        parent.AddChild(new CanvasGroup { Alpha = alpha });

    private static Label AddReadout(this Component parent, TextStyle style)
    {
        var label = parent.AddLabel("", style, Theme.Ink);
        label.Object.Add<FrontTextColorModifier>();
        return label;
    }

    private static Image AddFrontImage(this Component parent)
    {
        var image = parent.AddImage(Theme.Ink).Untouchable();
        image.Object.Add<FrontImageColorModifier>();
        return image;
    }
}
