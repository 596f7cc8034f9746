using Tavrin.App.Look;
using Tavrin.App.Screens;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Widgets;

namespace Tavrin.App.Playing;

/// <summary>A white disc on the blurred chart, with resume in its middle between quit and retry.</summary>
internal sealed class PauseLayout
{
    private const float DiscDiameter = 800;
    private const float RingDiameter = 880;
    private const float ButtonsLine = -60;
    private const float CaptionsLine = -186;
    private const float ButtonPitch = 220;

    public PauseLayout()
    {
        Canvas = Canvas.Create("Pause", ScreenOrder.Pause);
        Page = Canvas.AddGroup();
        Background = Page.AddRawImage();
        Page.AddImage(Theme.Veil.WithAlpha(0.35f));
        Page.AddRing(RingDiameter);
        Page.AddCircle(Color.White.WithAlpha(0.9f), DiscDiameter);
        Page.AddDisplay("Paused").At(Anchor.Centre, y: 150);

        Quit = Place(Page.AddQuietButton(Icons.Back, diameter: 120), "Quit", -ButtonPitch);
        Retry = Place(Page.AddQuietButton(Icons.Retry, diameter: 120), "Retry", ButtonPitch);

        // Escape undoes the pause that it made. On quit, one press too many would throw the play away.
        Resume = Place(Page.AddPrimaryButton(Icons.Play, diameter: 168), "Resume", 0).OnEscape();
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
