using System.Diagnostics;
using System.Globalization;
using SkiaSharp;
using Tavrin.Desktop.Windowing;
using Tavrin.Engine.Rendering;
using static SDL.SDL3;

namespace Tavrin.Desktop.Tests.Driving;

/// <summary>A test's own X server, with a mouse, a keyboard and a camera that work from outside the game.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Tethered _server;
    private Tethered? _windowManager;

    public VirtualDisplay()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Tests in a real window need Xvfb.");

        // The server picks a free number, and prints it once it is ready.
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{Size.Width}x{Size.Height}x24", "-nolisten", "tcp", "-noreset"];
        _server = new Tethered("Xvfb", arguments, display: null);
        Name = $":{_server.Output.ReadLine()}";
    }

    public static PixelSize Size => new(1920, 1080);

    /// <summary>The value for the DISPLAY variable.</summary>
    public string Name { get; }

    /// <summary>The id of the game's window, once there is one.</summary>
    public string Window => field ??= Xdotool("search --sync --onlyvisible --name ^Tavrin$").Trim();

    /// <summary>Without one no window is given the focus, minimised, closed or shown in full screen.</summary>
    public void StartWindowManager()
    {
        _windowManager = new Tethered("openbox", ["--sm-disable", "--startup", "echo ready"], Name);
        while (_windowManager.Output.ReadLine() is not ("ready" or null))
            continue;
    }

    /// <summary>A window of the test's own process.</summary>
    public GameWindow OpenWindow(PixelSize size)
    {
        // The runtime's own variables are a copy, which the X library never sees.
        SDL_setenv_unsafe("DISPLAY", Name, overwrite: 1);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        return new GameWindow(size);
    }

    /// <summary>At pixels from the window's top-left corner.</summary>
    public void Click(int x, int y) => Xdotool($"mousemove --window {Window} {x} {y} sleep 0.05 click 1");

    /// <inheritdoc cref="Click"/>
    public SKColor ColourAt(int x, int y) =>
        SKColor.Parse(Run("import", "-silent", "-window", Window, "-crop", $"1x1+{x}+{y}", "-depth", "8", "txt:-")
            .Split(' ').Last(word => word.StartsWith('#')));

    /// <summary>As the window's close button does.</summary>
    public void CloseWindow() => CloseWindow(nint.Parse(Window, CultureInfo.InvariantCulture));

    /// <inheritdoc cref="CloseWindow()"/>
    public void CloseWindow(nint window) => WindowManager.AskToClose(Name, window);

    /// <summary>The game's window, destroyed from outside the game.</summary>
    public void DestroyWindow() => WindowManager.Destroy(Name, nint.Parse(Window, CultureInfo.InvariantCulture));

    /// <summary>A window that says it is a dialog, such as a message box; 0 while there is none.</summary>
    public nint FindDialog() => WindowManager.FindDialog(Name);

    /// <summary>Saves the window's picture at <see cref="ScreenshotPath"/>.</summary>
    public void Screenshot(string name) => Screenshot(name, Window);

    /// <inheritdoc cref="Screenshot(string)"/>
    public void Screenshot(string name, string window) => Run("import", "-window", window, ScreenshotPath(name));

    /// <summary>artifacts/screenshots/NAME.png</summary>
    public static string ScreenshotPath(string name)
    {
        var folder = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "screenshots"));
        return Path.Combine(folder.FullName, $"{name}.png");
    }

    public string Xdotool(string command) => Run("xdotool", command.Split(' '));

    /// <summary>The server's and the window manager's process ids, for a test of their ends.</summary>
    internal (int Server, int WindowManager) ProgramIds => (_server.ProgramId, _windowManager?.ProgramId ?? 0);

    /// <summary>What the system does to them when the test host ends before it can dispose of them.</summary>
    internal void CutLoose()
    {
        _windowManager?.Cut();
        _server.Cut();
    }

    /// <summary>Gives the keyboard the layout of a country, such as "fr", whose letters sit on other keys.</summary>
    public void UseKeyboardLayout(string layout) => Run("setxkbmap", layout);

    public void Dispose()
    {
        _windowManager?.Dispose();
        _server.Dispose();
    }

    private string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var process = Process.Start(start)!;
        if (!process.WaitForExit(GameProcess.Patience))
        {
            process.Kill();
            throw new TimeoutException($"{program} {string.Join(' ', arguments)} did not finish.");
        }

        Assert.Equal(0, process.ExitCode);
        return process.StandardOutput.ReadToEnd();
    }
}
