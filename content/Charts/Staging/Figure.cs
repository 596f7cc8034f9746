using TavrinProto;

namespace Tavrin.Content.Charts.Staging;

/// <summary>How the points of a figure's strokes are joined.</summary>
public enum Form
{
    Curve,

    /// <summary>A circle. Its one point gives the two half-axes.</summary>
    Ring,
    Corners,

    /// <summary>Corners, with the last joined to the first.</summary>
    Polygon,

    /// <summary>Corners, for wide strokes, which lie behind the other forms in the order they were drawn.</summary>
    Wash,
}

/// <summary>
/// A drawing of one or more strokes that move as one. Chart units run to ±1000 across and ±562 up from the middle
/// of a 16:9 screen; a wider one shows up to ±1350, and a taller one up to ±750.
/// </summary>
/// <param name="life">It fades in before this stretch and out after it.</param>
/// <param name="width">Of its strokes. Their ends are round, so a very wide, very short one is a disc.</param>
public sealed class Figure(Form form, Vector2[][] strokes, Stretch life, Motion<Paint> paint, float width)
{
    public Form Form => form;
    public Stretch Life => life;
    public double FadeIn { get; private set; } = 1;
    public double FadeOut { get; private set; } = 1;
    public float Width => width;

    public Motion<Vector2[][]> Shape { get; } = new(strokes);
    public Motion<Paint> Paint => paint;
    public Motion<Vector2> Place { get; } = new(Vector2.Zero);

    /// <summary>Degrees clockwise.</summary>
    public Motion<float> Turn { get; } = new(0);

    public Motion<float> Size { get; } = new(1);

    /// <summary>The shares of a curve's length between which it is drawn.</summary>
    public Motion<(float From, float To)> Drawn { get; } = new((0, 1));

    public Figure At(float x, float y)
    {
        Place.Set(new Vector2(x, y));
        return this;
    }

    /// <summary>In beats.</summary>
    public Figure Fading(double fadeIn, double fadeOut)
    {
        (FadeIn, FadeOut) = (fadeIn, fadeOut);
        return this;
    }

    /// <summary>Moves steadily for as long as it can be seen.</summary>
    public Figure Drifting(float x, float y)
    {
        Place.To(Seen, Place.At(0) + new Vector2(x, y), PLerp.Linear);
        return this;
    }

    /// <summary>Turns steadily for as long as it can be seen.</summary>
    public Figure Spinning(float degreesPerBeat)
    {
        Turn.To(Seen, Turn.At(0) + degreesPerBeat * (float)Seen.Length, PLerp.Linear);
        return this;
    }

    public Stretch Seen => new(life.Start - FadeIn, life.End + FadeOut);
}
