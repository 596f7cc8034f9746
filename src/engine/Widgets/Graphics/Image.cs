using SkiaSharp;
using Tavrin.Engine.Rendering;

namespace Tavrin.Engine.Widgets.Graphics;

/// <summary>
/// A picture or, without one, a smooth shape: a rectangle, rounded as far as a circle, filled or outlined.
/// </summary>
public sealed class Image : TexturedGraphic
{
    private const float ThickestRulePixels = 3;

    public Picture? Picture { get; set; }

    /// <summary>Above 0, only a line of this width is drawn, along the inside of the shape's edge.</summary>
    public float Outline { get; set; }

    /// <summary>Fills the shape in place of the colour, whose alpha still counts.</summary>
    public Gradient? Gradient { get; set; }

    internal override bool IsOpaque =>
        Alpha >= 1 && CornerRadius == 0 && (Picture is null ? Outline == 0 && Gradient is null : FillsBoxWith(Picture));

    internal override void Paint(Brush brush)
    {
        if (Picture is not null)
            PaintTexture(brush, Picture);
        else if (Gradient is not null)
            PaintGradient(brush, Gradient);
        else if (CornerRadius == 0 && Outline == 0)
            PaintRectangle(brush);
        else
            PaintShape(brush);
    }

    private void PaintShape(Brush brush)
    {
        var path = SKRect.Inflate(brush.Bounds, -Outline / 2, -Outline / 2);
        var radius = Math.Max(RadiusIn(brush.Bounds) - Outline / 2, 0);
        if (path is { Width: > 0, Height: > 0 })
            brush.Canvas.DrawRoundRect(path, radius, radius, brush.Paint(Color, Outline));
    }

    // The shader spans a unit square, so one serves every size.
    private void PaintGradient(Brush brush, Gradient gradient)
    {
        var radii = new Vector2(RadiusIn(brush.Bounds)) / brush.Size;
        brush.Canvas.Scale(brush.Size.X, brush.Size.Y);
        brush.Canvas.DrawRoundRect(0, 0, 1, 1, radii.X, radii.Y, brush.Paint(Color, shader: gradient.Shader));
    }

    // A thin rule is put on whole pixels; otherwise one would be sharp and the next a smear.
    private void PaintRectangle(Brush brush)
    {
        var (area, toPixels) = (brush.Bounds, brush.Canvas.TotalMatrix);
        if (toPixels is { SkewX: 0, SkewY: 0 })
        {
            area = toPixels.MapRect(area);
            if (area.Height < area.Width)
                (area.Top, area.Bottom) = Snap(area.Top, area.Height);
            else
                (area.Left, area.Right) = Snap(area.Left, area.Width);
            brush.Canvas.ResetMatrix();
        }

        brush.Canvas.DrawRect(area, brush.Paint(Color));
    }

    private static (float From, float To) Snap(float from, float thickness) =>
        thickness is > 0.5f and < ThickestRulePixels
        ? (MathF.Round(from), MathF.Round(from) + MathF.Round(thickness))
        : (from, from + thickness);
}
