/*
 * Shows a message with its subtitle and fades it away when the button is pressed. The canvas's
 * TakesInput is both the block on touches and the state that IsOpen reports.
 */
using Tavrin.Framework.Singletons;

namespace Tavrin.App.Popups;

/// <summary>A message over the whole screen, which keeps every touch until it is dismissed.</summary>
public sealed class PopupMessageController : SceneSingleton<PopupMessageController>
{
    private Color bgColor;
    private Color buttonColor;

    /// <summary>The canvas that catches the touches.</summary>
    public Canvas raycaster { get; init; } = null!;

    public Image backgroundImage { get; init; } = null!;

    public Graphic buttonImage { get; init; } = null!;

    public Label textComponent { get; init; } = null!;

    public Label subtitleText { get; init; } = null!;

    public Button button { get; init; } = null!;

    /// <summary>A message waits to be dismissed.</summary>
    public bool IsOpen => raycaster.TakesInput;

    /// <summary>
    /// A message that comes while another is open or fading replaces it, as each widget's tweens
    /// are stopped first.
    /// </summary>
    public void PopupMessage(string text)
    {
        raycaster.TakesInput = true;
        FadeIn(textComponent, text);
        FadeIn(subtitleText, Subtitles.For(text));
        backgroundImage.StopTweens().ColorTo(bgColor, 0.3f);
        buttonImage.StopTweens().ColorTo(buttonColor, 2).After(1);
    }

    /// <summary>
    /// Touches are released at once, while the fades run on: words until 0.4 seconds, tick from 0.4
    /// to 0.8, background from 1 to 1.3.
    /// </summary>
    public void Hide()
    {
        raycaster.TakesInput = false;
        textComponent.StopTweens().FadeTo(0, 0.4f);
        subtitleText.StopTweens().FadeTo(0, 0.4f);
        buttonImage.StopTweens().FadeTo(0, 0.4f).After(0.4f);
        backgroundImage.StopTweens().FadeTo(0, 0.3f).After(1);
    }

    /// <summary>
    /// The layout's colours have to be read before the next line overwrites them, because
    /// PopupMessage fades back to them.
    /// </summary>
    protected override void OnCreated()
    {
        button.Bind(Hide);
        (bgColor, buttonColor) = (backgroundImage.Color, buttonImage.Color);
        backgroundImage.Color = buttonImage.Color = textComponent.Color = Theme.Unseen;
        raycaster.TakesInput = false;
    }

    private static void FadeIn(Label label, string text)
    {
        (label.Color, label.Text) = (Theme.Unseen, text);
        label.StopTweens().FadeTo(1, 2).After(0.4f);
    }
}
