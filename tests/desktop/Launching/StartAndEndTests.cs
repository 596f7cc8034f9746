/*
 * Runs the real program as a child process on a virtual display and checks how it starts, refuses
 * to start and ends. Each test starts the game with its own data folder, then judges it by its
 * exit code, its terminal lines and its log. Refusals go through AssertRefused, which closes the
 * message box where one is due before it waits for the end. Tests of a running game first wait for
 * "Running on", so that a signal or a second copy comes only once the game is up.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Google.Protobuf;
using Tavrin.Desktop.Tests.Driving;
using Tavrin.Desktop.Tests.Playing;
using Tavrin.Engine.Rendering;
using TavrinProto;
using Tavrin.Support;

namespace Tavrin.Desktop.Tests.Launching;

public sealed class StartAndEndTests(VirtualDisplay display) : IClassFixture<VirtualDisplay>, IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each row of a theory begins with an empty
    /// folder, while the display is shared by the whole class.
    /// </summary>
    private readonly TemporaryFolder _data = new();

    public void Dispose() => _data.Dispose();

    // Whoever typed the arguments is at the terminal, and is told there alone.
    [Theory]
    [InlineData("--bogus", "--bogus", false)]
    [InlineData("--size 12", "1280x720", false)]
    [InlineData("--size 0x720", "1280x720", false)]
    [InlineData("--scene nowhere", "nowhere", false)]
    [InlineData("--content /no/such/folder", "/no/such/folder", true)]
    public void A_bad_option_is_refused_in_one_line(string arguments, string hint, bool showsBox) =>
        AssertRefused(
            hint, new GameProcess(display, ["--data", _data.Path, .. arguments.Split(' ')]), showsBox: showsBox);

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_refused_in_one_line()
    {
        // Linux lets nobody create a folder under /proc, not even root, so this fails whoever runs
        // the tests.
        AssertRefused("cannot be written", new GameProcess(display, ["--data", "/proc/tavrin"]));

        // The lock fails to open, but not because a game holds it.
        File.CreateSymbolicLink(_data.PathOf("tavrin.lock"), "/no/such/folder/tavrin.lock");
        AssertRefused("cannot be written", new GameProcess(display, ["--data", _data.Path]));
    }

    [Fact]
    public void A_pipe_in_place_of_the_lock_is_refused_in_one_line_and_does_not_hold_up_the_start()
    {
        // Opening a named pipe can block until something opens its other end, and here nothing
        // does, so a game that simply opened the lock would hang instead of refusing.
        OddFiles.Make("pipe", _data.PathOf("tavrin.lock"));

        AssertRefused("is not a file", new GameProcess(display, ["--data", _data.Path]));
    }

    /// <summary>
    /// With no display there is nowhere to show a box, so the terminal line is all there is to
    /// check.
    /// </summary>
    [Fact]
    public void A_machine_without_a_display_is_refused_in_one_line() =>
        AssertRefused("display", new GameProcess(null, ["--data", _data.Path]), showsBox: false);

    [Fact]
    public void A_refusal_is_shown_in_a_message_box_too_and_ends_the_game_with_its_code_once_closed()
    {
        using var game = new GameProcess(display, ["--data", _data.Path, "--content", "/no/such/folder"]);

        game.CloseFailureBox(screenshot: "cannot-start");

        // The code is pinned to 1 here, where AssertRefused accepts anything but 0.
        Assert.Equal(1, game.WaitForExit());
    }

    [Fact]
    public void The_help_names_the_command_as_the_player_typed_it()
    {
        using var game = new GameProcess(display, ["--help"], ("TAVRIN_COMMAND", "./play"));

        Assert.Equal(0, game.WaitForExit());
        Assert.Equal(["Usage:", "  ./play [options]"], game.Lines.SkipWhile(line => line != "Usage:").Take(2));
    }

    /// <summary>
    /// The variable makes Mesa report version 2.1 whatever it could really offer, so no old driver
    /// is needed.
    /// </summary>
    [Fact]
    public void An_old_graphics_driver_is_refused_in_one_line() =>
        AssertRefused(
            "OpenGL 3.3", new GameProcess(display, ["--data", _data.Path], ("MESA_GL_VERSION_OVERRIDE", "2.1")));

    [Fact]
    public void A_machine_without_a_sound_card_says_so_in_the_log_and_nothing_on_the_terminal()
    {
        // With an empty configuration ALSA finds no card on any machine.
        using var game = new GameProcess(
            display,
            ["--data", _data.Path, "--scene", "audio"],
            ("SDL_AUDIO_DRIVER", "alsa"),
            ("ALSA_CONFIG_PATH", "/dev/null"));
        game.WaitForLine("No sound card");
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Logged, line => line.EndsWith("No sound card is playing; the game goes on in silence."));
        // The terminal must hold exactly the log's lines above Info, in the same order; if the log
        // has Info lines alone, the terminal must be empty.
        Assert.Equal(game.Logged.Where(line => !line.Contains(" Info ")), game.Lines);
    }

    [Theory]
    [InlineData("INT")]
    [InlineData("TERM")]
    [InlineData("HUP")]
    public void A_running_game_keeps_its_data_folder_to_itself_and_ends_cleanly_on_a_signal(string signal)
    {
        using var game = new GameProcess(display, ["--data", _data.Path]);
        // The first game must hold the folder before the second starts, or either of them might be
        // the one refused.
        game.WaitForLine("Running on");

        AssertRefused(
            $"another copy of Tavrin is already running with the data folder '{_data.Path}'.",
            new GameProcess(display, ["--data", _data.Path]));
        game.Signal(signal);

        Assert.Equal(0, game.WaitForExit());
        // Read after the second copy's refusal, so this also fails if that copy emptied the log of
        // the game that was running.
        Assert.Contains("Running on", File.ReadAllText(_data.PathOf("tavrin.log")));
    }

    [Fact]
    public void A_first_start_tells_the_terminal_only_of_what_went_wrong_and_the_log_file_everything()
    {
        using var game = new GameProcess(display, ["--data", _data.Path]);
        game.WaitForLine("Running on");
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Logged, line => line.EndsWith(" Info    Load setting failed, create new"));
        Assert.Contains(game.Logged, line => line.EndsWith(" Info    Try unlock Daziz"));
        Assert.Empty(game.Lines);
    }

    [Fact]
    public void A_window_destroyed_under_the_game_is_an_error_of_the_display_that_is_logged_and_ends_nothing()
    {
        using var game = new GameProcess(display, ["--data", _data.Path]);
        game.WaitForLine("Running on");

        // The game goes on drawing for a while, as it would while a window manager's frame was gone.
        display.DestroyWindow();
        game.WaitForLine("X error: BadDrawable");
        // The pause gives the error time to come again with later frames, which the count below
        // would show; a signal sent at once could end the game before that.
        Thread.Sleep(1000);
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Lines);
        // Told once each, and not in every frame: 8 kinds here, against some 120 frames.
        Assert.InRange(game.Logged.Count(line => line.Contains(" X error: ")), 1, 16);
    }

    // A hard link is to a record that is there already: a new one is begun in its own folder. A lock that the game may
    // not write to serves all the same.
    [Theory]
    [InlineData("symbolic links", "")]
    [InlineData("a hard link", "")]
    [InlineData("symbolic links", "a read-only lock")]
    [UnsupportedOSPlatform("windows")]
    public void Two_data_folders_that_lead_to_one_record_are_not_played_at_once(string links, string lockFile)
    {
        using var synced = new TemporaryFolder();
        using var other = new TemporaryFolder();
        // The path that the refusal must name: the links' target for symbolic links, but the
        // second game's own path for a hard link, since neither name of such a file leads to the
        // other.
        var record = synced.PathOf("player0.save");
        if (links == "a hard link")
        {
            record = other.PathOf("player0.save");
            File.WriteAllBytes(record, new PlayerInfo { PlayerName = "Mira" }.ToByteArray());
            HardLink(record, _data.PathOf("player0.save"));
        }
        else
        {
            // Nothing exists at the target yet, so the two games can find out that they share a
            // record only by following the links, not by comparing files.
            File.CreateSymbolicLink(_data.PathOf("player0.save"), record);
            File.CreateSymbolicLink(other.PathOf("player0.save"), record);
        }

        if (lockFile == "a read-only lock")
        {
            // The lock lies beside the record itself, not beside the links in the two data
            // folders.
            File.WriteAllText($"{record}.lock", "");
            File.SetUnixFileMode($"{record}.lock", UnixFileMode.UserRead | UnixFileMode.GroupRead);
        }

        // File modes do not bind root, so the read-only lock means something only to a game that
        // obeys permissions.
        using var game = new GameProcess(display, ["--data", _data.Path], obeysPermissions: true);
        game.WaitForLine("Running on");

        AssertRefused(
            $"another copy of Tavrin is already using the player record '{record}'.",
            new GameProcess(display, ["--data", other.Path], obeysPermissions: true));
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        // The same folder that was refused above must start now, which shows that the first game
        // let go of the record when it ended.
        using var second = new GameProcess(display, ["--data", other.Path], obeysPermissions: true);
        second.WaitForLine("Running on");
        second.Signal("TERM");
        Assert.Equal(0, second.WaitForExit());
    }

    // A record that is there already is held itself, but only until the first save puts another file in its place.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    [UnsupportedOSPlatform("windows")]
    public void A_record_that_no_lock_can_be_taken_on_is_played_on_and_the_player_is_told(bool isThere)
    {
        var lockFile = _data.PathOf("player0.save.lock");
        File.WriteAllText(lockFile, "");
        // With no permission bits at all the lock can be opened neither for reading nor for
        // writing, unlike the read-only lock above, which still serves.
        File.SetUnixFileMode(lockFile, UnixFileMode.None);
        if (isThere)
            File.WriteAllBytes(_data.PathOf("player0.save"), new PlayerInfo { PlayerName = "Ilse" }.ToByteArray());
        // One size goes both to the game and to the landmarks, because the spots are pixels read
        // off a window of that size.
        var window = new PixelSize(960, 540);
        using var game = new GameProcess(
            display, ["--data", _data.Path, "--size", $"{window.Width}x{window.Height}", "--verbose"],
            obeysPermissions: true);
        var at = new Landmarks(window);
        var walk = new Walk(display, game, at, isThere ? "unlocked-again" : "unlocked");

        walk.EnterName();
        // Without a record the player is new and lands in the guide, which has to be clicked away
        // while waiting; with one there is nothing to click.
        game.WaitForLine(
            "Told the player: Another copy of Tavrin", isThere ? null : () => walk.Click(at.LeaveGuide));
        Thread.Sleep(TimeSpan.FromSeconds(3));
        display.Screenshot(isThere ? "unlocked-again-5-told" : "unlocked-5-told");
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        // The name typed in the walk must be in the file, so the game saved without a lock; where
        // a record was there already, it has taken the place of "Ilse".
        Assert.Equal("Mira", PlayerInfo.Parser.ParseFrom(File.ReadAllBytes(_data.PathOf("player0.save"))).PlayerName);
    }

    private static void HardLink(string existing, string link)
    {
        using var ln = Process.Start("ln", [existing, link]);
        ln.WaitForExit();
        // A link that was not made would leave two separate records, so the test stops here rather
        // than fail later for a misleading reason.
        Assert.Equal(0, ln.ExitCode);
    }

    /// <summary>
    /// Takes over the game and disposes of it. The box is closed first, since the game does not end
    /// while it is open, and the terminal is read only after the exit, when it must hold a single
    /// line containing the hint.
    /// </summary>
    private static void AssertRefused(string hint, GameProcess game, bool showsBox = true)
    {
        using (game)
        {
            if (showsBox)
                game.CloseFailureBox();
            Assert.NotEqual(0, game.WaitForExit());
            Assert.Contains(hint, Assert.Single(game.Lines));
        }
    }
}
