/*
 * Builds the title screen in one call of Build. The buttons made along the way are handed to an
 * EnterView, through which the EnterController reaches them. The mascot stands apart from that
 * pair: its circle carries a button of its own and a Sorivanu, which answers the tap.
 */
namespace Tavrin.App.Title;

/// <summary>The logo and the modes at the left; at the right the mascot in a circle, who speaks when tapped.</summary>
internal static class TitleLayout
{
    private const float MenuWidth = 680;
    private const float CircleDiameter = 690;

    public static void Build()
    {
        var canvas = Canvas.Create("Title", ScreenOrder.Title);
        canvas.AddImage(Theme.Paper);
        AddMascot(canvas.AddBox().CentredAt(Anchor.Centre, 400, -50).Sized(CircleDiameter, CircleDiameter));

        var menu = canvas.AddBox().CentredAt(Anchor.Centre, -480, 10).Sized(MenuWidth, 600);
        menu.AddArt("Logo").At(Anchor.TopLeft, -20).Sized(MenuWidth + 30, 178);
        menu.AddText("Follow the line. Keep the time.", Theme.Slate).At(Anchor.TopLeft, 0, -196);
        var freeMode = menu.AddPrimaryButton("Free Mode", Icons.Play).At(Anchor.TopLeft, 0, -310).Sized(MenuWidth, 112);

        var later = menu.AddBox().At(Anchor.BottomLeft);
        canvas.Object.Add(new EnterView
        {
            selfCanvas = canvas,
            selfCanvasGroup = canvas.Object.Add<CanvasGroup>(),
            freeModeButton = freeMode,
            storyModeButton = later.AddUnavailableMode("Story Mode"),
            shopButton = later.AddUnavailableMode("Shop"),
            collectionButton = later.AddUnavailableMode("Collection"),
            settingButton = canvas.AddSettingsButton(),
        });
        later.AsRow(Theme.Gap);
        // Added after the view, whose buttons and canvas the controller uses when it starts.
        canvas.Object.Add<EnterController>();
    }

    /// <summary>
    /// Still makes a real button, because EnterView requires one for each mode and the controller
    /// binds its click.
    /// </summary>
    private static Button AddUnavailableMode(this Box row, string name)
    {
        // Three tiles and the two gaps between them fill the menu's width: were the gap 40, each
        // tile would be (680 - 80) / 3 = 200 wide.
        var tile = row.AddImage(Theme.Hairline).Named(name).Sized((MenuWidth - 2 * Theme.Gap) / 3, 130)
            .Rounded(Theme.CornerRadius).Outlined(Theme.LineWidth);
        tile.AddText(name, Theme.Slate).CentredAt(Anchor.Centre, 0, 18).Style = Theme.Body with { Size = 30 };
        tile.AddCaption("NOT YET OPEN").CentredAt(Anchor.Centre, 0, -22).Style = Theme.Caption with { Size = 19 };
        return tile.AsButton();
    }

    private static void AddMascot(Box place)
    {
        // The rings lie 35 and 75 outside the mascot's edge and turn opposite ways, one round
        // taking 90 seconds on the inner and 144 on the outer.
        AddOrbit(place, CircleDiameter + 70, degreesPerSecond: 4, [(Theme.Teal, 40), (Theme.Coral, 200)]);
        AddOrbit(place, CircleDiameter + 150, degreesPerSecond: -2.5f, [(Theme.Blue, 110), (Theme.Violet, 300)]);

        var circle = place.AddCircle(Color.White, CircleDiameter).Named("Mascot");
        var mascot = circle.AddArt("Character").Sized(CircleDiameter, CircleDiameter);
        // Only the art is scaled, so the circle keeps its size: Hover 1 alone gives 1.02, and
        // Hover 1 with Press 1 gives 0.97. The button must be on the circle before the Sorivanu,
        // which looks for it on its own object.
        circle.Object.Add<Button>().Rounded()
            .AddLook(look => mascot.Object.Scale = new Vector2(1 + 0.02f * look.Hover - 0.05f * look.Press));

        var bubble = place.AddImage(Theme.Ink).CentredAt(Anchor.Bottom).Sized(CircleDiameter + 100, 128).Rounded();
        // The left inset of 132 clears the avatar, which ends at 20 + 88 = 108.
        var quote = bubble.Untouchable().AddText(color: Color.White).Fill(left: 132, top: 22, right: 44, bottom: 22);
        quote.Wrapped().Aligned(Anchor.Left).Style = Theme.Body with { Size = 28, LineSpacing = 1.3f };
        circle.Object.Add(new Sorivanu
        {
            background = bubble,
            text = quote,
            logo = bubble.AddArt("Avatar").At(Anchor.Left, 20).Sized(88, 88).Rounded(),
        });
    }

    private static void AddOrbit(Box place, float diameter, float degreesPerSecond, (Color, float Degrees)[] notes)
    {
        place.AddRing(diameter, Theme.Hairline.WithAlpha(0.1f));
        foreach (var (color, degrees) in notes)
        {
            // The arm is a square as wide as the ring, with the note at the middle of its right
            // edge. Rotating the square therefore moves the note along the ring, and the given
            // degrees set where it starts.
            var arm = place.AddChild(new Orbit(degreesPerSecond)).Sized(diameter, diameter);
            arm.Object.Rotation = degrees;
            arm.AddCircle(color, 22).CentredAt(Anchor.Right).Untouchable();
        }
    }
}
