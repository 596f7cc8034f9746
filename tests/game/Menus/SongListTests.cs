/*
 * Exercises the song list of a chapter: the choice of song and difficulty, the result panel,
 * previews, locked songs, pictures and dragging. Content and charts are mostly rewritten before
 * the game starts, then the player opens a chapter and chooses songs by their index in the list.
 * The outcome is read from two sides, the widgets of the view and the static PlayableInfos that
 * holds the current choice. Small helpers gather what belongs together into tuples, so that one
 * assertion compares a whole panel.
 */
using Tavrin.App.Catalogue;
using Tavrin.App.Look;
using Tavrin.App.Popups;
using Tavrin.App.Progress;
using Tavrin.App.Songs;
using Tavrin.Engine.Assets;
using Tavrin.Presentation.Pipeline.PostProcessing;
using TavrinProto;

namespace Tavrin.WholeGame.Tests.Menus;

public sealed class SongListTests : IDisposable
{
    /// <summary>
    /// An index into the list, counted from 0; in the default content Daziz stands there.
    /// </summary>
    private const int LockedSong = 3;

    private readonly Player _player = new();

    private static FreeModeMusicSelectView View => Player.Find<FreeModeMusicSelectView>();

    /// <summary>
    /// Either half is null when nothing is chosen, so a song without charts reads as its name and
    /// null.
    /// </summary>
    private static (string?, string?) Choice =>
        (PlayableInfos.CurrentInfo.MusicInfo?.MusicName, PlayableInfos.CurrentInfo.ChartInfo?.HardText);

    /// <summary>
    /// A level label that is fully transparent counts as "-", whatever text it still holds. The
    /// card of the chosen song hides its label, so it reads "-" too.
    /// </summary>
    private static IEnumerable<string> LevelsOnCards => View.musicSelector.Items.Cast<MusicSelector>()
        .Select(card => card.hardLevelText.Alpha == 0 ? "-" : card.hardLevelText.Text);

    [Fact]
    public void The_panel_shows_the_best_result_of_the_chosen_chart()
    {
        _player.Start();
        ScoreManager.SaveScoreAndCheckNewBest(new SongScore
        {
            Chapter = Chapter._1,
            MusicName = "Vivazavizo",
            Hard = Hard.Cl,
            Prefect = 9,
            Miss = 1,
            MaxComboCount = 5,
            FullComboCount = 10,
        });

        _player.OpenChapter().ChooseSong(1);
        // The stored play belongs to CL while the list opens on SP, so the panel must still show
        // an empty result.
        Assert.Equal(("0000000", "00.00%", false), Result());

        _player.Tap("CL").Wait(0.1);
        // Nine of ten notes give 90 % and 900000 points, and a longest combo of five out of ten
        // adds 50000.
        Assert.Equal(("0950000", "90.00%", true), Result());
        Assert.Equal(("Writer   Charter", "Painter   Illustrator"), Credits());
        Assert.Equal((("Vivazavizo", "CL"), Theme.Coral), (Choice, PlayableInfos.CurrentInfo.HardColor));
    }

    [Fact]
    public void The_difficulty_carries_over_where_a_song_has_it_and_every_card_shows_its_level_there()
    {
        _player.Content.WriteCharts(
            "Davarorizi,W,SP,11,Small,,0,1", "Davarorizi,W,CL,13,Small,,2,1",
            "Vivazavizo,W,OL,24,Small,,3,1", "Vivazavizo,W,CL,23,Small,,2,1",
            "DorevarareVadu,W,OL,34,Small,,3,1", "DorevarareVadu,W,SP,31,Small,,0,1",
            "Daziz,W,CL,43,Small,,2,1");
        _player.Start().OpenChapter();
        // SP is chosen on entry. Of the other three songs only DorevarareVadu has an SP chart, so
        // the rest show no level.
        Assert.Equal(["-", "-", "31", "-"], LevelsOnCards);

        _player.Tap(View.hardSelector.Elements[1].Button).ChooseSong(1);
        // Vivazavizo lists OL before CL, so landing on CL shows that the difficulty was carried
        // over and not simply taken from the first chart.
        Assert.Equal(("Vivazavizo", "CL"), Choice);
        Assert.Equal(["13", "-", "-", "43"], LevelsOnCards);

        _player.ChooseSong(2);
        // DorevarareVadu has no CL, so the choice falls to OL and the cards follow: Vivazavizo is
        // the one other song with an OL chart.
        Assert.Equal(("DorevarareVadu", "OL"), Choice);
        Assert.Equal(["-", "24", "-", "-"], LevelsOnCards);
    }

    [Fact]
    public void A_quick_change_of_mind_leaves_no_card_with_the_level_in_between()
    {
        // Nothing waits between the two taps, so the change to OL is still under way when SP
        // replaces it. The levels must end as those of SP.
        _player.Start().OpenChapter().Tap("OL").Tap("SP").Wait(1);

        Assert.Equal(["-", "21", "31", "41"], LevelsOnCards);
    }

