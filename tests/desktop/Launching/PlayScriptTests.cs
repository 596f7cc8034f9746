using System.Diagnostics;
using System.Runtime.Versioning;

namespace Tavrin.Desktop.Tests.Launching;

// ./play on a small tree of its own, with a dotnet that only pretends to build and to run the game.
[SupportedOSPlatform("linux")]
public sealed class PlayScriptTests : IDisposable
{
    private const string FakeDotnet = """
        #!/usr/bin/env bash
        echo dotnet >>"$(dirname "$0")/calls"
        if [ "$1" != build ]; then echo "The game ran."; exit; fi
        [ ! -e "$(dirname "$0")/build-fails" ] || exit 1
        mkdir -p "$TREE/artifacts/bin/Tavrin.Desktop/release" "$TREE/artifacts/content/Songs"
        echo program >"$TREE/artifacts/bin/Tavrin.Desktop/release/Tavrin.Desktop.dll"
        echo song >"$TREE/artifacts/content/Songs/Song.ogg"
        echo "The game was built."
        """;

    private readonly TemporaryFolder _tree = new();
    private readonly TemporaryFolder _tools = new();

    public PlayScriptTests()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The script's record needs GNU find.");

        var script = Path.Join(AppContext.BaseDirectory, "PlayScript");
        File.Copy(Path.Join(script, "play"), _tree.PathOf("play"));
        Directory.CreateDirectory(_tree.PathOf("scripts"));
        foreach (var file in Directory.GetFiles(Path.Join(script, "scripts")))
            File.Copy(file, _tree.PathOf($"scripts/{Path.GetFileName(file)}"));

        Write("Directory.Build.props", "<Project />");
        Write("src/app/Game.cs", "class Game;");
        Write("content/Texts/Tips.txt", "Tap.");
        Write("elsewhere/Cover.png", "cover");
        Link("content/Pictures/Cover.png", "elsewhere/Cover.png");
        Write("elsewhere/Extra/Songs.csv", "Name");
        Link("content/Extra", "elsewhere/Extra");

