/*
 * Holds VisibleText.HasAny against what the painter really does. Random mixes of blank characters,
 * some with one visible mark among them, are set on a white label, and the predicate and the
 * painted pixels must both agree with whether a mark was put in. A second test covers characters
 * whose look depends on the fonts and asks the predicate alone.
 */
using SkiaSharp;

namespace Tavrin.Engine.Tests.Widgets;

public sealed class VisibleTextTests : IDisposable
{
    // Spaces, zero-width characters, joiners, direction marks, fillers, a blank pattern, selectors and a tag.
    private static readonly string[] Blank =
    [
        " ", "\u3000", "\u200B", "\u200C", "\u200D", "\u2060", "\uFEFF", "\u00AD", "\u200E", "\u202E", "\u3164",
        "\u115F", "\u1160", "\uFFA0", "\u2800", "\uFE0F", "\u034F", "\u180E", "\U000E0041",
    ];

    private static readonly string[] Marks = ["A", "é", "音", "😀", "!", "٣", "ß"];

    private readonly HeadlessHost _host = new(screenSize: new PixelSize(480, 270));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_text_has_something_visible_exactly_when_a_label_of_it_paints_something()
    {
        var label = Canvas.Create("Screen").AddLabel("", new TextStyle(120), Color.White);
        // The fixed seed gives the same 300 texts on each run, so a failure can be repeated.
        var random = new Random(26);
        for (var draw = 0; draw < 300; draw++)
        {
            // One to five blanks, as the upper bound of Next is exclusive. About a third of the
            // texts then get one mark, at any place from before the first blank to after the last.
            var parts = random.GetItems(Blank, random.Next(1, 6)).ToList();
            var hasMark = random.Next(3) == 0;
            if (hasMark)
                parts.Insert(random.Next(parts.Count + 1), random.GetItems(Marks, 1)[0]);

            label.Text = string.Concat(parts);
            Assert.Equal(hasMark, VisibleText.HasAny(label.Text));
            Assert.True(hasMark == IsPainted(), $"Painted wrongly: {string.Join(' ', parts.Select(Escaped))}");
        }
    }

    // What no font is sure to have shows as a missing glyph at best, and so do the later selectors here.
    [Theory]
    [InlineData("\U000E0100")]
    [InlineData("\uE000")]
    [InlineData("\U000F0000")]
    [InlineData("\u0378")]
    public void A_text_of_characters_without_a_sure_glyph_has_nothing_visible(string text) =>
        Assert.False(VisibleText.HasAny(text));

    private bool IsPainted()
    {
        using var picture = _host.PaintCanvases(SKColors.Black);
        // The background is black, so any red at all comes from the label.
        return picture.Pixels.Any(pixel => pixel.Red > 0);
    }

    /// <summary>
    /// Failing texts are mostly invisible, so the message lists code points. Going by runes keeps a
    /// surrogate pair together, as in U+E0041.
    /// </summary>
    private static string Escaped(string part) =>
        string.Concat(part.EnumerateRunes().Select(rune => $"U+{rune.Value:X4}"));
}