    [Fact]
    public void Each_song_plays_its_preview_a_locked_one_is_silent_and_the_title_music_returns()
    {
        // The title music and the two songs get levels in the ratio 1 : 2 : 3, so dividing by the
        // title's level tells which one sounds, whatever the volume settings are.
        _player.Content.WriteSound("DuvAzUra", seconds: 20, level: 0.1f);
        _player.Content.WriteSound("Davarorizi", seconds: 20, level: 0.2f);
        _player.Content.WriteSound("Vivazavizo", seconds: 20, level: 0.3f);
        _player.Content.WriteSongs(
            "Davarorizi,A,,,Davarorizi,1,15,0,1", "Vivazavizo,B,,,Vivazavizo,1,15,1,1", "Daziz,C,,,Daziz,0,2,2,1");
        var title = LevelHeard(_player.Start());

        Assert.Equal(2, LevelHeard(_player.OpenChapter()) / title, 0.01);
        Assert.Equal(3, LevelHeard(_player.ChooseSong(1)) / title, 0.01);
        // Silence is compared without a tolerance: a locked song must add nothing at all to the
        // mix.
        Assert.Equal(0, LevelHeard(_player.ChooseSong(2)));
        Assert.Equal(1, LevelHeard(_player.Press(Key.Escape)) / title, 0.01);
    }

    /// <summary>
    /// The three ranges are empty, begin before the song does, and end before they begin.
    /// </summary>
    [Theory]
    [InlineData("5", "5")]
    [InlineData("-5", "10")]
    [InlineData("15", "1")]
    public void A_preview_that_is_empty_or_runs_backwards_is_named_and_the_whole_song_plays(string start, string end)
    {
        _player.Content.WriteSound("DuvAzUra", SmallContent.SongSeconds, level: 0.1f);
        _player.Content.WriteSound("Davarorizi", SmallContent.SongSeconds, level: 0.2f);
        _player.Content.WriteSongs($"Davarorizi,A,,,Davarorizi,{start},{end},0,1");
        var title = LevelHeard(_player.Start());

        // Twice the title's level means that the song sounds in spite of its unusable range.
        Assert.Equal(2, LevelHeard(_player.OpenChapter()) / title, 0.01);
        Assert.Contains($"Davarorizi, from {start} s to {end} s", Assert.Single(_player.Host.Log.Warnings));
        _player.PlayPerfectly();
        // The range concerns the preview alone, so the song can still be played to its end and
        // stored.
        Assert.Single(ScoreManager.PlayerInfo.Scores);
    }

    [Fact]
    public void A_locked_song_gives_nothing_away_and_its_play_button_shows_the_hint()
    {
        _player.Start().OpenChapter().ChooseSong(LockedSong).Tap("Play").Wait(4);

        Assert.DoesNotContain("Daziz Title", _player.Texts);
        Assert.Equal("#Unknown#", Player.Card<MusicSelector>(LockedSong).musicName.Text);
        Assert.Equal(("??????", "??.??%", false), Result());
        Assert.Equal(("Unknown   Charter", "Unknown   Illustrator"), Credits());
        // Same compares the instance, so the front image must hold the blurred texture itself.
        Assert.Same(PostFXStack.BlurTextures["Daziz"], View.illustrationSwapper.Front.Texture);
        Assert.Contains("她习惯独自一人时俯瞰过去", PopupMessageController.Instance.textComponent.Text);
        Assert.False(View.playButton.IsReachable());

        // Escape dismisses the popup alone, and the secret picture stays blurred while the next one loads.
        _player.Press(Key.Escape).Tap(Player.Card<MusicSelector>(2));
        var secret = AssetCatalogue.Load<Picture>("Daziz");
        for (var frame = 0; frame < 60; frame++)
        {
            // Looking in each of the 60 frames, and at each image of the swapper, catches a
            // picture that would show for a moment during the change and be gone at the end.
            Assert.DoesNotContain(View.illustrationSwapper.images, image => image.Texture == secret);
            _player.Host.Step();
        }
    }

    // A song is 142 units of drag: 300 pixels of the full screen, or 150 of one at 1024×768 (0.533 pixels a unit), is
    // just over two, and the finger has gone 14 units before a drag is told from a tap.
    [Theory]
    [InlineData(1920, 1080, 300, 2)]
    [InlineData(1920, 1080, 300, 20)]
    [InlineData(1024, 768, 150, 2)]
    [InlineData(1024, 768, 150, 20)]
    [InlineData(2560, 1080, 300, 1)]
    public void A_quick_drag_goes_as_far_as_a_slow_one(int width, int height, float pixels, int frames)
    {
        // At 2560×1080 the height limits the scale to 1, so 300 pixels are 300 units there as on
        // the full screen.
        _player.Start(screen: new PixelSize(width, height)).OpenChapter();

        _player.Drag(Player.Card<MusicSelector>(0), new Vector2(0, pixels), frames).Settle();

        Assert.Equal(2, View.musicSelector.CenterIndex);
        // CenterIndex is the song that counts as chosen, originCenterIndex the place where the
        // list really lies. Both must agree, or the list has stopped between two cards.
        Assert.Equal(2, View.musicSelector.originCenterIndex, 0.001);
    }

