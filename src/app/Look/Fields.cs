/*
 * Builds the drop-down and the text field on one base: AddFrame adds the control, sizes it and
 * gives it an edge that darkens with its state. The public methods then lay text and icons into
 * that frame through AddLine and AddTrailingIcon, and hand these parts to the control's
 * properties.
 */
namespace Tavrin.App.Look;

/// <summary>The theme's controls that hold a text in a frame.</summary>
public static class Fields
{
    private const float Width = 480;
    private const float Padding = 28;
    private const float IconSize = 30;
    private const float RowInset = 6;
    private const float HoverDarkening = 0.3f;
    private const float HalfTurn = 180;
    private const float SelectionHeight = Theme.ControlHeight * 0.55f;

    private static readonly Color SelectionTint = Theme.Blue.WithAlpha(0.22f);

    public static DropDown AddDropDown(this Component parent, params IEnumerable<string> options)
    {
        var dropDown = parent.AddFrame(new DropDown { DressList = list => list.AddCard(), DressRow = DressRow });
        var arrow = dropDown.AddTrailingIcon(Icons.Down);
        // At look.On of 1 this is half a turn, so the arrow points up.
        dropDown.AddLook(look => arrow.Object.Rotation = HalfTurn * look.On);
        dropDown.Caption = dropDown.AddLine("", Theme.Ink);
        dropDown.Options.AddRange(options);
        // Runs last, when the caption and the options that index 0 refers to are in place.
        dropDown.SetSilently(0);
        return dropDown;
    }

    public static TextField AddTextField(this Component parent, string placeholder = "")
    {
        var field = parent.AddFrame(new TextField());
        field.Placeholder = field.AddLine(placeholder, Theme.Slate.WithAlpha(0.7f));
        field.Label = field.AddLine("", Theme.Ink);
        field.Label.ReadsTags = false;
        // Selection and caret are children of the label, so they are placed from its left edge,
        // not the frame's.
        field.Selection = field.Label.AddImage(SelectionTint).At(Anchor.Left).Sized(0, SelectionHeight).Untouchable();
        field.Caret = field.Label.AddImage(Theme.Ink).At(Anchor.Left).Sized(Theme.LineWidth, Theme.ControlHeight / 2);
        return field;
    }

    private static T AddFrame<T>(this Component parent, T control) where T : Control
    {
        parent.AddChild(control).Sized(Width, Theme.ControlHeight);
        var edge = control.AddImage(Color.White).Rounded(Theme.CornerRadius).AddEdge(Theme.CornerRadius);
        // The larger value wins: full hover alone gives 0.3, and at look.On of 1 hovering changes
        // nothing.
        control.AddLook(look =>
            edge.Color = Theme.Hairline.Towards(Theme.Ink, Math.Max(look.On, HoverDarkening * look.Hover)));
        return control;
    }

    private static void DressRow(Button row, string text, bool isChosen)
    {
        // With the inset of 6 the radius drops from 20 to 14, so the corners stay concentric with
        // an outline of radius 20.
        row.AddWash(row.AddImage(Color.Clear).Fill(RowInset).Rounded(Theme.CornerRadius - RowInset));
        row.AddLine(text, Theme.Ink);
        if (isChosen)
            row.AddTrailingIcon(Icons.Check);
    }

    private static Label AddLine(this Control control, string text, Color color) =>
        control.AddText(text, color).Fill(left: Padding, right: Padding + IconSize).Aligned(Anchor.Left);

    /// <summary>
    /// -28 - 15 = -43 centres the icon so that it covers 28 to 58 units from the right edge, the
    /// strip that AddLine keeps free of text.
    /// </summary>
    private static Icon AddTrailingIcon(this Control control, IconShape shape) =>
        control.AddIcon(shape, Theme.Ink, IconSize).CentredAt(Anchor.Right, -Padding - IconSize / 2);
}
