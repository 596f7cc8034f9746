/*
 * Parses the command line, launches the game with the result and turns the outcome into an exit
 * code. Run has Describe build the command, whose launch callback fires only inside Invoke, once
 * parsing has left no errors. The value parsers reject input by adding an error to their argument,
 * and Run hands the first such error to Fail. A StartupException thrown during the launch also
 * ends in Fail, under a different exit code.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;
using Tavrin.App.DevTools;
using Tavrin.Desktop.Windowing;
using Tavrin.Engine;
using Tavrin.Engine.Rendering;

namespace Tavrin.Desktop.Launching;

/// <summary>
/// Turns the arguments into <see cref="LaunchOptions"/>, and a start that fails into one line: in the terminal, and for a
/// failure other than the arguments, in a message box too. Whoever typed the arguments is at a terminal; a game started
/// from a desktop launcher may have none.
/// </summary>
internal static class CommandLine
{
    private const int CannotStart = 1;
    private const int BadArguments = 2;
    private const int LongestSide = 8192;

    // Set by the script that started the program, to the command as the player typed it.
    private const string CommandVariable = "TAVRIN_COMMAND";

    /// <returns>The program's exit code.</returns>
    public static int Run(string[] arguments, Action<LaunchOptions> launch)
    {
        var parsed = Describe(launch).Parse(arguments);
        if (parsed.Errors is [var first, ..])
            return Fail(BadArguments, $"{first.Message} See --help.", showsBox: false);

        try
        {
            // The library's own handler would swallow a StartupException before the catch below
            // saw it. Exceptions of other types leave Run uncaught.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException exception)
        {
            return Fail(CannotStart, exception.Message);
        }
    }

    private static Command Describe(Action<LaunchOptions> launch)
    {
        // One default instance supplies both the help text and the fallback values, so the two
        // agree.
        var usual = new LaunchOptions();
        var data = Folder("--data", "Where scores, settings and the log are kept.", usual.DataFolder);
        var content = Folder("--content", "Where songs, charts and pictures are read from.", usual.ContentFolder);
        // Without a default factory the value is null when the option is absent, and the action
        // below falls back to the usual size. ExactlyOne ensures that ParseSize has a token to
        // read.
        var size = new Option<PixelSize?>("--size")
        {
            Description = $"The size of the window. [default: {usual.WindowSize.Width}x{usual.WindowSize.Height}]",
            HelpName = "WxH",
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = ParseSize,
        };
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in full screen; F11 switches." };
        var scene = new Option<string?>("--scene")
        {
            Description = string.Join('\n', [
                "Open a developer scene in place of the game:",
                .. DeveloperScenes.All.Select(each => $"{each.Name}: {each.Purpose}"),
            ]),
            HelpName = "NAME",
            CustomParser = ParseScene,
        };
        var verbose = new Option<bool>("--verbose")
        {
            Description = "Log what the screens and services report, and show the whole log here as well as in its file.",
        };

        var name = Environment.GetEnvironmentVariable(CommandVariable) is { Length: > 0 } typed ? typed
            : RootCommand.ExecutableName;
        // A plain Command takes any name but, unlike RootCommand, brings no help or version
        // option, so both are added here.
        var command = new Command(name, "Tavrin, a rhythm game.")
        {
            data, content, size, fullscreen, scene, verbose, new HelpOption(), new VersionOption(),
        };
        command.SetAction(given => launch(new LaunchOptions
        {
            DataFolder = given.GetRequiredValue(data),
            ContentFolder = given.GetRequiredValue(content),
            WindowSize = given.GetValue(size) ?? usual.WindowSize,
            Fullscreen = given.GetValue(fullscreen),
            Scene = given.GetValue(scene),
            Verbose = given.GetValue(verbose),
        }));
        return command;
    }

    private static Option<string> Folder(string name, string description, string usual) =>
        new(name) { Description = description, HelpName = "DIR", DefaultValueFactory = _ => usual };

    private static PixelSize? ParseSize(ArgumentResult argument)
    {
        var smallest = GameWindow.SmallestSize;
        // '1280x720' gives the two parts 1280 and 720; '1280', '1280x720x2' and '1280X720' do not
        // give two, and end in the error.
        if (argument.Tokens[0].Value.Split('x') is [var across, var down] &&
            IsSide(across, smallest.Width, out var width) && IsSide(down, smallest.Height, out var height))
            return new PixelSize(width, height);

        argument.AddError(
            $"--size takes a size such as 1280x720, from {smallest.Width}x{smallest.Height} to {LongestSide} a side.");
        return null;
    }

    /// <summary>
    /// Both bounds are inclusive: with a shortest side of 480, 480 passes and 479 does not. Text
    /// that is no integer, or overflows one, fails in TryParse.
    /// </summary>
    private static bool IsSide(string text, int shortest, out int side) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out side) && side >= shortest && side <= LongestSide;

    private static string ParseScene(ArgumentResult argument)
    {
        var name = argument.Tokens[0].Value;
        if (DeveloperScenes.All.All(each => each.Name != name))
            argument.AddError($"There is no developer scene called '{name}'.");
        // An unknown name is returned too, but its error stops Run before the launch.
        return name;
    }

    private static int Fail(int exitCode, string reason, bool showsBox = true)
    {
        var line = $"Tavrin cannot start: {reason.ReplaceLineEndings(" ")}";
        Console.Error.WriteLine(line);
        // The box comes last because Show blocks until the player closes it.
        if (showsBox)
            FailureWindow.Show(line);
        return exitCode;
    }
}
