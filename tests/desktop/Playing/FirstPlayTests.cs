/*
 * Plays through a new player's first session in the real program, from signing in to a saved
 * score. Walk moves from screen to screen by clicking the spots that Landmarks gives until the
 * next screen shows, and GameProcess tells from the game's output when a song starts and ends. The
 * window is then closed, and only after the exit are the record and the log checked.
 */
using Tavrin.Desktop.Tests.Driving;
using Tavrin.Engine.Rendering;
using TavrinProto;

namespace Tavrin.Desktop.Tests.Playing;

/// <summary>A new player's first minutes with the real program and the real content.</summary>
public sealed class FirstPlayTests : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>
    /// Key names as xdotool spells them, parted by spaces, so that one command presses them all in
    /// turn.
    /// </summary>
    private const string EveryKey = "q w e r t y u i o p a s d f g h j k l semicolon z x c v b n m comma period slash";
    private const int SweepsBeforeScreenshot = 30;

    private static readonly PixelSize Window = new(960, 540);

    private readonly TemporaryFolder _data = new();
    private readonly Landmarks _at = new(Window);
    private readonly VirtualDisplay _display;
    private readonly GameProcess _game;
    private readonly Walk _walk;

    public FirstPlayTests(VirtualDisplay display)
    {
        (_display, _game) = (display,
            new GameProcess(display, ["--data", _data.Path, "--size", $"{Window.Width}x{Window.Height}", "--verbose"]));
        _walk = new Walk(display, _game, _at, "first-play");
    }

    [Fact]
    public void A_new_player_signs_in_plays_a_song_on_the_keyboard_and_leaves_with_it_in_the_record()
    {
        _walk.SignIn();
        _walk.Reach("5-chapters", _at.ChapterArrow, () => _walk.Click(_at.FreeMode));
        _walk.Reach("6-songs", _at.Play, () => _walk.Click(_at.FirstChapter));
        _game.WaitForLine("Wait for play", meanwhile: () => _walk.Click(_at.Play));
        PlayToTheEnd();
        _walk.Reach("8-result", _at.Continue);

        _display.CloseWindow();

        Assert.Equal(0, _game.WaitForExit());
        Assert.DoesNotContain(_game.Lines, line => line.Contains(" Error "));
        var record = PlayerInfo.Parser.ParseFrom(File.ReadAllBytes(_data.PathOf("player0.save")));
        var play = Assert.Single(record.Scores);
        // Each note ends as a hit or a miss, so with 200 notes and 150 hits, Miss must be 50. At
        // least one hit is required, or the sweeps never reached the game.
        var hits = play.Prefect + play.EarlyGood + play.LateGood + play.EarlyBad + play.LateBad;
        Assert.Equal("Mira", record.PlayerName);
        Assert.Equal((Chapter._1, "Davarorizi", Hard.Sp), (play.Chapter, play.MusicName, play.Hard));
        Assert.InRange(hits, 1, play.FullComboCount);
        Assert.Equal(play.FullComboCount, hits + play.Miss);

        // The touches of the play go whole to the file, once, and the terminal, which shows all with --verbose, is only
        // told where they are.
        var log = _data.PathOf("tavrin.log");
        Assert.Contains("\"Events\":[{", Assert.Single(_game.Logged, line => line.Contains(" Replay: ")));
        Assert.EndsWith($" characters, whole in {log}", Assert.Single(_game.Lines, line => line.Contains(" Replay: ")));
    }

    public void Dispose()
    {
        // The game goes first, so that it is not still using the folder when that is deleted.
        _game.Dispose();
        _data.Dispose();
    }

    // Sweeping the whole keyboard again and again hits notes without knowing when they come.
    private void PlayToTheEnd()
    {
        // Counts sweeps so that one picture is taken, at the thirtieth; a song that ended sooner
        // would leave none.
        var sweeps = 0;
        _game.WaitForLine("Play EndMusic", meanwhile: () =>
        {
            _display.Xdotool($"key {EveryKey}");
            if (++sweeps == SweepsBeforeScreenshot)
                _display.Screenshot("first-play-7-song");
        });
    }
}
