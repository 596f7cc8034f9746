using System.Globalization;

namespace Tavrin.Content.Charts.Staging;

/// <summary>The height of a line at each place along it, from −1 at its left end to 1 at its right.</summary>
public delegate float Bend(float along);

/// <summary>Strokes for figures, and bends for lines.</summary>
public static class Shapes
{
    public static Bend Flat { get; } = _ => 0;

    /// <summary>A hill, or with a negative height a bowl. Its middle rises half as far as its ends sink.</summary>
    public static Bend Arch(float height) => along => height * (1 / 3f - along * along);

    /// <param name="phase">In turns.</param>
    public static Bend Wave(float height, float waves, float phase = 0) =>
        along => height * MathF.Sin(MathF.Tau * (waves * along / 2 - phase));

    /// <summary>The four quarters of a wave's roll to the right.</summary>
    public static Bend[] Rolling(float height, float waves) =>
        [.. Enumerable.Range(1, 4).Select(quarter => Wave(height, waves, quarter / 4f))];

    public static Vector2[][] Graph(float length, int points, Bend bend) =>
    [[
        .. from point in Enumerable.Range(0, points)
           let along = 2f * point / (points - 1) - 1
           select new Vector2(along * length / 2, bend(along)),
    ]];

    /// <summary>Points written <c>x,y x,y</c>, with <c>|</c> or a line break between strokes.</summary>
    public static Vector2[][] Strokes(string text) =>
    [
        .. from stroke in text.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries)
           select stroke.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Point).ToArray(),
    ];

    public static Vector2[][] Rays(int count, float from, float to) =>
        Around(count, [[new Vector2(0, from), new Vector2(0, to)]]);

    /// <summary>Copies of strokes, turned evenly about the origin.</summary>
    public static Vector2[][] Around(int count, Vector2[][] strokes) =>
    [
        .. Enumerable.Range(0, count).SelectMany(copy =>
            Warped(strokes, point => Vector2.Transform(point, Matrix3x2.CreateRotation(MathF.Tau * copy / count)))),
    ];

    public static Vector2[][] Warped(Vector2[][] strokes, Func<Vector2, Vector2> move) =>
        [.. strokes.Select(stroke => stroke.Select(move).ToArray())];

    /// <summary>The corners of a regular polygon.</summary>
    public static Vector2[][] Regular(int corners, float radius) =>
        [[.. Around(corners, [[new Vector2(0, radius)]]).SelectMany(corner => corner)]];

    /// <summary>
    /// One stroke that goes up and down to fill a shape standing on the origin, such as a tower or a tree. It needs
    /// to be a little wider than the base divided by the passes.
    /// </summary>
    public static Vector2[][] Solid(float baseWidth, float topWidth, float height, int passes) =>
    [[
        .. from pass in Enumerable.Range(0, passes + 1)
           let across = (float)pass / passes - 0.5f
           let ends = new Vector2[] { new(across * baseWidth, 0), new(across * topWidth, height) }
           from end in pass % 2 == 0 ? ends : ends.Reverse()
           select end,
    ]];

    public static Vector2[][] Mirrored(Vector2[][] strokes) =>
        [.. strokes, .. Warped(strokes, point => point with { X = -point.X })];

    private static Vector2 Point(string text) =>
        text.Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray() is [var x, var y]
            ? new Vector2(x, y)
            : throw new FormatException($"'{text}' is not a point.");
}
