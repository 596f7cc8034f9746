using SkiaSharp;
using Tavrin.Engine;
using Tavrin.Engine.Input;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Sound;
using Tavrin.Engine.Rendering.Devices;
using Tavrin.Engine.Tasks;
using Tavrin.Engine.Timing;

namespace Tavrin.Headless;

/// <summary>
/// One run of the game with no window, on a hand-driven clock. Make it, use it and dispose it on one thread, and
/// await nothing there: step it instead (see <see cref="Stepping"/>).
/// </summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    private readonly List<TemporaryFolder> _ownFolders = [];
    private readonly GameLoop _loop;
    private SKCanvas? _overlay;

    /// <param name="contentFolder">Null for an empty one. It is indexed at the first load, so fill it first.</param>
    /// <param name="dataFolder">Null for an empty one that goes with the host.</param>
    /// <param name="screenSize">Null for 1920 by 1080.</param>
    public HeadlessHost(string? contentFolder = null, string? dataFolder = null, PixelSize? screenSize = null)
    {
        ContentFolder = contentFolder ?? NewFolder();
        DataFolder = dataFolder ?? NewFolder();
        ScreenSize = screenSize ?? new PixelSize(1920, 1080);
        SoundCard = new HeadlessSoundCard(Clock);
        _loop = new GameLoop(this, Input);
    }

    public ManualClock Clock { get; } = new();

    public HeadlessSoundCard SoundCard { get; }

    public InputQueue Input { get; } = new();

    public LogRecorder Log { get; } = new();

    public string DataFolder { get; }

    public string ContentFolder { get; }

    /// <summary>Setting it resizes the screen from the next frame on.</summary>
    public PixelSize ScreenSize { get; set; }

    /// <summary>None, unless a test wants to see what the cameras draw.</summary>
    public IGraphicsDevice? Graphics { get; set; }

    public double FramesPerSecond { get; set; } = 60;

    /// <summary>Whether an exception that the game logs is thrown from the step, so that it fails the test.</summary>
    public bool ThrowsLoggedExceptions { get; set; } = true;

    /// <summary>Whether a frame first waits for the workers, so that a load takes a fixed number of frames.</summary>
    public bool WaitsForBackgroundWork { get; set; } = true;

    IClock IHost.Clock => Clock;

    ISoundCard IHost.SoundCard => SoundCard;

    /// <summary>Moves the clock on and runs one frame.</summary>
    /// <param name="seconds">Null for one frame's time.</param>
    public void Step(double? seconds = null)
    {
        if (WaitsForBackgroundWork)
            Background.WaitUntilIdle();
        Clock.Advance(seconds ?? 1 / FramesPerSecond);
        SoundCard.CatchUp();
        _loop.RunFrame();
        ThrowLoggedException();
    }

    /// <summary>As <see cref="Step"/>, with the canvases painted as a window would have them.</summary>
    public void StepOnto(SKCanvas overlay)
    {
        _overlay = overlay;
        Step();
    }

    /// <summary>Runs a frame in which no time passes, and returns its canvases painted over the backdrop.</summary>
    public SKBitmap PaintCanvases(SKColor backdrop)
    {
        var picture = new SKBitmap(ScreenSize.Width, ScreenSize.Height);
        using (_overlay = new SKCanvas(picture))
        {
            _overlay.Clear(backdrop);
            Step(0);
        }

        return picture;
    }

    public void Dispose()
    {
        _loop.Dispose();
        Log.Dispose();
        _ownFolders.ForEach(folder => folder.Dispose());
        ThrowLoggedException();
    }

    SKCanvas? IHost.BeginOverlay() => _overlay;

    void IHost.Present() => _overlay = null;

    private void ThrowLoggedException()
    {
        if (ThrowsLoggedExceptions)
            Log.ThrowLoggedException();
    }

    private string NewFolder()
    {
        _ownFolders.Add(new TemporaryFolder());
        return _ownFolders[^1].Path;
    }
}
