namespace Tavrin.App.Look;

/// <summary>The colours, type and measures of every screen. Lengths are units of the 1920 by 1080 canvas.</summary>
public static class Theme
{
    /// <summary>Between the edge of the screen and what is on it.</summary>
    public const float Margin = 80;

    /// <summary>Between things that belong together.</summary>
    public const float Gap = 24;

    public const float ControlHeight = 80;
    public const float CornerRadius = 20;
    public const float LineWidth = 2;

    /// <summary>The ground of a screen.</summary>
    public static Color Paper { get; } = Color.FromHex(0xF8F7F4);

    /// <summary>Lies over blurred artwork, so that ink reads on any picture.</summary>
    public static Color Veil { get; } = Color.White.WithAlpha(0.78f);

    /// <summary>What a white surface fades to and from, without turning grey on the way.</summary>
    public static Color Unseen { get; } = Color.White.WithAlpha(0);

    public static Color Ink { get; } = Color.FromHex(0x16171D);

    /// <summary>Text of the second rank.</summary>
    public static Color Slate { get; } = Color.FromHex(0x555864);

    /// <summary>Rules, outlines and empty tracks. It is thinned ink, so it suits paper and veil alike.</summary>
    public static Color Hairline { get; } = Ink.WithAlpha(0.16f);

    /// <summary>Dims the screen behind a dialogue.</summary>
    public static Color Shade { get; } = Ink.WithAlpha(0.6f);

    public static Color Teal { get; } = Color.FromHex(0x0E9F8A);

    public static Color Blue { get; } = Color.FromHex(0x2F7BEA);

    public static Color Coral { get; } = Color.FromHex(0xEB5545);

    public static Color Violet { get; } = Color.FromHex(0x8250DF);

    /// <summary>For what was earned: a new best, a perfect play.</summary>
    public static Color Gold { get; } = Color.FromHex(0xCF9008);

    /// <summary>The accent of each difficulty, easiest first.</summary>
    public static IReadOnlyList<Color> Difficulties { get; } = [Teal, Blue, Coral, Violet];

    /// <summary>The one large thing on a screen: its title, or the score.</summary>
    public static TextStyle Display { get; } = new(104, FontWeight.Light, LetterSpacing: -0.025f, LineSpacing: 1.1f);

    public static TextStyle Heading { get; } = new(48, FontWeight.Medium, LetterSpacing: -0.015f, LineSpacing: 1.2f);

    public static TextStyle Body { get; } = new(32, LineSpacing: 1.5f);

    /// <summary>Small print, and the names of things; good in capitals.</summary>
    public static TextStyle Caption { get; } = new(25, FontWeight.Medium, LetterSpacing: 0.05f);

    /// <summary>The style for a number that changes while it is read.</summary>
    public static TextStyle ForNumbers(this TextStyle style) => style with { EvenDigits = true };
}
