using SkiaSharp;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Widgets.Layout;

namespace Tavrin.Engine.Widgets.Graphics;

/// <summary>An even blend from one colour at one <see cref="Anchor"/> of a box to another at another.</summary>
public sealed class Gradient(Vector2 from, Color fromColor, Vector2 to, Color toColor)
{
    internal SKShader Shader => field ??= SKShader.CreateLinearGradient(
        ToPoint(from), ToPoint(to), [ToSkia(fromColor), ToSkia(toColor)], SKShaderTileMode.Clamp);

    private static SKPoint ToPoint(Vector2 anchor) => new(anchor.X, 1 - anchor.Y);

    private static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
