namespace Tavrin.App.Playing;

/// <summary>A white disc on the blurred chart, with resume in its middle between quit and retry.</summary>
internal sealed class PauseLayout
{
    private const float DiscDiameter = 680;
    private const float RingDiameter = 740;
    private const float ButtonsLine = -40;
    private const float CaptionsLine = -152;
    private const float ButtonPitch = 190;

    // The blur alone leaves nothing of thin lines, so the halted chart and the score show through it.
    private const float BlurAlpha = 0.7f;

    public PauseLayout()
    {
        Canvas = Canvas.Create("Pause", ScreenOrder.Pause);
        Page = Canvas.AddGroup();
        Background = Page.AddRawImage();
        Background.Alpha = BlurAlpha;
        Page.AddRing(RingDiameter, Color.White.WithAlpha(0.7f));
        Page.AddCircle(Color.White, DiscDiameter);
        Page.AddDisplay("Paused").At(Anchor.Centre, y: 140);

        Quit = Place(Page.AddQuietButton(Icons.Back, diameter: 108), "Quit", -ButtonPitch);
        Retry = Place(Page.AddQuietButton(Icons.Retry, diameter: 108), "Retry", ButtonPitch);

        // Escape undoes the pause that it made. On quit, one press too many would throw the play away.
        Resume = Place(Page.AddPrimaryButton(Icons.Play, diameter: 152), "Resume", 0).OnEscape();
    }

    public Canvas Canvas { get; }

    public CanvasGroup Page { get; }

    public RawImage Background { get; }

    public Button Quit { get; }

    public Button Resume { get; }

    public Button Retry { get; }

    private Button Place(Button button, string name, float x)
    {
        Page.AddCaption(name.ToUpperInvariant()).At(Anchor.Centre, x, CaptionsLine);
        return button.Named(name).At(Anchor.Centre, x, ButtonsLine);
    }
}
