/*
 * Builds the corner's widgets on a canvas of their own, then hands them to a PlayerInfoView and
 * adds the controller that refreshes and hides them. The texts are inset from the right edge by
 * the avatar's width and a gap.
 */
namespace Tavrin.App.PlayerCorner;

/// <summary>The avatar in the top-right corner, opposite the back button, with name and accuracy to its left.</summary>
internal static class PlayerCornerLayout
{
    private const float Width = 440;
    private const float Height = Theme.ControlHeight;
    private const float TextInset = Height + Theme.Gap;

    public static void Build()
    {
        var canvas = Canvas.Create("Player corner", ScreenOrder.PlayerCorner);
        canvas.TakesInput = false;
        var corner = canvas.AddBox().At(Anchor.TopRight, -Theme.Margin, -Theme.Margin).Sized(Width, Height);

        var frame = corner.AddCircle(Color.White, Height).At(Anchor.Right);
        // Made before the avatar and so lies beneath it; it shows when the view disables the
        // avatar for want of a picture.
        frame.AddIcon(Icons.Person, Theme.Slate, Height / 2);
        var avatar = frame.AddPicture().Rounded();
        frame.AddEdge();

        var name = corner.AddText().At(Anchor.TopRight, -TextInset, 2).Sized(Width - TextInset, 48);
        (name.Style, name.ReadsTags, name.CutsToFit) = (Theme.Body with { Weight = FontWeight.Medium }, false, true);

        var unit = corner.AddCaption("AVG ACC").At(Anchor.BottomRight, -TextInset, 2);
        // The number ends 12 units left of its unit, so the unit has to exist first for its width
        // to be measured.
        var accuracy = corner.AddCaption(color: Theme.Ink).At(Anchor.BottomRight, -TextInset - unit.TextSize.X - 12, 2);

        canvas.Object.Add(new PlayerInfoView
        {
            PlayerInfoTavrinCanvas = canvas,
            TavrinPlayerNameText = name,
            TavrinPlayerAvgAccText = accuracy,
            TavrinPlayerAvatar = avatar,
        });
        canvas.Object.Add<PlayerInfoController>();
    }
}
