/*
 * Holds one shape keyframe of a circle line and blends towards it. DoLerp is called on the later
 * keyframe and takes the earlier one, or this one's StartStateRawData, as its beginning.
 */
using TavrinProto;

namespace Tavrin.Chart.Keyframes;

/// <summary>The ellipse of a circle line: its vertical half-axis, and the horizontal one's ratio to it.</summary>
public record struct CircleShapeState : IBeatPosition, ILerp<CircleShapeState>
{
    public float Radius;
    /// <summary>
    /// Multiplies Radius to give the horizontal half-axis: Radius 1000 with Rate 1.5 is 1500 wide
    /// and 1000 high from the centre.
    /// </summary>
    public float Rate;
    public float StartRadius;
    public float StartRate;

    public static CircleShapeState Default => new() { Type = PLerp.InOutExpo, Radius = 1000, Rate = 1 };

    public float BeatPosition { get; set; }
    public PLerp Type { get; set; }
    public bool IsStartStateAvailable { get; set; }

    public readonly CircleShapeState StartStateRawData => new() { Radius = StartRadius, Rate = StartRate };

    public readonly CircleShapeState DoLerp(CircleShapeState a, float t) => new()
    {
        BeatPosition = Lerp.LinearLerp(a.BeatPosition, BeatPosition, t),
        Type = Type,
        Radius = Lerp.LinearLerp(a.Radius, Radius, t),
        Rate = Lerp.LinearLerp(a.Rate, Rate, t),
    };
}
