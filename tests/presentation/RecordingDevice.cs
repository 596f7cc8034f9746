/*
 * Turns a frame into lines of text that a test can compare. Frame puts a new device on the host
 * for a single step, and each clear, fill or draw in it adds one line ending in its target. The
 * images hold no pixels, only a name, a size and a format, and the name is what the lines show.
 */
using SkiaSharp;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Rendering.Devices;
using Tavrin.Engine.Rendering.Shading;
using Tavrin.Engine.Rendering.Shapes;

namespace Tavrin.Presentation.Tests;

/// <summary>A device that draws nothing and writes down each step, naming images by their sizes.</summary>
internal sealed class RecordingDevice : IGraphicsDevice
{
    public List<string> Steps { get; } = [];

    public IDeviceImage Screen { get; } = new Image("screen", null, ImageFormat.Standard);

    /// <summary>The steps of the host's next frame.</summary>
    public static List<string> Frame(HeadlessHost host)
    {
        var device = new RecordingDevice();
        host.Graphics = device;
        host.Step();
        // Taken off again, so that steps a test runs between two frames are not recorded.
        host.Graphics = null;
        return device.Steps;
    }

    public IDeviceImage CreateImage(PixelSize size, ImageFormat format) =>
        new Image($"{size.Width}x{size.Height}{(format == ImageFormat.Hdr ? "" : " 8-bit")}", size, format);

    public IDeviceImage Upload(SKImage picture) =>
        new Image("picture", new PixelSize(picture.Width, picture.Height), ImageFormat.Standard);

    public void Clear(IDeviceImage target, Vector4 color) => Steps.Add($"clear > {target}");

    public void Fill(IDeviceImage target, ShaderPass pass, FillInputs inputs) =>
        Steps.Add($"{pass.Function} {inputs.Source}{(inputs.Second is null ? "" : $" + {inputs.Second}")} > {target}");

    /// <summary>
    /// Four corners make one quad, so 8 corners are written as "2 line &gt; screen".
    /// </summary>
    public void DrawQuads(IDeviceImage target, ShaderPass pass, ReadOnlySpan<QuadCorner> corners) =>
        Steps.Add($"{corners.Length / 4} {pass.Function} > {target}");

    private sealed class Image(string name, PixelSize? size, ImageFormat format) : IDeviceImage
    {
        /// <summary>
        /// The screen image has no size of its own and asks the engine each time. The longer name
        /// is needed because plain Screen means the device's property here.
        /// </summary>
        public PixelSize Size => size ?? Engine.Rendering.Screen.Size;

        public ImageFormat Format => format;

        public SKImage? Paintable => null;

        public void Dispose() { }

        public override string ToString() => name;
    }
}
