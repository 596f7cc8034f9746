namespace Tavrin.App.Look;

/// <summary>A word on a coloured pill. The word keeps its size and stays in the middle while the pill grows.</summary>
public readonly record struct Tag(Image Block, Label Label);

/// <summary>The theme's parts that are only looked at.</summary>
public static class Surfaces
{
    private const float TagHeight = 46;
    private const float TagPadding = 24;

    /// <summary>A thin line across the parent; <c>Along</c> or <c>Sized</c> puts it elsewhere.</summary>
    public static Image AddRule(this Component parent) =>
        parent.AddImage(Theme.Hairline).Untouchable().Along(Anchor.Centre, Theme.LineWidth);

    public static Image AddRing(this Component parent, float diameter, Color? color = null) =>
        parent.AddCircle(color ?? Theme.Hairline, diameter).Outlined(Theme.LineWidth).Untouchable();

    /// <summary>Unseen. Keeps touches from the screens beneath, also while its own is still fading in.</summary>
    public static Image AddTouchShield(this Canvas screen) => screen.AddImage(Color.Clear).Named("Shield");

    /// <summary>A white sheet with a thin edge.</summary>
    public static Image AddCard(this Component parent)
    {
        var card = parent.AddImage(Color.White).Rounded(Theme.CornerRadius);
        card.AddEdge(card.CornerRadius);
        return card;
    }

    /// <summary>A thin line round the inside of the parent.</summary>
    public static Image AddEdge(this Component parent, float cornerRadius = float.PositiveInfinity) =>
        parent.AddImage(Theme.Hairline).Rounded(cornerRadius).Outlined(Theme.LineWidth).Untouchable();

    /// <summary>As wide as this text needs. Place it by its <see cref="Tag.Block"/>.</summary>
    public static Tag AddTag(this Component parent, string text, Color color)
    {
        var block = parent.AddImage(color).Rounded().Untouchable();
        var label = block.AddCaption(text, Color.White).At(Anchor.Centre);
        label.Style = Theme.Caption with { Weight = FontWeight.Bold };
        block.Sized(label.TextSize.X + 2 * TagPadding, TagHeight);
        return new Tag(block, label);
    }
}
