/*
 * Throws seeded random input at the game and checks that it can still be used. One test brings up
 * each screen in turn, lets a Fumbler loose on it, compares the lists with the selection and finds
 * its way back to the title, where the next round begins. The other starts at the login and
 * fumbles until the title screen exists. All rounds of a test share one game and one Fumbler, so
 * what a round leaves behind carries over to those after it.
 */
using Tavrin.App.Catalogue;
using Tavrin.App.Chapters;
using Tavrin.App.Loading;
using Tavrin.App.Login;
using Tavrin.App.Progress;
using Tavrin.App.Result;
using Tavrin.App.Settings;
using Tavrin.App.Settings.Selectors;
using Tavrin.App.Songs;
using Tavrin.App.Title;
using Tavrin.Audio.Video;
using Tavrin.Gameplay.Clock;
using Tavrin.WholeGame.Tests.Settings;

namespace Tavrin.WholeGame.Tests;

/// <summary>Random input, begun on each screen in turn. Any exception that the game logs fails the test.</summary>
public sealed class RandomInputTests : IDisposable
{
    private const int FramesPerRound = 400;

    /// <summary>
    /// Names of buttons that lead towards the title. Their order has no effect, as the first button
    /// in reach with one of these names is taken. Resume is not among them: it would lead back into
    /// the song.
    /// </summary>
    private static readonly string[] WaysBack = ["Dismiss", "Quit", "Back", "Continue", "Pause"];

    private readonly Player _player = new();

    /// <summary>
    /// The seed fixes the random choices, so a failing case can be run again by itself.
    /// </summary>
    public static TheoryData<int> Seeds => [1, 2, 3];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_input_never_leaves_a_list_out_of_step_or_a_screen_without_a_way_back(int seed)
    {
        _player.Content.WriteUnlockVideo("Rezazizudi");
        // Has to come before the table of rounds: entries such as RetryButton.IsReachable look up
        // their view while the table is built, not when their round comes.
        _player.Start();
        var fumbler = new Fumbler(_player, seed);

        // Left to itself, chance would seldom get past the menus. The video shows only once, so it comes first.
        (string Screen, Action Go, Func<bool> IsUp)[] rounds =
        [
            ("video", () => Play().ListenTo(2.9).Wait(0.5), () => Player.Find<VideoManager>().videoPlayer.IsPlaying),
            ("title", () => { }, InReach("Free Mode")),
            ("settings", () => _player.OpenSettings(), Player.Find<SettingView>().MusicVolumeSlider.IsReachable),
            ("display", () => _player.OpenSettings("Display"), Player.Find<TargetFrameRate>().NextButton!.IsReachable),
            ("latency", () => _player.OpenSettings("Latency"), Player.Find<LatencyModifier>().NextButton!.IsReachable),
            ("chapters", () => _player.Tap("Free Mode"), IsCentredChapterInReach),
            ("songs", () => _player.OpenChapter(), InReach("Play")),
            ("hint", () => _player.OpenSong("Daziz").PressPlay(), InReach("Dismiss")),
            ("loading", () => Play(), () => Player.Find<LoadingController>().IsLoading),
            ("countdown", () => Play().Wait(3), InReach("Pause")),
            ("song", () => Play().ListenTo(0.5), () => TimeSource.IsPlaying),
            ("song's end", () => Play().ListenTo(2.8), () => TimeSource.IsPlaying),
            ("pause", () => Play().ListenTo(1).Pause(), InReach("Resume")),
            ("result", () => Play().ListenTo(2.9), Player.Find<EndView>().RetryButton.IsReachable),
        ];
        foreach (var (screen, go, isUp) in rounds)
        {
            go();
            // The input begins only once the screen is up, or it would be spent on the way there.
            _player.Host.RunUntil(isUp, description: screen);
            fumbler.Fumble(FramesPerRound);
            AssertListsShowWhatIsSelected();
            // Each round's way in starts from the title, so the round before has to end there.
            GoBackToTheTitle();
        }

        // Keeps hold of the plays as they were in memory, to compare them with what the restart
        // reads back.
        var plays = ScoreManager.PlayerInfo.Scores;
        _player.Start();
        Assert.Equal(plays, ScoreManager.PlayerInfo.Scores);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_input_never_keeps_a_new_player_from_getting_past_the_login_and_the_guide(int seed)
    {
        const int MostRounds = 100;
        var fumbler = new Fumbler(_player.Start(scene: null), seed);

        // Looks for the title after every 100 frames and gives up after 100 rounds, which makes
        // 10,000 frames at most.
        for (var round = 0; round < MostRounds && Scene.FindAll<EnterView>() is []; round++)
            fumbler.Fumble(FramesPerRound / 4);

        GoBackToTheTitle();
        // Shows that the fingers came through both steps, and that the title did not appear
        // without them.
        Assert.Superset(new HashSet<string> { "Sign in", "Start playing" }, fumbler.AimedAt);
        Assert.Equal(PlatformLogin.Profile?.name, ScoreManager.PlayerInfo.PlayerName);
        // Other messages may be logged, but this one exactly once: repeated taps must not sign the
        // player in twice.
        Assert.Single(_player.Host.Log.Messages, "Login success");
    }

    // A chapter list that an earlier round dragged stays where it was left.
    private static bool IsCentredChapterInReach() =>
        Player.Card<ChapterSelector>(Player.Find<FreeModeChapterSelectView>().circleSelector.CenterIndex).IsReachable();

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Returns a check that looks at the buttons anew on each call, so it can be made before the
    /// screen exists.
    /// </summary>
    private static Func<bool> InReach(string name) =>
        () => Player.ButtonsInReach().Exists(button => button.Object.Name == name);

    private static void AssertListsShowWhatIsSelected()
    {
        // The position is a fraction while a list is between cards, so it is rounded to the
        // nearest card: 1.4 gives chapter 1. A list left beyond its ends would fail at the index.
        var chapter = ConfigManager.AvailableChapterInfos[
            (int)MathF.Round(Player.Find<FreeModeChapterSelectView>().circleSelector.originCenterIndex)];
        Assert.Equal(chapter.ChapterTitle, Player.Find<FreeModeChapterSelectView>().chapterNameText.Text);

        var songs = Player.Find<FreeModeMusicSelectView>();
        // The song list is compared only while it is the screen in use; elsewhere its play button
        // is out of reach.
        if (songs.playButton.IsReachable())
        {
            var centred = Player.Card<MusicSelector>((int)MathF.Round(songs.musicSelector.originCenterIndex));
            Assert.Same(centred.MusicInfo, PlayableInfos.CurrentInfo.MusicInfo);
        }
    }

    /// <summary>
    /// Plays whichever song is selected in the first chapter, as the rounds need a song but no
    /// particular one.
    /// </summary>
    private Player Play() => _player.OpenChapter().PressPlay();

    private void GoBackToTheTitle()
    {
        const int MostSteps = 20;
        var freeMode = Player.Find<EnterView>().freeModeButton;
        for (var step = 0; step < MostSteps && !freeMode.IsReachable(); step++)
        {
            // One tap for each step: a running song, for example, is first paused and then left.
            // With no way back in reach, the step only lets the screens settle.
            if (Player.ButtonsInReach().Find(button => WaysBack.Contains(button.Object.Name)) is { } way)
                _player.TapWhere(way);
            _player.Settle();
        }

        Assert.True(freeMode.IsReachable(), $"Stuck with: {string.Join(" | ", _player.Texts)}");
    }
}
