using SkiaSharp;
using Tavrin.Engine.Rendering.Shading;
using Tavrin.Engine.Rendering.Shapes;

namespace Tavrin.Engine.Rendering.Devices;

/// <summary>What draws the cameras' pictures. Colours are linear light; y points up.</summary>
public interface IGraphicsDevice
{
    /// <summary>The window's picture.</summary>
    IDeviceImage Screen { get; }

    IDeviceImage CreateImage(PixelSize size, ImageFormat format);

    IDeviceImage Upload(SKImage picture);

    void Clear(IDeviceImage target, Vector4 color);

    /// <summary>Runs the pass for every pixel of the target.</summary>
    void Fill(IDeviceImage target, ShaderPass pass, FillInputs inputs);

    /// <summary>Runs the pass inside the quads, four corners each, in one draw call.</summary>
    void DrawQuads(IDeviceImage target, ShaderPass pass, ReadOnlySpan<QuadCorner> corners);
}

/// <summary>What a pass over a whole target reads.</summary>
public readonly record struct FillInputs(IDeviceImage? Source, IDeviceImage? Second, ShaderValues Values);
