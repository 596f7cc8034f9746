namespace Tavrin.App.Look;

/// <summary>
/// Labels in the theme's four sizes. Placed with <c>At</c> alone, a label runs from that point as far as it needs;
/// given a size, it shrinks to fit.
/// </summary>
public static class Texts
{
    public static Label AddDisplay(this Component parent, string text = "", Color? color = null) =>
        parent.AddLabel(text, Theme.Display, color ?? Theme.Ink);

    public static Label AddHeading(this Component parent, string text = "", Color? color = null) =>
        parent.AddLabel(text, Theme.Heading, color ?? Theme.Ink);

    public static Label AddText(this Component parent, string text = "", Color? color = null) =>
        parent.AddLabel(text, Theme.Body, color ?? Theme.Ink);

    public static Label AddCaption(this Component parent, string text = "", Color? color = null) =>
        parent.AddLabel(text, Theme.Caption, color ?? Theme.Slate);
}