        WriteTool("dotnet", FakeDotnet);
        // Not Linux to the script, which so leaves the system's packages alone.
        WriteTool("uname", "#!/bin/sh\necho Fixture");
    }

    public void Dispose()
    {
        _tree.Dispose();
        _tools.Dispose();
    }

    [Fact]
    public void An_unchanged_game_starts_without_building()
    {
        Assert.Equal(["The game was built.", "The game ran."], Play().Skip(1));

        Assert.Equal(["The game ran."], Play());
        Assert.Equal(["The game ran."], Play());
    }

    [Theory]
    [InlineData("a source changed")]
    [InlineData("a source touched")]
    [InlineData("a source put back from an older copy")]
    [InlineData("a source added")]
    [InlineData("a source deleted")]
    [InlineData("a content file changed")]
    [InlineData("a props file changed")]
    [InlineData("a linked file changed")]
    [InlineData("a linked file touched")]
    [InlineData("a link led to a file of the same size and time")]
    [InlineData("a link removed")]
    [InlineData("a link to nothing added")]
    [InlineData("a file in a linked folder changed")]
    [InlineData("the program lost")]
    [InlineData("a song that was made lost")]
    public void A_change_to_what_the_build_reads_or_makes_builds_it_again(string change)
    {
        Play();
        Assert.Equal(["The game ran."], Play());

        Change(change);

        Assert.Contains("The game was built.", Play());
        Assert.Equal(["The game ran."], Play());
    }

    [Fact]
    public void A_build_that_failed_is_tried_again_at_the_next_start()
    {
        Play();
        Write("src/app/Game.cs", "class Game {");
        _tools.Write("build-fails", "");

        Assert.DoesNotContain("The game ran.", Play(expectedExitCode: 1));

        File.Delete(_tools.PathOf("build-fails"));
        Assert.Contains("The game was built.", Play());
    }

    // What dpkg knows and what apt offers, as on Debian 12, on Ubuntu 24.04, with two versions, and once ICU is there.
    [Theory]
    [InlineData("libicu-dev installed,libiculx63 not-installed", "libicu72,libicu-dev,libiculx63", "libicu72")]
    [InlineData("", "libicu74,libicu-dev", "libicu74")]
    [InlineData("libicu72 config-files", "libicu72,libicu76", "libicu76")]
    [InlineData("libicu72 installed", "libicu72", null)]
    public void What_dotnet_needs_is_installed_before_it_is_first_called(
        string known, string offered, string? installed)
    {
        WriteTool("uname", "#!/bin/sh\necho Linux");
        WriteTool("id", "#!/bin/sh\necho 0");
        WriteTool("dpkg-query", "#!/bin/sh\ncat \"$(dirname \"$0\")/known\"");
        WriteTool("apt-cache", """
            #!/usr/bin/env bash
            grep -Ex -- "${@: -1}" "$(dirname "$0")/offered" | sed 's/$/ - a package/'
            """);
        WriteTool("apt-get", "#!/bin/sh\necho \"apt-get $*\" >>\"$(dirname \"$0\")/calls\"");
        var game = GamePackages().Select(name => $"{name} installed");
        _tools.Write("known", string.Join('\n', [.. game, .. known.Split(',')]));
        _tools.Write("offered", offered.Replace(',', '\n'));

        Play();

        string[] dotnet = ["dotnet", "dotnet"];
        string[] apt = installed is null ? []
            : ["apt-get -qq update", $"apt-get -qq install -y --no-install-recommends {installed}"];
        Assert.Equal([.. apt, .. dotnet], File.ReadAllLines(_tools.PathOf("calls")));
    }

    private string[] GamePackages()
    {
        var start = new ProcessStartInfo("bash", ["-c", "source scripts/system-packages.sh; echo ${game_packages[@]}"])
        {
            WorkingDirectory = _tree.Path,
            RedirectStandardOutput = true,
        };
        using var bash = Process.Start(start)!;
        return bash.StandardOutput.ReadToEnd().Split(' ', StringSplitOptions.TrimEntries);
    }

    private void Change(string change) => (change switch
    {
        "a source changed" => () => Write("src/app/Game.cs", "class Game { }"),
        "a source touched" => () => Touch("src/app/Game.cs", TimeSpan.FromSeconds(1)),
        "a source put back from an older copy" => () => Touch("src/app/Game.cs", -TimeSpan.FromDays(1)),
        "a source added" => () => Write("src/app/Song.cs", "class Song;"),
        "a source deleted" => () => Delete("src/app/Game.cs"),
        "a content file changed" => () => Write("content/Texts/Tips.txt", "Hold."),
        "a props file changed" => () => Write("Directory.Build.props", "<Project></Project>"),
        "a linked file changed" => () => Write("elsewhere/Cover.png", "a new cover"),
        "a linked file touched" => () => Touch("elsewhere/Cover.png", TimeSpan.FromSeconds(1)),
        "a link led to a file of the same size and time" => () =>
        {
            File.Copy(_tree.PathOf("elsewhere/Cover.png"), _tree.PathOf("elsewhere/Twin.png"));
            File.SetLastWriteTimeUtc(
                _tree.PathOf("elsewhere/Twin.png"), File.GetLastWriteTimeUtc(_tree.PathOf("elsewhere/Cover.png")));
            Delete("content/Pictures/Cover.png");
            Link("content/Pictures/Cover.png", "elsewhere/Twin.png");
        }
        ,
        "a link removed" => () => Delete("content/Pictures/Cover.png"),
        "a link to nothing added" => () => Link("content/Pictures/Missing.png", "elsewhere/Missing.png"),
        "a file in a linked folder changed" => () => Write("elsewhere/Extra/Songs.csv", "Name,Composer"),
        "the program lost" => () => Delete("artifacts/bin/Tavrin.Desktop/release/Tavrin.Desktop.dll"),
        "a song that was made lost" => () => Delete("artifacts/content/Songs/Song.ogg"),
        _ => (Action)(() => throw new ArgumentOutOfRangeException(nameof(change), change, null)),
    })();

    private string[] Play(int expectedExitCode = 0)
    {
        var start = new ProcessStartInfo("bash", [_tree.PathOf("play")]) { RedirectStandardOutput = true };
        start.Environment["PATH"] = $"{_tools.Path}:{start.Environment["PATH"]}";
        start.Environment["TREE"] = _tree.Path;
        using var play = Process.Start(start)!;
        var lines = play.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        play.WaitForExit();

        Assert.Equal(expectedExitCode, play.ExitCode);
        return lines;
    }

    private void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_tree.PathOf(path))!);
        _tree.Write(path, text);
    }

    private void Touch(string path, TimeSpan by) =>
        File.SetLastWriteTimeUtc(_tree.PathOf(path), File.GetLastWriteTimeUtc(_tree.PathOf(path)) + by);

    private void Delete(string path) => File.Delete(_tree.PathOf(path));

    private void Link(string path, string target)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_tree.PathOf(path))!);
        File.CreateSymbolicLink(_tree.PathOf(path), _tree.PathOf(target));
    }

    private void WriteTool(string name, string script)
    {
        _tools.Write(name, script + "\n");
        var path = _tools.PathOf(name);
        File.SetUnixFileMode(path, File.GetUnixFileMode(path) | UnixFileMode.UserExecute);
    }
}
