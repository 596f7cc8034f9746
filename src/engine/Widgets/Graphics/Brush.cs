using SkiaSharp;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Widgets.Layout;

namespace Tavrin.Engine.Widgets.Graphics;

/// <summary>
/// What a graphic paints with. The canvas is set to units from the top-left corner of its box, y downwards.
/// </summary>
internal sealed class Brush : IDisposable
{
    private readonly SKPaint _paint = new()
    {
        IsAntialias = true,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private readonly SKRoundRect _clip = new();
    private float _groupAlpha;

    public SKCanvas Canvas { get; private set; } = null!;

    public Placement Placement { get; private set; }

    public Vector2 Size => Placement.Size;

    public SKRect Bounds => new(0, 0, Size.X, Size.Y);

    public void Begin(SKCanvas canvas, in Layer layer)
    {
        (Canvas, Placement, _groupAlpha) = (canvas, layer.Placement, layer.Presence.Alpha);
        var (m, corner) = (Placement.ToScreen, Placement.PixelAt(Anchor.TopLeft));
        canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, corner.X, -m.M12, m.M22, Screen.Height - corner.Y, 0, 0, 1));
    }

    /// <summary>The one paint, set to a colour as the groups above leave it.</summary>
    /// <param name="strokeWidth">0 to fill.</param>
    public SKPaint Paint(Color color, float strokeWidth = 0, SKShader? shader = null)
    {
        _paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A * _groupAlpha).Clamp();
        _paint.IsStroke = strokeWidth > 0;
        _paint.StrokeWidth = strokeWidth;
        _paint.Shader = shader;
        _paint.ColorFilter = null;
        return _paint;
    }

    public void Clip(SKRect area, float radius)
    {
        _clip.SetRect(area, radius, radius);
        Canvas.ClipRoundRect(_clip, antialias: true);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _clip.Dispose();
    }
}
