using SkiaSharp;
using Tavrin.App.Look;
using Tavrin.Desktop.Tests.Driving;
using Tavrin.Engine.Rendering;
using TavrinProto;

namespace Tavrin.Desktop.Tests.Playing;

/// <summary>
/// A new player's first minutes with the real program and the real content. Each click is repeated until the next
/// screen shows, and does no harm there, so nothing depends on the machine's speed.
/// </summary>
public sealed class FirstPlayTests : IClassFixture<VirtualDisplay>, IDisposable
{
    private const string EveryKey = "q w e r t y u i o p a s d f g h j k l semicolon z x c v b n m comma period slash";
    private const int SweepsBeforeScreenshot = 30;

    private static readonly PixelSize Window = new(960, 540);

    private readonly TemporaryFolder _data = new();
    private readonly Landmarks _at = new(Window);
    private readonly VirtualDisplay _display;
    private readonly GameProcess _game;

    public FirstPlayTests(VirtualDisplay display) => (_display, _game) = (display,
        new GameProcess(display, ["--data", _data.Path, "--size", $"{Window.Width}x{Window.Height}", "--verbose"]));

    [Fact]
    public void A_new_player_signs_in_plays_a_song_on_the_keyboard_and_leaves_with_it_in_the_record()
    {
        SignIn();
        Reach("4-title", _at.FreeMode, () => Click(_at.LeaveGuide));
        Reach("5-chapters", _at.ChapterArrow, () => Click(_at.FreeMode));
        Reach("6-songs", _at.Play, () => Click(_at.FirstChapter));
        _game.WaitForLine("Wait for play", meanwhile: () => Click(_at.Play));
        PlayToTheEnd();
        Reach("8-result", _at.Continue);

        _display.CloseWindow();

        Assert.Equal(0, _game.WaitForExit());
        Assert.DoesNotContain(_game.Lines, line => line.Contains(" Error "));
        var record = PlayerInfo.Parser.ParseFrom(File.ReadAllBytes(_data.PathOf("player0.save")));
        var play = Assert.Single(record.Scores);
        var hits = play.Prefect + play.EarlyGood + play.LateGood + play.EarlyBad + play.LateBad;
        Assert.Equal("Mira", record.PlayerName);
        Assert.Equal((Chapter._1, "Davarorizi", Hard.Sp), (play.Chapter, play.MusicName, play.Hard));
        Assert.InRange(hits, 1, play.FullComboCount);
        Assert.Equal(play.FullComboCount, hits + play.Miss);

        // The touches of the play go whole to the file, once, and the terminal is only told where they are.
        var log = _data.PathOf("tavrin.log");
        Assert.Contains("\"Events\":[{", Assert.Single(File.ReadLines(log), line => line.Contains(" Replay: ")));
        Assert.EndsWith($" characters, whole in {log}", Assert.Single(_game.Lines, line => line.Contains(" Replay: ")));
    }

    public void Dispose()
    {
        _game.Dispose();
        _data.Dispose();
    }

    private static bool IsInk(SKColor seen)
    {
        const float Tolerance = 0.02f;
        var ink = new Vector3(Theme.Ink.R, Theme.Ink.G, Theme.Ink.B);
        return Vector3.Distance(new Vector3(seen.Red, seen.Green, seen.Blue) / byte.MaxValue, ink) < Tolerance;
    }

    private void SignIn()
    {
        _game.WaitForLine("Running on");
        Reach("1-login", _at.SignIn);
        Reach("2-name", _at.AcceptName, () =>
        {
            Click(_at.SignIn);
            TypeName();
        });

        // The dialog may have opened in the middle of the name.
        TypeName();
        _display.Xdotool("key Return");
        Reach("3-guide", _at.LeaveGuide);
    }

    // Sweeping the whole keyboard again and again hits notes without knowing when they come.
    private void PlayToTheEnd()
    {
        var sweeps = 0;
        _game.WaitForLine("Play EndMusic", meanwhile: () =>
        {
            _display.Xdotool($"key {EveryKey}");
            if (++sweeps == SweepsBeforeScreenshot)
                _display.Screenshot("first-play-7-song");
        });
    }

    private void Reach(string screen, Spot landmark, Action? meanwhile = null)
    {
        _game.WaitUntil(() => IsInk(_display.ColourAt(landmark.X, landmark.Y)), $"showed {screen}", meanwhile);
        _display.Screenshot($"first-play-{screen}");
    }

    private void Click(Spot spot)
    {
        _display.Click(spot.X, spot.Y);

        // Left where it is, the mouse would tint a later screen's button.
        _display.Xdotool($"mousemove --window {_display.Window} 1 1");
    }

    private void TypeName() => _display.Xdotool("key BackSpace BackSpace BackSpace BackSpace M i r a");
}
