using SkiaSharp;

namespace Tavrin.Content.Pictures.Drawing;

/// <summary>An outline or a line. A string of SVG path data is a shape too.</summary>
public sealed record Shape(SKPath Path)
{
    public static implicit operator Shape(string svg) =>
        new(SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"Not SVG path data: {svg}"));

    public static Shape operator +(Shape a, Shape b) => new(a.Path.Op(b.Path, SKPathOp.Union));

    public static Shape operator -(Shape a, Shape b) => new(a.Path.Op(b.Path, SKPathOp.Difference));

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Box(float left, float top, float width, float height, float corner = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(left, top, width, height), corner, corner));

    /// <summary>Part of a circle round the origin, in degrees clockwise from the right.</summary>
    public static Shape Arc(float radius, float start, float sweep) =>
        Build(path => path.AddArc(new SKRect(-radius, -radius, radius, radius), start, sweep));

    public static Shape Polygon(params IEnumerable<Vector2> corners) => Through(corners, close: true);

    public static Shape Line(params IEnumerable<Vector2> points) => Through(points, close: false);

    /// <summary>The points of a curve whose parameter runs from 0 to 1.</summary>
    public static IEnumerable<Vector2> Trace(Func<float, Vector2> curve, int steps = 120) =>
        Enumerable.Range(0, steps + 1).Select(step => curve((float)step / steps));

    /// <summary>The band between two curves.</summary>
    public static Shape Between(Func<float, Vector2> one, Func<float, Vector2> other, int steps = 120) =>
        Polygon(Trace(one, steps).Concat(Trace(other, steps).Reverse()));

    /// <summary>Everything of a sleeve that lies below a skyline, given as y for each x.</summary>
    public static Shape Below(Func<float, float> skyline)
    {
        const float left = -40, right = Sketch.SleeveWidth + 40, bottom = Sketch.SleeveHeight + 40;
        var top = Trace(t => new(float.Lerp(left, right, t), skyline(float.Lerp(left, right, t))), steps: 640);
        return Polygon([.. top, new(right, bottom), new(left, bottom)]);
    }

    public static Vector2 Polar(float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin) * radius;
    }

    public static float Heading(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    private static Shape Through(IEnumerable<Vector2> points, bool close) =>
        Build(path => path.AddPoly(points.Select(point => (SKPoint)point).ToArray(), close));

    private static Shape Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return new Shape(builder.Detach());
    }
}
