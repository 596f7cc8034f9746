using SkiaSharp;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Sound;
using Tavrin.Engine.Rendering.Devices;
using Tavrin.Engine.Timing;

namespace Tavrin.Engine;

/// <summary>What the frame loop needs of the machine: a desktop window, or nothing but a hand-driven clock.</summary>
public interface IHost
{
    IClock Clock { get; }

    ISoundCard SoundCard { get; }

    /// <summary>A writable folder that outlasts the run.</summary>
    string DataFolder { get; }

    string ContentFolder { get; }

    PixelSize ScreenSize { get; }

    /// <summary>What the cameras draw with. Null when nobody is looking.</summary>
    IGraphicsDevice? Graphics { get; }

    /// <summary>
    /// The surface for this frame's canvases, lying over what the cameras drew, in pixels from the top-left corner.
    /// Null when nobody is looking.
    /// </summary>
    SKCanvas? BeginOverlay();

    void Present();
}
