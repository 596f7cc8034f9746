/*
 * Checks how a label measures, wraps, shrinks and cuts its text. Show makes each label on a canvas
 * of its own, and the tests look at TextSize, either against known numbers or against a second
 * label whose text already has the expected form.
 */
namespace Tavrin.Engine.Tests.Widgets;

/// <summary>These hold for any type family, given one font with Chinese characters, which are one em wide.</summary>
public sealed class LabelTests : IDisposable
{
    private static readonly TextStyle Style = new(Size: 100, LineSpacing: 1);

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// In the third case the characters take 50, 20, 50 and 100, as the percentage is of the
    /// style's size and not of the tag around it. In the fourth the lines are 100, 100 for the
    /// empty one, and 30 high, and spaces at a line's end add no width.
    /// </summary>
    [Theory]
    [InlineData("音符", 200, 100)]
    [InlineData("<b>音</b><color=grey>符</color></b></size>", 200, 100)]
    [InlineData("<size=50>音<size=20%>符</size>音</size>符", 220, 100)]
    [InlineData("音符  \r\n\n<size=30>音", 200, 230)]
    [InlineData("", 0, 0)]
    public void Tags_and_line_ends_take_no_room(string text, float width, float height) =>
        Assert.Equal(new Vector2(width, height), Vector2.Round(Show(text).TextSize));

    [Theory]
    [InlineData("<i>a</i>")]
    [InlineData("a < b > c <")]
    [InlineData("<size=big><size=-1><size=NaN><color=#12345><color=>")]
    public void What_is_no_tag_is_shown_as_it_stands(string text)
    {
        var plain = Show(text);
        plain.ReadsTags = false;

        // With tags off the text is measured as it stands; an equal size means that no part was
        // taken for a tag.
        Assert.Equal(plain.TextSize, Show(text).TextSize);
    }

    [Theory]
    [InlineData("音符音符音", "音符音\n符音")]
    [InlineData("音符音。符", "音符\n音。符")]
    [InlineData("音符《音》", "音符\n《音》")]
    [InlineData("oooo oo-oooo", "oooo\noo-\noooo")]
    public void Lines_wrap_where_a_reader_expects(string text, string lines)
    {
        // Room for three characters. A line may not begin with 。 nor end with 《, so the character
        // before the one and the bracket itself move down.
        var label = Show(text).Wrapped().Sized(310, 1000);

        Assert.Equal(Show(lines).TextSize, label.TextSize);
    }

    [Fact]
    public void Too_much_text_shrinks_to_fit_and_grows_back_with_its_box()
    {
        var label = Show("音符音符").Sized(200, 100);
        // Four characters need 400 and have 200, so they are shown at half size.
        Assert.Equal(new Vector2(200, 50), Vector2.Round(label.TextSize));

        label.Wrapped().Sized(150, 150);
        // Wrapped two by two they fit at about size 75, where one line would need 37.5.
        Assert.InRange(label.TextSize.X, 140, 150);
        Assert.InRange(label.TextSize.Y, 140, 150);

        label.Sized(500, 500);
        // Grows back to the style's size of 100 and no further, though the box has room for more.
        Assert.Equal(new Vector2(400, 100), Vector2.Round(label.TextSize));
    }

    /// <summary>
    /// Four characters in 360 fit at size 90. Six in 400 would need about 67, but shrinking stops
    /// at 80, where four take 320 and the rest goes to the ellipsis.
    /// </summary>
    [Theory]
    [InlineData("音符音符", 360, "音符音符", 90)]
    [InlineData("音符音符音符", 400, "音符音符…", 80)]
    [InlineData("音符音符音符", 1000, "音符音符音符", 100)]
    public void A_line_that_cuts_to_fit_shrinks_a_little_and_then_ends_in_an_ellipsis(
        string text, float width, string shown, float size)
    {
        var label = Show(text).Sized(width, 100);
        label.CutsToFit = true;

        Assert.Equal(Vector2.Round(Show(shown, Style with { Size = size }).TextSize), Vector2.Round(label.TextSize));
        Assert.InRange(label.TextSize.X, 0, width);
        // Cutting changes only what is shown; the text itself stays whole.
        Assert.Equal(text, label.Text);
    }

    [Fact]
    public void Even_digits_keep_a_running_number_at_one_width()
    {
        var style = Style with { EvenDigits = true };

        // In many typefaces a 1 is narrower than a 0, so without even digits these two would
        // differ.
        Assert.Equal(Show("0000", style).TextSize, Show("1147", style).TextSize);
    }

    private static Label Show(string text, TextStyle? style = null) =>
        Canvas.Create("Screen").AddLabel(text, style ?? Style, Color.Black).At(Anchor.Centre);
}
