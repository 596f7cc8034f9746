using SkiaSharp;

namespace Tavrin.Engine.Widgets.Graphics;

/// <summary>A small drawing in round-ended lines on a square grid, y downwards.</summary>
/// <param name="pathData">As in an SVG path.</param>
/// <param name="isFilled">Whether the inside of the lines is painted too.</param>
public sealed class IconShape(string pathData, bool isFilled = false)
{
    internal const float GridSize = 24;

    internal SKPath Path { get; } =
        SKPath.ParseSvgPathData(pathData) ?? throw new ArgumentException("It is not a path.", nameof(pathData));

    internal bool IsFilled => isFilled;
}

/// <summary>Shows an <see cref="IconShape"/> as large as its box allows, sharp at any size.</summary>
public sealed class Icon : Graphic
{
    public Icon() => CatchesTouches = false;

    public IconShape? Shape { get; set; }

    /// <summary>In units of the shape's grid.</summary>
    public float LineWidth { get; set; } = 1.7f;

    internal override void Paint(Brush brush)
    {
        if (Shape is null)
            return;

        var square = brush.Bounds.AspectFit(new SKSize(1, 1));
        brush.Canvas.Translate(square.Left, square.Top);
        brush.Canvas.Scale(square.Width / IconShape.GridSize);
        var paint = brush.Paint(Color, LineWidth);
        if (Shape.IsFilled)
            paint.Style = SKPaintStyle.StrokeAndFill;
        brush.Canvas.DrawPath(Shape.Path, paint);
    }
}
