using TavrinProto;

namespace Tavrin.Content.Charts.Staging;

/// <summary>Scenery that more than one show uses.</summary>
public static class Props
{
    private const float HairWidth = 3.2f;
    private static readonly Vector2 HalfScreen = new(1000, 562);

    // A disc is a stroke this many radii long. The game drops a line whose ends are all but one point of its world.
    private const float DiscLength = 0.005f;

    extension(Stage stage)
    {
        public Figure Curve(Vector2[][] strokes, Stretch life, Paint paint, float width = HairWidth) =>
            stage.Draw(Form.Curve, strokes, life, paint, width);

        public Figure Corners(Vector2[][] strokes, Stretch life, Paint paint, float width = HairWidth) =>
            stage.Draw(Form.Corners, strokes, life, paint, width);

        public Figure Polygon(Vector2[][] strokes, Stretch life, Paint paint, float width = HairWidth) =>
            stage.Draw(Form.Polygon, strokes, life, paint, width);

        public Figure Circle(float radius, Stretch life, Paint paint, float width = HairWidth, float stretch = 1) =>
            stage.Draw(Form.Ring, [[new Vector2(stretch * radius, radius)]], life, paint, width);

        public Figure Wash(Vector2[][] strokes, Stretch life, Paint paint, float width) =>
            stage.Draw(Form.Wash, strokes, life, paint, width);

        public Figure Disc(float radius, Stretch life, Paint paint) =>
            stage.Wash(Shapes.Graph(DiscLength * radius, 2, Shapes.Flat), life, paint, 2 * radius);

        /// <summary>On each of the beats a figure is made, which grows to a size as it fades.</summary>
        public void Bursts(IEnumerable<double> beats, double length, float size, Func<Stretch, Figure> make)
        {
            foreach (var beat in beats)
            {
                var figure = make(Stretch.From(beat, 0)).Fading(0, length);
                figure.Size.To(figure.Seen, size, PLerp.OutQuart);
            }
        }

        /// <summary>Every so many beats a figure is made somewhere on the screen, and drifts for a while.</summary>
        public void Scatter(Stretch when, double every, double beats, Vector2 drift, Func<Stretch, Figure> make)
        {
            foreach (var beat in when.Every(every))
            {
                var way = drift * stage.Between(0.6f, 1.4f);
                var start = new Vector2(stage.Between(-1, 1), stage.Between(-1, 1)) * HalfScreen - way / 2;
                make(Stretch.From(beat, beats / 2)).Fading(beats / 4, beats / 4).At(start.X, start.Y)
                    .Drifting(way.X, way.Y);
            }
        }

        /// <summary>A <see cref="Shower"/> over the whole screen.</summary>
        /// <param name="degrees">How far from straight down it falls, clockwise.</param>
        public void Rain(IEnumerable<double> beats, Paint paint, float degrees)
        {
            var all = beats.ToList();
            var ground = new Figure(Form.Curve, Shapes.Strokes("-1400,-760 1400,-760"),
                new Stretch(all[0], all[^1]), new Motion<Paint>(paint.Clear), HairWidth);
            ground.Turn.Set(degrees);
            stage.Add(new Shower(ground, all, paint, Travel: 1600));
        }

        public float Between(float least, float most) => float.Lerp(least, most, stage.Dice.NextSingle());

        public T OneOf<T>(params T[] choices) => choices[stage.Dice.Next(choices.Length)];
    }

    extension(Rail[] wings)
    {
        /// <summary>Like <see cref="Motion{T}.Steps"/>. Positive degrees lift the outer tips.</summary>
        public void Flap(IEnumerable<double> beats, double length, PLerp ease, params float[] degrees)
        {
            foreach (var wing in wings)
                wing.Turn.Steps(beats, length, ease, [.. degrees.Select(turn => -(int)wing.Hand! * turn)]);
        }

        /// <summary>On each of the beats one wing rises by a height and the other sinks, turn and turn about.</summary>
        public void Pedal(IEnumerable<double> beats, double length, PLerp ease, float height)
        {
            foreach (var wing in wings)
            {
                var lift = new Vector2(0, (int)wing.Hand! * height);
                wing.Place.Steps(beats, length, ease, wing.Home + lift, wing.Home - lift);
            }
        }
    }

    /// <summary>The line gives way on each of the beats, as if struck, and comes back.</summary>
    public static void Bounce(this Rail rail, IEnumerable<double> beats, float depth, PLerp ease = PLerp.OutCubic) =>
        rail.Place.Pulse(beats, 0.9, rail.Home - new Vector2(0, depth), ease);
}
