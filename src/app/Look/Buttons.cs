namespace Tavrin.App.Look;

/// <summary>
/// The theme's buttons: solid ink for the one thing that a screen is for, a thin outline for the rest. Hover and press
/// touch neither a button's own object nor the colours of its face, so a screen is free to tween both.
/// </summary>
public static class Buttons
{
    private const float LeastWidth = 220;
    private const float Padding = 48;
    private const float IconBesideText = 34;
    private const float IconGap = 14;
    private const float IconShareOfCircle = 0.46f;
    private const float HoverGrowth = 0.025f;
    private const float PressShrinkage = 0.06f;

    private static readonly TextStyle Lettering = Theme.Body with { Size = 30, Weight = FontWeight.Medium };
    private static readonly Color QuietFill = Color.White.WithAlpha(0.7f);
    private static readonly Color WashOnDark = Color.White.WithAlpha(0.14f);
    private static readonly Color WashOnLight = Theme.Ink.WithAlpha(0.055f);

    /// <summary>A solid pill, as wide as its text needs.</summary>
    public static Button AddPrimaryButton(this Component parent, string text, IconShape? icon = null) =>
        parent.AddPill(text, icon, isPrimary: true);

    /// <summary>An outlined pill, as wide as its text needs.</summary>
    public static Button AddQuietButton(this Component parent, string text, IconShape? icon = null) =>
        parent.AddPill(text, icon, isPrimary: false);

    public static Button AddPrimaryButton(this Component parent, IconShape icon, float diameter =
        Theme.ControlHeight) =>
        parent.AddRound(icon, diameter, isPrimary: true);

    public static Button AddQuietButton(this Component parent, IconShape icon, float diameter = Theme.ControlHeight) =>
        parent.AddRound(icon, diameter, isPrimary: false);

    /// <summary>In the top-left corner, where every screen has it. Escape clicks it.</summary>
    public static Button AddBackButton(this Component parent) =>
        parent.AddQuietButton(Icons.Back).Named("Back").At(Anchor.TopLeft, Theme.Margin, -Theme.Margin).OnEscape();

    /// <summary>In the bottom-left corner, where every menu has it.</summary>
    public static Button AddSettingsButton(this Component parent) =>
        parent.AddQuietButton(Icons.Settings).Named("Settings").At(Anchor.BottomLeft, Theme.Margin, Theme.Margin);

    /// <summary>Makes a button of a card, a picture or a tab, on the same object. Round its corners first.</summary>
    public static Button AsButton(this Widget surface)
    {
        var button = surface.Object.Add<Button>().Rounded(surface.CornerRadius);
        button.AddWash(surface);
        return button;
    }

    /// <summary>Tints the surface under the mouse, and more under a finger.</summary>
    internal static void AddWash(this Control control, Widget surface, bool isDark = false)
    {
        var tint = isDark ? WashOnDark : WashOnLight;
        var wash = surface.AddImage(tint).Named("Wash").Rounded(surface.CornerRadius).Untouchable();
        control.AddLook(look => wash.Alpha = tint.A * (Math.Max(look.Hover, look.Press) + look.Press));
    }

    private static Button AddPill(this Component parent, string text, IconShape? icon, bool isPrimary)
    {
        var button = parent.AddButton().Named(text);
        var content = button.AddFace(isPrimary).AddBox();
        if (icon is not null)
            content.AddIcon(icon, InkOn(isPrimary), IconBesideText);
        var label = content.AddLabel(text, Lettering, InkOn(isPrimary)).At(Anchor.Centre);
        label.Sized(label.TextSize.X, Theme.ControlHeight);

        // A text that is set later spreads to both sides, into the padding.
        (label.Alignment, label.ShrinksToFit) = (Anchor.Centre, false);
        content.AsRow(IconGap);
        return button.Sized(Math.Max(content.Size.X + 2 * Padding, LeastWidth), Theme.ControlHeight);
    }

    private static Button AddRound(this Component parent, IconShape icon, float diameter, bool isPrimary)
    {
        var button = parent.AddButton().Sized(diameter, diameter);
        button.AddFace(isPrimary).AddIcon(icon, InkOn(isPrimary), diameter * IconShareOfCircle);
        return button;
    }

    private static Image AddFace(this Button button, bool isPrimary)
    {
        var face = button.AddImage(isPrimary ? Theme.Ink : QuietFill).Named("Face").Rounded().Untouchable();
        button.AddWash(face, isDark: isPrimary);
        if (!isPrimary)
            face.AddEdge();
        button.AddLook(look =>
            face.Object.Scale = new Vector2(1 + HoverGrowth * look.Hover - PressShrinkage * look.Press));
        return face;
    }

    private static Color InkOn(bool isPrimary) => isPrimary ? Color.White : Theme.Ink;
}
