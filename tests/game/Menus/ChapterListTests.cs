/*
 * Drives the free mode chapter list through a simulated player and checks which chapter comes to
 * rest in the centre, what the panel says about it and how the song list opens and closes. A test
 * prepares content where it needs to, starts the game, acts by tap, drag, wheel or key, and lets
 * the screens settle before it reads them. The views are found through static lookups, so they can
 * be read once the game has started. The player lives as long as the test instance and ends with
 * it in Dispose.
 */
using Tavrin.App.Chapters;
using Tavrin.App.Progress;
using Tavrin.App.Songs;
using TavrinProto;

namespace Tavrin.WholeGame.Tests.Menus;

public sealed class ChapterListTests : IDisposable
{
    private readonly Player _player = new();

    private static FreeModeChapterSelectView View => Player.Find<FreeModeChapterSelectView>();

    private static bool SongsAreShown => Player.Find<FreeModeMusicSelectView>().selfCanvas.Enabled;

    [Fact]
    public void The_first_tap_centres_a_chapter_and_the_second_opens_it()
    {
        // Card 1 is not in the centre on entry, so this tap merely brings it there; Settle lets
        // the list stop before the same card is tapped again.
        _player.Start().Tap("Free Mode").Tap(Player.Card<ChapterSelector>(1)).Settle();
        Assert.False(SongsAreShown);
        Assert.Equal(
            ("2", "Two", "The second", "About two"),
            (View.chapterIndexText.Text, View.chapterNameText.Text, View.chapterSubNameText.Text,
                View.chapterIntroductionText.Text));

        _player.Tap(Player.Card<ChapterSelector>(1)).Settle();
        Assert.Contains("Ruvelisa Title", _player.Texts);
        Assert.False(View.selfCanvas.Enabled);
    }

    [Fact]
    public void The_wheel_steps_the_list_under_the_mouse_as_far_as_its_ends_but_not_through_another_screen()
    {
        string NumberAfter(int notches)
        {
            _player.Host.Input.WheelTurned(notches);
            _player.Wait(1);
            return View.chapterIndexText.Text;
        }

        _player.Start().Tap("Free Mode").Settle().Host.Input.MouseMoved(View.circleSelector.ScreenCentre());
        // The calls run in order and each starts where the last one stopped: a notch up at the
        // first card stays on "1", one down gives "2", five down stop at the last card, whose
        // number is blank, and one up returns to "2".
        Assert.Equal(["1", "2", "", "2"], [NumberAfter(1), NumberAfter(-1), NumberAfter(-5), NumberAfter(1)]);

        _player.Tap("Settings").Settle();
        // The list stands on "2", so a notch up that reached it through the settings would give
        // "1".
        Assert.Equal("2", NumberAfter(1));
    }

    /// <summary>
    /// The long drags test the ends: 3000 pixels up stop at the last card and 500 down spring back
    /// to the first. The last card has an empty number text.
    /// </summary>
    [Theory]
    [InlineData(150, 10, 0, "1")]
    [InlineData(280, 5, 1, "2")]
    [InlineData(3000, 30, 2, "")]
    [InlineData(-500, 3, 0, "1")]
    public void The_card_that_comes_to_rest_in_the_centre_is_the_selected_one_and_the_marker_follows(
        int pixelsUp, int frames, int expected, string number)
    {
        _player.Start().Tap("Free Mode");
        _player.Drag(Player.Card<ChapterSelector>(0), new Vector2(0, pixelsUp), frames).Settle();

        Assert.Equal(expected, View.circleSelector.originCenterIndex, 0.001);
        Assert.Equal(number, View.chapterIndexText.Text);
        var dots = View.dotIndicator;
        // The dots are stored in the opposite order to the cards: card 0 pairs with child 2, and
        // card 2 with child 0.
        Assert.Equal(dots.staticIndicatorGroup.Children[2 - expected].Position.Y, dots.floatIndicator.Position.Y, 0.1);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    [InlineData(2520, 1080)]
    public void The_page_dots_keep_their_place_beside_the_cards_on_a_screen_of_any_shape(int width, int height)
    {
        _player.Start(screen: new PixelSize(width, height)).Tap("Free Mode").Settle();

        // The first card lies at the arc's apex, 380 units left of the middle, and the dots 840 left of it.
        var unitsToPixels = Math.Min(width / 1920f, height / 1080f);
        // Dividing by the scale turns pixels into layout units, so one expectation fits the three
        // shapes: 840 - 380 = 460. At 1024×768 the width limits the scale to 0.533, at 2520×1080
        // the height limits it to 1.
        var apart = (Player.Card<ChapterSelector>(0).ScreenCentre() - View.dotIndicator.ScreenCentre()) / unitsToPixels;
        Assert.Equal(460, apart.X, 0.01);
        Assert.Equal(0, apart.Y, 0.01);
    }

    [Fact]
    public void A_second_finger_cannot_select_a_card_behind_the_back_of_the_one_that_drags()
    {
        var host = _player.Start().Tap("Free Mode").Settle().Host;
        var grip = Player.Card<ChapterSelector>(0).ScreenCentre();
        host.Press(grip, finger: 1);
        host.Move(grip + new Vector2(0, 40), finger: 1);

        // Finger 1 is still down here. Its 40 pixels are too few to leave card 0, so ending on
        // card 1 could come only from this tap.
        _player.Tap(Player.Card<ChapterSelector>(1));
        host.Lift(finger: 1);
        _player.Settle();

        Assert.Equal((0, "One"), (View.circleSelector.CenterIndex, View.chapterNameText.Text));
    }

    [Fact]
    public void A_chapter_without_its_picture_keeps_its_card_and_so_do_those_after_it()
    {
        _player.Content.Delete("Chapter1.png");

        _player.Start().OpenChapter(2);

        // The song title proves that index 2 still opens its own chapter; a dropped card would
        // have shifted those behind it.
        Assert.Contains("Nimoravi Title", _player.Texts);
        Assert.NotNull(Player.Card<ChapterSelector>(0).image.Picture);
        Assert.Contains("Chapter1", Assert.Single(_player.Host.Log.Errors));
    }

    [Fact]
    public void The_completion_is_up_to_date_on_coming_back_from_the_songs()
    {
        _player.Start().OpenChapter();

        // 98 % is an S, whose 90 points over four songs make 22.5, which rounds to the even 22.
        ScoreManager.SaveScoreAndCheckNewBest(
            new() { Chapter = Chapter._1, MusicName = "Vivazavizo", Prefect = 98, Miss = 2, FullComboCount = 100 });
        _player.Press(Key.Escape).Settle();

        Assert.StartsWith("22 / ", View.chapterProgressText.Text);
        // The slider keeps the exact share, 22.5 / 100, while the text beside it is rounded.
        Assert.Equal(0.225, View.chapterProgressSlider.Value, 0.001);
    }

    [Fact]
    public void A_double_tap_on_back_goes_back_one_screen_even_right_after_entering()
    {
        _player.Start().Tap("Free Mode").Tap(Player.Card<ChapterSelector>(0));
        var back = Player.Find<FreeModeMusicSelectView>().Menu.backButton;

        // Three requests to go back fall within one transition. If a second one counted, the
        // chapter list would close as well and its own back button could not be reached.
        _player.Tap(back).Wait(0.2).TapWhere(back).Press(Key.Escape).Settle();

        Assert.False(SongsAreShown);
        Assert.True(View.Menu.backButton.IsReachable());
    }

    public void Dispose() => _player.Dispose();
}
