using TavrinProto;

namespace Tavrin.Chart.Keyframes;

/// <summary>The turn of a line, in degrees clockwise about an anchor that it is also scaled about.</summary>
public record struct RotationState : IBeatPosition, ILerp<RotationState>
{
    public float EndAngle;
    public Vector2 EndAnchor;
    public float StartAngle;
    public Vector2 StartAnchor;

    /// <summary>Carried for editing tools; play does not read it.</summary>
    public bool IsAnchorInLine;

    public static RotationState Default => new() { Type = PLerp.InOutExpo };

    public float BeatPosition { get; set; }
    public PLerp Type { get; set; }
    public bool IsStartStateAvailable { get; set; }

    public readonly RotationState StartStateRawData => new() { EndAngle = StartAngle, EndAnchor = StartAnchor };

    public readonly RotationState DoLerp(RotationState a, float t) => new()
    {
        BeatPosition = Lerp.LinearLerp(a.BeatPosition, BeatPosition, t),
        Type = Type,
        EndAngle = Lerp.LinearLerp(a.EndAngle, EndAngle, t),
        EndAnchor = Lerp.LinearLerp(a.EndAnchor, EndAnchor, t),
    };
}
