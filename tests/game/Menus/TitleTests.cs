/*
 * Checks the title screen and the radio: moving to free mode and back, the quotes that the mascot
 * gives, and the pair of texts that the radio swaps. Each test starts the game anew and acts
 * through taps and waits, so the timing of fades is measured in the game's own time.
 */
using Tavrin.App.Chapters;
using Tavrin.App.Radio;
using Tavrin.App.Title;

namespace Tavrin.WholeGame.Tests.Menus;

public sealed class TitleTests : IDisposable
{
    private readonly Player _player = new();

    private static Sorivanu Quotes => Player.Find<Sorivanu>();

    [Fact]
    public void Going_back_at_once_leaves_the_title_showing_and_free_mode_can_be_entered_again()
    {
        // Back is tapped without settling first, while the change to free mode is still running.
        _player.Start().Tap("Free Mode").Tap("Back").Settle();
        Assert.False(Player.Find<FreeModeChapterSelectView>().selfCanvas.Enabled);

        _player.Tap("Free Mode").Settle();
        Assert.False(Player.Find<EnterView>().selfCanvas.Enabled);

        _player.Press(Key.Escape).Settle();
        Assert.True(Player.Find<EnterView>().freeModeButton.IsReachable());
    }

    /// <summary>
    /// With two quotes, forbidding a repeat leaves a strict alternation after the first pick.
    /// </summary>
    [Theory]
    [InlineData("x\ny", "y x y x")]
    [InlineData("x", "x x x x")]
    public void No_quote_comes_twice_in_a_row_unless_it_is_the_only_one(string file, string expected)
    {
        _player.Content.Folder.Write("Sorivanu.txt", file);
        _player.Start();

        Assert.Equal(expected, string.Join(' ', Enumerable.Range(0, 4).Select(_ => TapForQuote())));
    }

    [Fact]
    public void A_quote_fades_away_and_another_tap_gives_the_next_its_full_time()
    {
        // The first look comes 8.5 s after the first tap but 4.5 s after the second. The quote
        // must still be opaque, so the timer of the first tap may not end it.
        _player.Start().Tap("Mascot").Wait(4).Tap("Mascot").Wait(4.5);
        Assert.Equal((1, 1), (Quotes.text.Alpha, Quotes.background.Alpha));

        _player.Wait(1.7);
        Assert.Equal((0, 0, 0), (Quotes.text.Alpha, Quotes.background.Alpha, Quotes.logo.Alpha));
    }

    [Fact]
    public void The_radio_shows_each_piece_on_the_pair_that_was_hidden()
    {
        _player.Start("radio");
        var view = Player.Find<RadioView>();
        // Taken before the switch, because the names do not tell which pair is visible afterwards.
        var (shown, hidden) = (view.frontText, view.backgroundText);

        _player.Tap("Switch");

        Assert.Equal((0, 1), (shown.Alpha, hidden.Alpha));
        Assert.NotEmpty(hidden.Text);
    }

    public void Dispose() => _player.Dispose();

    private string TapForQuote()
    {
        _player.Tap("Mascot");
        return Quotes.text.Text;
    }
}
