/*
 * Checks the lookup of texts in a language table, and the component that keeps a label in step
 * with the current language. The lookup theory loads the table and queries one text, while the
 * label tests change language around a localizer that is on, off or never on.
 */
using Tavrin.Engine.Widgets;
using Tavrin.Engine.Widgets.Text;
using Tavrin.Framework.Localization;

namespace Tavrin.Framework.Tests.Localization;

public sealed class LocalizationTests : HostedTests
{
    /// <summary>
    /// The later A replaces the earlier, a star becomes a line break, and text after a second comma
    /// is dropped. Lines that start with # or have no comma give no entry.
    /// </summary>
    private const string Table = "A,old\nA,甲\n#A,comment\n\nno comma\nB,two*lines\nC,cut,off\nD,\n,keyless";

    [Theory]
    [InlineData("A", "甲")]
    [InlineData("B", "two\nlines")]
    [InlineData("C", "cut")]
    [InlineData("D", "")]
    [InlineData("a", "a")]
    [InlineData("#A", "#A")]
    [InlineData("no comma", "no comma")]
    [InlineData("", "")]
    [InlineData(null, null)]
    public void A_text_is_looked_up_exactly_or_else_shown_as_it_is(string? origin, string? expected)
    {
        LocalizationManager.LoadLanguage(Language.ChineseSimplified, Table);

        Assert.Equal(expected, LocalizationManager.Query(origin));
    }

    [Fact]
    public void A_label_follows_the_language_while_its_localizer_is_enabled()
    {
        var label = Canvas.Create("Canvas").AddChild(new Label());
        var localizer = label.Object.Add(new TextLocalizer("A"));
        Assert.Equal("A", label.Text);

        LocalizationManager.LoadLanguage(Language.ChineseSimplified, Table);
        Assert.Equal("甲", label.Text);

        localizer.Enabled = false;
        LocalizationManager.Language = Language.Japanese;
        Assert.Equal("甲", label.Text);

        // Enabling looks the text up again at once; Japanese was given no table, so the key itself
        // shows.
        localizer.Enabled = true;
        Assert.Equal("A", label.Text);

        localizer.Text = "C";
        LocalizationManager.Language = Language.ChineseSimplified;
        Assert.Equal("cut", label.Text);

        // The table translates A, so a label that reads "A" shows that the lookup was bypassed.
        localizer.SetTextWithoutLocalize("A");
        Assert.Equal("A", label.Text);
    }

    [Fact]
    public void A_localizer_that_was_never_enabled_leaves_its_label_alone()
    {
        var label = Canvas.Create("Canvas").AddChild(new Label { Text = "untouched" });
        label.Object.Add(new TextLocalizer("A") { Enabled = false });

        LocalizationManager.LoadLanguage(Language.ChineseSimplified, Table);

        Assert.Equal("untouched", label.Text);
    }
}
