/*
 * Translates the motions of one figure into keyframes, as normal lines for curves, circle lines
 * for rings and flip lines for all other forms. AddTo picks the kind and goes through the strokes,
 * while Curve and Ring can also be called directly with another width, as ChartWriter does for the
 * lines that hold notes. Each call builds a new message from the same motions, so such a twin
 * moves exactly with its figure. Energy scales heights, places, turns and sizes on the way, but
 * leaves colours and times alone.
 */
using Tavrin.Content.Charts.Staging;
using TavrinProto;
using Range = TavrinProto.Range;

namespace Tavrin.Content.Charts.Writing;

/// <summary>Writes a figure as lines of a chart, one for each of its strokes.</summary>
/// <param name="home">Where it would stay with no energy at all.</param>
/// <param name="energy">The share of its moves that it makes.</param>
public sealed class LineWriter(Figure figure, Vector2 home = default, float energy = 1)
{
    // The game draws every line equally thick in the world, so depth is what makes one wide or thin on the screen.
    private const float UsualWidth = 9.56f;
    private const float UsualDepth = 100;
    private const float DegreesPerPoint = 3;

    public void AddTo(ChartData chart)
    {
        // Strokes and their points are counted on beat 0, so every later key of the shape needs
        // the same numbers of both. Ring reads only the first stroke, and a second one would add
        // the same circle again.
        for (var stroke = 0; stroke < figure.Shape.At(0).Length; stroke++)
        {
            if (figure.Form == Form.Curve)
                chart.NormalLines.Add(Curve(stroke, figure.Width));
            else if (figure.Form == Form.Ring)
                chart.CircleLines.Add(Ring(figure.Width));
            else
                chart.FlipLines.Add(Corners(stroke));
        }
    }

    public NormalLine Curve(int stroke, float width) => new()
    {
        StartBeat = (float)figure.Seen.Start,
        EndBeat = (float)figure.Seen.End,
        PointsCount = figure.Shape.At(0)[stroke].Length,
        ControlPoints = { Points(stroke) },
        Offsets = { Offsets(width) },
        Rotations = { Rotations() },
        Scales = { Scales() },
        Colors = { Colours() },
        Ranges =
        {
            figure.Drawn.Write((beat, ease, drawn) =>
                new Range { Beat = beat, LerpType = ease, LeftRange = drawn.From, RightRange = drawn.To }),
        },
    };

    /// <summary>It runs clockwise from the bottom, so its notes come from outside.</summary>
    public CircleLine Ring(float width)
    {
        // A ring's shape is a single point that holds its half-width and half-height, and the
        // height must not be zero. A point of (300, 300) gives radius 300 and rate 1. Only the
        // shape on beat 0 counts here; what changes later is the size.
        var axes = figure.Shape.At(0)[0][0];
        // With no turn the degrees run from −180 to 181.5 in steps of 3, so the last step falls on
        // 180 and closes the circle. A turn shifts both ends alike.
        return new CircleLine
        {
            StartBeat = (float)figure.Seen.Start,
            EndBeat = (float)figure.Seen.End,
            Offsets = { Offsets(width) },
            Colors = { Colours() },
            Shapes =
            {
                figure.Size.Write((beat, ease, size) => new CircleShape
                {
                    Beat = beat, LerpType = ease, Radius = axes.Y * Calmed(size), Rate = axes.X / axes.Y,
                }),
            },
            Degrees =
            {
                // Half a step over, or rounding would now and then leave the last step out.
                figure.Turn.Write((beat, ease, turn) => new CircleDegree
                {
                    Beat = beat, LerpType = ease, DeltaDegree = DegreesPerPoint,
                    BeginDegree = turn * energy - 180, EndDegree = turn * energy + 180 + DegreesPerPoint / 2,
                }),
            },
        };
    }

    private FlipLine Corners(int stroke) => new()
    {
        StartBeat = (float)figure.Seen.Start,
        EndBeat = (float)figure.Seen.End,
        IsLoop = figure.Form == Form.Polygon,
        PointsCount = figure.Shape.At(0)[stroke].Length,
        ControlPoints = { Points(stroke) },
        Offsets = { Offsets(figure.Width) },
        Rotations = { Rotations() },
        Scales = { Scales() },
        Colors = { Colours() },
    };

    /// <summary>
    /// The usual width lies at depth 0. A rail of width 7 gets a depth of about 36.6, and a note
    /// line of 18 about −46.9. The width must be above zero; however large it grows, the depth
    /// stays above −100.
    /// </summary>
    private static float DepthFor(float width) => UsualDepth * (UsualWidth / width - 1);

    /// <summary>
    /// Only heights shrink with the energy, so a line keeps its length: at 0.5 a hill of 60 becomes
    /// 30, and at 0 the line is flat.
    /// </summary>
    private IEnumerable<ControlPoint> Points(int stroke) => figure.Shape.Write((beat, ease, shape) => new ControlPoint
    {
        Beat = beat,
        LerpType = ease,
        Points = { shape[stroke].Select(point => new Float3 { X = point.X, Y = point.Y * energy }) },
    });

    private IEnumerable<GlobalOffset> Offsets(float width) => figure.Place.Write((beat, ease, place) =>
    {
        // At energy 0.5, a line with its home at height −230 that is sent to −130 goes only to
        // −180. At energy 1 the home has no effect, which is why scenery can leave it out.
        var calm = Vector2.Lerp(home, place, energy);
        var offset = new Float3 { X = calm.X, Y = calm.Y, Z = DepthFor(width) };
        return new GlobalOffset { Beat = beat, LerpType = ease, Offset = offset };
    });

    private IEnumerable<Rotation> Rotations() =>
        figure.Turn.Write((beat, ease, turn) => new Rotation { Beat = beat, LerpType = ease, Angle = turn * energy });

    private IEnumerable<Scale> Scales() =>
        figure.Size.Write((beat, ease, size) => new Scale { Beat = beat, LerpType = ease, Scale_ = Calmed(size) });

    /// <summary>
    /// Sizes shrink towards 1, not 0, or a calm line would vanish: 1.4 at energy 0.5 becomes 1.2.
    /// </summary>
    private float Calmed(float size) => float.Lerp(1, size, energy);

    /// <summary>Its paint while it lives, between its two fades.</summary>
    private IEnumerable<PColor> Colours()
    {
        var (life, seen) = (figure.Life, figure.Seen);
        var (first, last) = (figure.Paint.At(life.Start), figure.Paint.At(life.End));
        // A paint motion can span the whole song, as the ink shared by all rails does, so it is
        // cut to this life and sampled at both ends, where it may be half-way through a change. A
        // key on the start is dropped in favour of the sample; one on the end stays, with its own
        // ease, before the sample.
        Key<Paint>[] keys =
        [
            new(seen.Start, first.Clear, PLerp.Immediate),
            new(life.Start, first, PLerp.OutSine),
            .. figure.Paint.Keys.Where(key => key.Beat > life.Start && key.Beat <= life.End),
            new(life.End, last, PLerp.Linear),
            new(seen.End, last.Clear, PLerp.OutQuad),
        ];
        return keys.Select(key => Keyframes.Colour((float)key.Beat, key.Ease, key.Value));
    }
}
