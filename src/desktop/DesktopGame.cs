using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Tavrin.App.Loading;
using Tavrin.App.Progress;
using Tavrin.Desktop.Input;
using Tavrin.Desktop.Launching;
using Tavrin.Desktop.Sound;
using Tavrin.Desktop.Timing;
using Tavrin.Desktop.Windowing;
using Tavrin.Engine;
using Tavrin.Engine.Assets;
using Tavrin.Engine.Input;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Tasks;

namespace Tavrin.Desktop;

/// <summary>A run in a window: the calling thread pumps events while a second one runs and draws the game.</summary>
public sealed class DesktopGame
{
    private readonly SystemClock _clock = new();
    private readonly InputQueue _input;
    private readonly GameWindow _window;
    private readonly SdlSoundCard _soundCard;
    private volatile bool _isClosing;
    private ExceptionDispatchInfo? _failure;

    private DesktopGame(GameWindow window, InputQueue input) =>
        (_window, _input, _soundCard) = (window, input, new SdlSoundCard(window, _clock));

    /// <summary>Returns when the game quits, the window is closed or the process is asked to end.</summary>
    /// <param name="start">Sets the game up and asks for its first scene, on the game's thread.</param>
    /// <param name="input">For a caller who adds input of its own to the window's.</param>
    /// <exception cref="StartupException">The game cannot start here.</exception>
    public static void Run(LaunchOptions options, Action start, InputQueue? input = null)
    {
        if (!Directory.Exists(options.ContentFolder))
            throw new StartupException($"The content folder '{options.ContentFolder}' does not exist.");

        // A player at the terminal hears of what went wrong; the rest of the log is in the file, or there too if asked.
        using var data = new DataFolder(options.DataFolder, options.Verbose ? Severity.Info : Severity.Warning);
        LargeBlocks.ReturnWhenFreed();
        _ = Precompilation.RunOnce();
        using var window = new GameWindow(options.WindowSize, options.Fullscreen, hidden: true);
        var game = new DesktopGame(window, input ?? new InputQueue());
        game.PumpWhile(() => game.Play(data, options.ContentFolder, start));
    }

    private void PumpWhile(Action play)
    {
        using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        using var hungUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseOnSignal);
        var pump = new EventPump(_window, _clock, _input);
        pump.CloseRequested += () => _isClosing = true;
        pump.SoundCardsChanged += _soundCard.OnDevicesChanged;

        var gameThread = new Thread(() => KeepFailureOf(play)) { Name = "Game" };
        gameThread.Start();

        // Only now, because a new thread may inherit the priority. The sound system's own, started from here, should.
        EventPump.RaisePriority();
        while (gameThread.IsAlive)
            pump.Pump();
        _failure?.Throw();
    }

    private void Play(DataFolder data, string contentFolder, Action start)
    {
        using var host = new DesktopHost(_window, _clock, _soundCard, data.Path, contentFolder);
        using var loop = new GameLoop(host, _input);
        RecordGuard.Unguarded = data.RecordTrouble;
        start();
        ShowFirstScene(loop);
        EngineLog.Info($"Running on {host.Context.Renderer}");
        ShowIcon().Forget();

        var pacer = new FramePacer(_clock);
        var acceptsText = false;
        while (!_isClosing && !Game.IsQuitting)
        {
            var pace = FramePace.For(Game.TargetFrameRate, _window.RefreshRate, _window.IsMinimised);
            host.Context.FollowsDisplay = pace.FollowsDisplay;
            pacer.WaitForNextFrame(pace.FramesPerSecond);
            loop.RunFrame();

            if (acceptsText != PlayerInput.IsTyping)
                _window.AcceptText(acceptsText = PlayerInput.IsTyping);
        }
    }

    // One frame builds the scene and the next waits for the driver's shaders. The window would be blank meanwhile.
    private void ShowFirstScene(GameLoop loop)
    {
        loop.RunFrame();
        loop.RunFrame();
        _window.Show();
        loop.RunFrame();
    }

    private async Task ShowIcon()
    {
        if (await AssetCatalogue.LoadAsync<Picture>("Icon") is not { } icon)
            return;

        _window.SetIcon(icon);
        AssetCatalogue.Release(icon);
    }

    private void KeepFailureOf(Action play)
    {
        try
        {
            play();
        }
        catch (Exception exception)
        {
            if (exception is not StartupException)
                EngineLog.Exception(exception);
            _failure = ExceptionDispatchInfo.Capture(exception);
        }
    }

    private void CloseOnSignal(PosixSignalContext signal)
    {
        // The first signal lets a save finish. A second one ends a program that does not answer, unless it comes
        // from a closing terminal, which often sends two.
        signal.Cancel = !_isClosing || signal.Signal == PosixSignal.SIGHUP;
        _isClosing = true;
    }
}
