/*
 * Builds the popup's canvas and hands its widgets to a PopupMessageController, which takes the
 * colours set here as the ones to fade towards.
 */
namespace Tavrin.App.Popups;

/// <summary>White words on a darkened screen, over a ringed tick that dismisses them.</summary>
internal static class PopupLayout
{
    // One shape, because the popup fades one graphic for its button.
    private static readonly IconShape RingedTick =
        new("M1 12a11 11 0 1 0 22 0a11 11 0 1 0-22 0ZM8 12.4 10.9 15.2 16 9.2");

    public static void Build()
    {
        var canvas = Canvas.Create("Popup", ScreenOrder.Popup);
        var background = canvas.AddImage(Theme.Ink);
        // Heights and offsets keep the three blocks apart: the message spans 330 to -30 around the
        // centre, the subtitle -45 to -155, and the button -200 to -380.
        var text = canvas.AddHeading().CentredAt(Anchor.Centre, 0, 150).Sized(1600, 360).Wrapped();
        text.Style = Theme.Heading with { Size = 60, Weight = FontWeight.Regular };

        var button = canvas.AddButton().Named("Dismiss").CentredAt(Anchor.Centre, 0, -290).Sized(320, 180).OnEscape();
        var tick = button.AddIcon(RingedTick, Color.White, 112);
        tick.LineWidth = 0.6f;
        // Hovering enlarges the tick to 1.06; pressing while hovering shrinks it to 0.94, since
        // both terms add up.
        button.AddLook(look => tick.Object.Scale = new Vector2(1 + 0.06f * look.Hover - 0.12f * look.Press));

        canvas.Object.Add(new PopupMessageController
        {
            raycaster = canvas,
            backgroundImage = background,
            textComponent = text,
            subtitleText = canvas.AddText().CentredAt(Anchor.Centre, 0, -100).Sized(1600, 110).Wrapped(),
            button = button,
            buttonImage = tick,
        });
    }
}
