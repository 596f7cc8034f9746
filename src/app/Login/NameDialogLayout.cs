/*
 * Builds the local login's dialog and returns it as a NameDialog component on the group's object.
 * The group covers the shade and the card together, so the dialog can fade both and shut off their
 * input at once. Measures inside the card derive from its width and padding, which keeps the field
 * and the buttons in line.
 */
namespace Tavrin.App.Login;

/// <summary>A card in the middle of the dimmed screen: the avatar on its top edge, a field and two buttons.</summary>
internal static class NameDialogLayout
{
    private const float Width = 760;
    private const float Height = 500;
    private const float Padding = 64;
    private const float AvatarDiameter = 152;
    private const float AvatarRim = 8;
    private const float InnerWidth = Width - 2 * Padding;
    /// <summary>
    /// Two buttons and the gap between them fill the field's width: InnerWidth is 760 - 2 * 64 =
    /// 632, and each button gets half of what the gap leaves.
    /// </summary>
    private const float ButtonWidth = (InnerWidth - Theme.Gap) / 2;

    public static NameDialog AddNameDialog(this Canvas canvas, string avatarAddress)
    {
        var group = canvas.AddGroup().Named("Name dialog");
        group.AddImage(Theme.Shade);

        var card = group.AddCard().At(Anchor.Centre, 0, -20).Sized(Width, Height);
        card.AddCircle(Color.White, AvatarDiameter).CentredAt(Anchor.Top)
            .AddArt(avatarAddress, PictureFit.Crop).Fill(AvatarRim).Rounded();
        // The avatar is centred on the card's top edge and reaches 76 units down, so the heading
        // starts below that.
        card.AddHeading("What shall we call you?").At(Anchor.Top, 0, -104);
        var note = card.AddCaption(NameDialog.UsualNote).At(Anchor.Top, 0, -172);

        var field = card.AddTextField("Your name").At(Anchor.Top, 0, -240).Sized(InnerWidth, Theme.ControlHeight);
        var cancel = card.AddQuietButton("Cancel").OnEscape()
            .At(Anchor.BottomLeft, Padding, Padding).Sized(ButtonWidth, Theme.ControlHeight);
        var accept = card.AddPrimaryButton("Continue")
            .At(Anchor.BottomRight, -Padding, Padding).Sized(ButtonWidth, Theme.ControlHeight);

        // AcceptFace relies on AddPrimaryButton putting an Image below the button; NameDialog dims
        // it while the name is unusable.
        return group.Object.Add(new NameDialog
        {
            Group = group,
            Card = card.Object,
            Field = field,
            Note = note,
            Accept = accept,
            AcceptFace = accept.Object.FindBelow<Image>()!,
            Cancel = cancel,
        });
    }
}
