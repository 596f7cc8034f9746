using Tavrin.Content.Charts.Notes;
using TavrinProto;

namespace Tavrin.Content.Charts.Staging;

/// <summary>A line that carries the notes of a stretch of the song, for one hand or for both.</summary>
/// <param name="Duty">The stretch in which its notes land. The line is there earlier, when the first sets out.</param>
/// <param name="Home">Where it rests. Easier charts keep nearer to it, and nearer to level and straight.</param>
/// <param name="Travel">How far its notes come, in chart units; from below if that is negative.</param>
/// <param name="Hand">Null for both.</param>
public sealed record Rail(Figure Line, Stretch Duty, Vector2 Home, float Length, float Travel, Hand? Hand = null)
{
    public const int Points = 9;

    // A hand plays a ring on its own side, between these degrees from the top, where notes have room to be seen.
    private const float RingTop = 40;
    private const float RingBottom = 130;

    public Motion<Vector2> Place => Line.Place;
    public Motion<float> Turn => Line.Turn;
    public Motion<float> Size => Line.Size;

    public bool Carries(Hit hit) => Duty.Contains(hit.Beat) && (Hand ?? hit.Hand) == hit.Hand;

    /// <summary>The share of the line at which a note's place lies.</summary>
    public float ShareAt(float x) => 0.5f + (Line.Form == Form.Ring
        ? MathF.CopySign(float.Lerp(RingTop, RingBottom, Math.Abs(x) / Lanes.OuterLimit), x) / 360
        : (x - Home.X) / Length);

    /// <summary>Like <see cref="Motion{T}.To"/>, for its shape.</summary>
    public Rail Bend(Stretch when, Bend bend, PLerp ease = PLerp.InOutSine) =>
        Bend([when.Start], when.Length, ease, bend);

    /// <summary>Like <see cref="Motion{T}.Steps"/>, for its shape.</summary>
    public Rail Bend(IEnumerable<double> beats, double length, PLerp ease, params Bend[] bends)
    {
        Line.Shape.Steps(beats, length, ease, [.. bends.Select(bend => Shapes.Graph(Length, Points, bend))]);
        return this;
    }
}
