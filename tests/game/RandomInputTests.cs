using Tavrin.App;
using Tavrin.App.Catalogue;
using Tavrin.App.Chapters;
using Tavrin.App.Guide;
using Tavrin.App.Login;
using Tavrin.App.Songs;
using Tavrin.App.Title;
using Tavrin.Engine.Input;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Scenes;
using Tavrin.Engine.Widgets;
using Tavrin.Headless;
using Tavrin.WholeGame.Tests.Rig;

namespace Tavrin.WholeGame.Tests;

/// <summary>Three fingers with no plan. Any exception that the game logs fails the test.</summary>
public sealed class RandomInputTests : IDisposable
{
    private const int Fingers = 3;
    private const int Rounds = 12;
    private const int FramesPerRound = 600;

    private static readonly string[] WaysBack = ["Dismiss", "Quit", "Back", "Continue", "Pause"];

    private readonly Player _player = new();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_input_never_leaves_a_list_out_of_step_or_a_screen_without_a_way_back(int seed)
    {
        var random = new Random(seed);
        _player.Start();

        for (var round = 0; round < Rounds; round++)
        {
            // Left to itself, chance would seldom get past the menus.
            if (round % 3 > 0)
                _player.OpenChapter();
            if (round % 3 > 1)
                _player.PressPlay().Wait(random.Next(10));

            Fumble(_player, random);
            AssertListsShowWhatIsSelected();
            GoBackToTheTitle();
        }
    }

    [Fact]
    public void Random_input_never_strands_a_new_player_in_the_login_or_the_guide()
    {
        var random = new Random(1);
        for (var round = 0; round < Rounds; round++)
        {
            using var newcomer = new Player().Start(scene: null);

            // Chance types no name, so it never gets to the guide by itself.
            var isInGuide = round % 2 == 1;
            if (isInGuide)
                newcomer.SignIn("Mo");

            Fumble(newcomer, random);
            if (!isInGuide)
                newcomer.Press(Key.Escape).SignIn("Mo");
            if (Scene.Name == LoginScene.Name && Player.Find<GuideController>().enterGame.IsReachable())
                newcomer.Tap("Start playing");

            newcomer.Wait(3.1);
            Assert.Equal(MainScene.Name, Scene.Name);
        }
    }

    public void Dispose() => _player.Dispose();

    private static List<Button> ButtonsInReach() => Scene.FindAll<Button>().FindAll(button => button.IsReachable());

    private static Vector2 Anywhere(Random random) =>
        new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size.ToVector();

    private static Vector2 Aim(Random random) => random.Next(4) > 0 && ButtonsInReach() is [_, ..] buttons
        ? buttons[random.Next(buttons.Count)].ScreenCentre()
        : Anywhere(random);

    private static void AssertListsShowWhatIsSelected()
    {
        var chapter = ConfigManager.AvailableChapterInfos[
            (int)MathF.Round(Player.Find<FreeModeChapterSelectView>().circleSelector.originCenterIndex)];
        Assert.Equal(chapter.ChapterTitle, Player.Find<FreeModeChapterSelectView>().chapterNameText.Text);

        var songs = Player.Find<FreeModeMusicSelectView>();
        if (songs.playButton.IsReachable())
        {
            var centred = Player.Card<MusicSelector>((int)MathF.Round(songs.musicSelector.originCenterIndex));
            Assert.Same(centred.MusicInfo, PlayableInfos.CurrentInfo.MusicInfo);
        }
    }

    private static void Fumble(Player player, Random random)
    {
        var host = player.Host;
        var isDown = new bool[Fingers];
        for (var frame = 0; frame < FramesPerRound; frame++)
        {
            var (finger, roll) = (random.Next(Fingers), random.Next(200));
            if (roll == 0)
                host.Input.KeyPressed(Key.Escape);
            else if (roll < 3)
                host.Input.FocusChanged(hasFocus: roll == 1);
            else if (roll < 20 && isDown[finger])
                host.Move(Anywhere(random), finger);
            else if (roll < 80 && (isDown[finger] = !isDown[finger]))
                host.Press(Aim(random), finger);
            else if (roll < 80)
                host.Lift(finger: finger);
            host.Step();
        }

        for (var finger = 0; finger < Fingers; finger++)
            host.Lift(finger: finger);
        player.SetFocus(true).Settle();
    }

    private void GoBackToTheTitle()
    {
        const int MostSteps = 20;
        var freeMode = Player.Find<EnterView>().freeModeButton;
        for (var step = 0; step < MostSteps && !freeMode.IsReachable(); step++)
        {
            if (ButtonsInReach().Find(button => WaysBack.Contains(button.Object.Name)) is { } way)
                _player.TapWhere(way);
            _player.Settle();
        }

        Assert.True(freeMode.IsReachable(), $"Stuck with: {string.Join(" | ", _player.Texts)}");
    }
}
