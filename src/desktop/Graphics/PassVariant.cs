using Tavrin.Engine.Rendering;
using Tavrin.Engine.Rendering.Devices;

namespace Tavrin.Desktop.Graphics;

/// <summary>
/// What a pass is compiled for; each name becomes a definition in its source. A software renderer runs both sides of a
/// branch for every pixel, so these are settled at compile time.
/// </summary>
[Flags]
internal enum PassVariant
{
    None = 0,
    InQuads = 1 << 0,
    EncodedTarget = 1 << 1,
    EncodedSource = 1 << 2,
    SameSizeSource = 1 << 3,
    TinySource = 1 << 4,
    LinearSecond = 1 << 5,
    EncodedSecond = 1 << 6,
}

/// <summary>Works out the variant from the images that a pass reads and writes.</summary>
internal static class PassVariants
{
    private const int TinySourceFactor = 4;

    public static PassVariant For(IDeviceImage target, IDeviceImage? source = null, IDeviceImage? second = null) =>
        When(target.Format == ImageFormat.Standard, PassVariant.EncodedTarget) |
        When(source?.Format == ImageFormat.Standard, PassVariant.EncodedSource) |
        When(source?.Size == target.Size, PassVariant.SameSizeSource) |
        When(source?.Size.Width * TinySourceFactor <= target.Size.Width, PassVariant.TinySource) |
        When(second?.Format == ImageFormat.Hdr, PassVariant.LinearSecond) |
        When(second?.Format == ImageFormat.Standard, PassVariant.EncodedSecond);

    private static PassVariant When(bool condition, PassVariant flag) => condition ? flag : PassVariant.None;
}