    [Fact]
    public void A_fast_drag_ends_on_the_picture_of_the_song_in_the_centre()
    {
        _player.Start().OpenChapter().Drag(Player.Card<MusicSelector>(0), new Vector2(0, 300), frames: 3).Settle();

        Assert.Equal(("DorevarareVadu", "SP"), Choice);
        Assert.Equal(2, View.musicSelector.originCenterIndex, 0.001);
        // The drag passes song 1 on its way, and the picture in front must still be that of the
        // song where it ends.
        Assert.Same(AssetCatalogue.Load<Picture>("DorevarareVadu"), View.illustrationSwapper.Front.Texture);
    }

    [Fact]
    public void Leaving_frees_the_pictures_and_blurs_and_entering_again_starts_at_the_first_song()
    {
        _player.Start().Tap("Free Mode").Settle();
        // The counts are taken on the settled chapter list, before any song picture has been asked
        // for, so equal counts after leaving mean that nothing stays held.
        var (assets, blurs) = (AssetCatalogue.HeldCount, PostFXStack.BlurTextures.Count);

        _player.EnterChapter(0).ChooseSong(2).Tap("Back").Settle();
        Assert.Equal((assets, blurs), (AssetCatalogue.HeldCount, PostFXStack.BlurTextures.Count));

        _player.EnterChapter(0);
        // Song 2 was chosen before leaving; the list starts at index 0 all the same.
        Assert.Equal(("Davarorizi", "SP"), Choice);
        Assert.Equal(["-", "21", "31", "41"], LevelsOnCards);
        Assert.Same(PostFXStack.BlurTextures["Davarorizi"], View.Menu.backgroundTexture.Texture);
        Assert.Empty(_player.Host.Log.Errors);
    }

    [Fact]
    public void A_picture_that_failed_does_not_leave_the_last_one_showing_and_is_tried_again()
    {
        _player.Content.Folder.Write("Vivazavizo.png", "not a picture");

        _player.Start().OpenChapter().ChooseSong(1);
        // Null rather than the picture of Davarorizi, which was in front a moment before.
        Assert.Null(View.illustrationSwapper.Front.Texture);

        _player.Content.WritePicture("Vivazavizo");
        // The detour over song 0 makes the list ask for the picture again; a remembered failure
        // would leave the front empty although the file is now good.
        _player.ChooseSong(0).ChooseSong(1);
        Assert.NotNull(View.illustrationSwapper.Front.Texture);
    }

    [Fact]
    public void Charts_beyond_the_buttons_are_left_out_and_a_song_with_none_cannot_be_played()
    {
        // Six charts for one song and none for the others: this covers too many charts and no
        // chart in one list.
        _player.Content.WriteCharts(Enumerable.Range(0, 6).Select(hard => $"Davarorizi,W,H{hard},1,Small,,{hard},1"));

        _player.Start().OpenChapter().Tap(View.hardSelector.Elements[3].Button);
        Assert.Equal(("Davarorizi", "H3"), Choice);

        _player.ChooseSong(1);
        Assert.Equal(("Vivazavizo", null), Choice);
        Assert.False(View.playButton.IsReachable());

        _player.ChooseSong(0).WaitFor(View.playButton);
        // H3 outlives the visit to a song that has no chart to offer.
        Assert.Equal(("Davarorizi", "H3"), Choice);
    }

    [Fact]
    public void A_chapter_without_songs_says_so_and_does_not_offer_the_last_chapter_s_song()
    {
        _player.Content.WriteChapters("1,Chapter1,One,,", "3,Chapter2,Empty,,");

        // The first chapter is visited beforehand so that there is an earlier choice which could
        // wrongly remain playable.
        _player.Start().OpenChapter(0).Tap("Back").Settle().EnterChapter(1);
        // Dragging over a list without cards must neither fail nor choose anything.
        _player.Host.Drag(new Vector2(400, 700), new Vector2(400, 300));

        Assert.Contains("No songs in this chapter yet", _player.Texts);
        Assert.False(View.playButton.IsReachable());
        _player.Tap("Back").Settle().EnterChapter(0).WaitFor(View.playButton);
    }

    public void Dispose() => _player.Dispose();

    private static (string, string, bool) Result() =>
        (View.mainScoreText.Text, View.accText.Text, View.scoreLevelImage.Enabled);

    private static (string, string) Credits() => (View.charterNameText.Text, View.illustratorNameText.Text);

    /// <summary>
    /// Settling first lets fades run out. A fresh list then records the mix of one step, and its
    /// last sample is the level. The result depends on the volume, so the tests compare it with the
    /// title's level or with zero.
    /// </summary>
    private static float LevelHeard(Player player)
    {
        var mix = player.Settle().Host.SoundCard.Recording = [];
        player.Host.Step();
        return mix[^1];
    }
}
