/*
 * Copies the real play and test scripts into a temporary tree, runs them with bash, and checks
 * their output, exit code and the commands they call. A second folder is the scripts' whole PATH:
 * links to a few real programs, and fakes that append their calls to one file there. The
 * constructor sets up a machine on which packages are left alone; Packages replaces some fakes to
 * pose as Debian. Run starts a script, Play adds a check of its exit code, and Change alters one
 * input or product of the build between two starts.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Tavrin.Desktop.Tests.Launching;

// ./play on a small tree of its own, with a dotnet that only pretends to build and to run the game.
[SupportedOSPlatform("linux")]
public sealed class PlayScriptTests : IDisposable
{
    /// <summary>
    /// Records the last path segment of its first argument, so running the built program is noted
    /// as "dotnet Tavrin.Desktop.dll". A build makes the two products that the tests later delete,
    /// unless a file named build-fails lies beside the tool, in which case it exits with 1 and
    /// makes nothing.
    /// </summary>
    private const string FakeDotnet = """
        #!/usr/bin/env bash
        echo "dotnet ${1##*/}" >>"$(dirname "$0")/calls"
        if [ "$1" = test ]; then echo "The tests ran."; exit; fi
        if [ "$1" != build ]; then echo "The game ran."; exit; fi
        [ ! -e "$(dirname "$0")/build-fails" ] || exit 1
        mkdir -p "$TREE/artifacts/bin/Tavrin.Desktop/release" "$TREE/artifacts/content/Songs"
        echo program >"$TREE/artifacts/bin/Tavrin.Desktop/release/Tavrin.Desktop.dll"
        echo song >"$TREE/artifacts/content/Songs/Song.ogg"
        echo "The game was built."
        """;

    // What the scripts call, besides the tools that the tests fake.
    private static readonly string[] Programs =
        ["bash", "sh", "env", "cat", "dirname", "find", "sort", "cksum", "mkdir", "mv", "rm", "grep", "sed", "tr"];

    /// <summary>
    /// Stands for the repository. The fakes find it through the TREE variable that Run sets.
    /// </summary>
    private readonly TemporaryFolder _tree = new();
    /// <summary>
    /// Holds the programs, and also the files by which tests and fakes talk: calls, known and
    /// build-fails.
    /// </summary>
    private readonly TemporaryFolder _tools = new();

    public PlayScriptTests()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The script's record needs GNU find.");

        var script = Path.Join(AppContext.BaseDirectory, "PlayScript");
        File.Copy(Path.Join(script, "play"), _tree.PathOf("play"));
        File.Copy(Path.Join(script, "test"), _tree.PathOf("test"));
        Directory.CreateDirectory(_tree.PathOf("scripts"));
        foreach (var file in Directory.GetFiles(Path.Join(script, "scripts")))
            File.Copy(file, _tree.PathOf($"scripts/{Path.GetFileName(file)}"));

        Write("Directory.Build.props", "<Project />");
        Write("src/app/Game.cs", "class Game;");
        Write("content/Texts/Tips.txt", "Tap.");
        // One picture and one folder lie outside content and are reached only by links, so the
        // tests can change what a link leads to without touching the link.
        Write("elsewhere/Cover.png", "cover");
        Link("content/Pictures/Cover.png", "elsewhere/Cover.png");
        Write("elsewhere/Extra/Songs.csv", "Name");
        Link("content/Extra", "elsewhere/Extra");

        // Nothing else is on the script's way: no sudo of the machine's, nor anything that could touch its packages.
        foreach (var program in Programs)
            File.CreateSymbolicLink(_tools.PathOf(program), Which(program));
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
        // The first line is skipped, as it is the script's own and comes before the build.
        Assert.Equal(["The game was built.", "The game ran."], Play().Skip(1));

        // The whole output is compared, so even a line announcing a build would fail this.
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
        // Shows that the record has settled, so that the build after the change can only be due to
        // the change.
        Assert.Equal(["The game ran."], Play());

        Change(change);

        Assert.Contains("The game was built.", Play());
        // The new build must have been recorded in its turn.
        Assert.Equal(["The game ran."], Play());
    }

    [Fact]
    public void A_build_that_failed_is_tried_again_at_the_next_start()
    {
        Play();
        // Gives the script a reason to build, without which the failing build would never be
        // called.
        Write("src/app/Game.cs", "class Game {");
        _tools.Write("build-fails", "");

        Assert.DoesNotContain("The game ran.", Play(expectedExitCode: 1));

        File.Delete(_tools.PathOf("build-fails"));
        // The source is the same as at the failed attempt, so a record kept despite the failure
        // would wrongly skip this build.
        Assert.Contains("The game was built.", Play());
    }

    [Fact]
    public void The_tests_keep_the_record_of_their_build_so_that_the_game_then_starts_without_building()
    {
        Assert.Equal(["The game was built.", "The tests ran."], Run("test").Output.Skip(1));

        Assert.Equal(["The game ran."], Play());
        // Over both scripts there is a single build.
        Assert.Equal(["dotnet build", "dotnet test", "dotnet Tavrin.Desktop.dll"], File.ReadAllLines(Calls));
    }

    // What dpkg has of ImageMagick, as "status name, what it provides", beside every other package that ./test needs.
    [Theory]
    [InlineData("installed imagemagick, ", false)]
    [InlineData("installed imagemagick-6.q16, imagemagick (= 8:6.9.11), imagemagick-6.defaultquantum", false)]
    [InlineData("config-files imagemagick, ", true)]
    [InlineData("installed graphicsmagick-imagemagick-compat, imagemagick-compat", true)]
    [InlineData("", true)]
    public void The_check_asks_apt_nothing_once_every_package_is_there_and_as_root_installs_the_rest(
        string known, bool isMissing)
    {
        Packages(known, userId: 0);

        // The fake apt-get installs nothing and the known list stays the same, so the second run
        // must act just like the first: ask again for what is missing, or again ask nothing.
        for (var run = 0; run < 2; run++)
        {
            // Leaves only this run's calls to compare. Deleting a file that is not there does no
            // harm.
            File.Delete(Calls);
            var (exitCode, output, errors) = Run("test");

            string[] install = ["apt-get -qq update", "apt-get -qq install -y --no-install-recommends imagemagick"];
            Assert.Equal(
                [.. isMissing ? install : [], "dotnet build", "dotnet test"], File.ReadAllLines(Calls));
            // With a package missing, the first line of output tells of the install; otherwise
            // only the last line is checked.
            Assert.Equal(isMissing ? "Installing imagemagick" : "The tests ran.", output[isMissing ? 0 : ^1]);
            Assert.Equal((0, []), (exitCode, errors));
        }
    }

    [Fact]
    public void A_package_that_apt_does_not_know_is_named_and_the_game_starts_all_the_same()
    {
        // Here apt-cache fails for any name, so the lists are updated but no install is attempted.
        Packages("", userId: 0, offered: false);

        var (exitCode, output, errors) = Run("test");

        Assert.Equal(0, exitCode);
        Assert.Equal(["apt-get -qq update", "dotnet build", "dotnet test"], File.ReadAllLines(Calls));
        Assert.Equal("The tests ran.", output[^1]);
        Assert.Equal(["apt has no package called imagemagick; look for what does its job."], errors);
    }

    [Fact]
    public void A_player_who_is_not_root_and_has_no_sudo_is_told_in_one_line_what_root_should_run_before_any_build()
    {
        // As a user other than root, the list also lacks fonts-noto-cjk, and no sudo is among the
        // tools.
        Packages("", userId: 1000);

        var (exitCode, output, errors) = Run("play");

        Assert.Equal((1, []), (exitCode, output));
        Assert.Equal(
            ["Tavrin needs system packages that are not installed. As root, run: apt-get update && apt-get install " +
                "fonts-noto-cjk"],
            errors);
        // The fakes create this file at their first call, so its absence shows that neither
        // apt-get nor dotnet was run.
        Assert.False(File.Exists(Calls));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Sudo_is_told_what_is_missing_and_why_before_it_asks_for_a_password(bool isGranted)
    {
        Packages("", userId: 1000);
        // Prints its prompt as an error, as sudo does. When refused it exits before noting the
        // call; when granted it only notes the command and does not run it.
        WriteTool("sudo", $"""
            #!/usr/bin/env bash
            echo "[sudo] password:" >&2
            {(isGranted ? "" : "exit 1")}
            echo "sudo $*" >>"$(dirname "$0")/calls"
            """);

        // Its prompt and the script's lines in the order in which they came.
        var (exitCode, output, errors) = Run("play", asOne: true);

        // The explanation must come before the prompt, which is why both streams are read as one.
        Assert.Equal(
            ["Tavrin needs system packages that are not installed, for its window, sound, text or tests: " +
                "fonts-noto-cjk. sudo installs them, and may ask for your password.", "[sudo] password:"],
            output.Take(2));
        Assert.Empty(errors);
        if (isGranted)
        {
            Assert.Equal(0, exitCode);
            Assert.Equal(
                ["sudo env DEBIAN_FRONTEND=noninteractive apt-get -qq update",
                    "sudo env DEBIAN_FRONTEND=noninteractive apt-get -qq install -y --no-install-recommends " +
                    "fonts-noto-cjk", "dotnet build", "dotnet Tavrin.Desktop.dll"],
                File.ReadAllLines(Calls));
        }
        else
        {
            Assert.Equal(1, exitCode);
            Assert.Equal(
                "The system packages that Tavrin needs could not be installed. As root, run: apt-get update && " +
                "apt-get install fonts-noto-cjk",
                output[^1]);
            Assert.False(File.Exists(Calls));
        }
    }

    // A Debian system where the last of the game's packages, or ImageMagick for the tests, may be missing.
    private void Packages(string known, int userId, bool offered = true)
    {
        // Replaces the constructor's fake, so that the script now looks after packages.
        WriteTool("uname", "#!/bin/sh\necho Linux");
        WriteTool("id", $"#!/bin/sh\necho {userId}");
        // Whatever it is asked, it prints the file written at the end of this method.
        WriteTool("dpkg-query", "#!/bin/sh\ncat \"$(dirname \"$0\")/known\"");
        // Only its exit status matters: success means that apt knows the package.
        WriteTool("apt-cache", $"#!/bin/sh\n{(offered ? "true" : "false")}");
        WriteTool("apt-get", "#!/bin/sh\necho \"apt-get $*\" >>\"$(dirname \"$0\")/calls\"");
        // ImageMagick is left out here, so whether it counts as installed rests on the known text
        // alone.
        var all = Listed("game_packages").Concat(Listed("test_packages")).Where(name => name != "imagemagick");
        var present = userId == 0 ? all : all.Where(name => name != "fonts-noto-cjk");
        _tools.Write("known", string.Join('\n', [.. present.Select(name => $"installed {name}, "), known]));
    }

    /// <summary>
    /// Asks the script itself for its package names, so that the tests follow when the list
    /// changes. For game_packages, bash is given ${game_packages[@]} to echo, and the names come
    /// back parted by spaces, with the final newline trimmed. It runs with the machine's own PATH,
    /// not the fakes.
    /// </summary>
    private string[] Listed(string packages)
    {
        var start = new ProcessStartInfo("bash", ["-c", $"source scripts/system-packages.sh; echo ${{{packages}[@]}}"])
        {
            WorkingDirectory = _tree.Path,
            RedirectStandardOutput = true,
        };
        using var bash = Process.Start(start)!;
        return bash.StandardOutput.ReadToEnd().Split(' ', StringSplitOptions.TrimEntries);
    }

    /// <summary>
    /// The switch only picks an action; the call at its end carries it out. A name without a case
    /// throws, so a misspelt InlineData cannot pass as a change that did nothing.
    /// </summary>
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
            // With size and time equal, only the path that the link leads to can give the change
            // away.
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

    /// <summary>
    /// Does not exist until a fake has noted a call.
    /// </summary>
    private string Calls => _tools.PathOf("calls");

    private string[] Play(int expectedExitCode = 0)
    {
        var (exitCode, output, _) = Run("play");
        Assert.Equal(expectedExitCode, exitCode);
        return output;
    }

    /// <param name="asOne">Whether what it prints as errors is mixed into its output.</param>
    private (int ExitCode, string[] Output, string[] Errors) Run(string script, bool asOne = false)
    {
        // Bash takes the argument after the command text as $0, which is here the script's path.
        // Joining the streams inside that shell keeps their lines in the order in which they were
        // written.
        string[] arguments = asOne ? ["-c", "exec bash \"$0\" 2>&1", _tree.PathOf(script)] : [_tree.PathOf(script)];
        var start = new ProcessStartInfo(Which("bash"), arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The script and all it starts see only this folder, so a program missing from it is
        // missing from their machine.
        start.Environment["PATH"] = _tools.Path;
        start.Environment["TREE"] = _tree.Path;
        using var run = Process.Start(start)!;
        var errors = new List<string>();
        // Errors are gathered while the output is read below. Reading one stream to its end first
        // could hang, with the script blocked on a full pipe of the other.
        run.ErrorDataReceived += (_, line) => errors.Add(line.Data ?? "");
        run.BeginErrorReadLine();
        var output = run.StandardOutput.ReadToEnd();
        // Without a time limit, this also waits until the last error line has been handled, so the
        // list is complete. The null that marks the end of the stream was stored as an empty line,
        // and is dropped with the other empty ones.
        run.WaitForExit();
        return (run.ExitCode, Lines(output), [.. errors.Where(line => line != "")]);
    }

    private static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Finds the first match on the test's own PATH, and throws if there is none.
    /// </summary>
    private static string Which(string program) => Environment.GetEnvironmentVariable("PATH")!.Split(':')
        .Select(folder => Path.Join(folder, program)).First(File.Exists);

    private void Write(string path, string text)
    {
        // The folder store is given paths such as "src/app/Song.cs", whose folders may not exist
        // yet.
        Directory.CreateDirectory(Path.GetDirectoryName(_tree.PathOf(path))!);
        _tree.Write(path, text);
    }

    /// <summary>
    /// Moves the time relative to what the file has, so a negative span makes it older than at the
    /// last build.
    /// </summary>
    private void Touch(string path, TimeSpan by) =>
        File.SetLastWriteTimeUtc(_tree.PathOf(path), File.GetLastWriteTimeUtc(_tree.PathOf(path)) + by);

    private void Delete(string path) => File.Delete(_tree.PathOf(path));

    private void Link(string path, string target)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_tree.PathOf(path))!);
        // The target is written as a full path and need not exist, which the case of a link to
        // nothing relies on.
        File.CreateSymbolicLink(_tree.PathOf(path), _tree.PathOf(target));
    }

    private void WriteTool(string name, string script)
    {
        _tools.Write(name, script + "\n");
        var path = _tools.PathOf(name);
        // A newly written file lacks the execute bit that the script needs to call it by name, so
        // the bit is added to the mode it has.
        File.SetUnixFileMode(path, File.GetUnixFileMode(path) | UnixFileMode.UserExecute);
    }
}
