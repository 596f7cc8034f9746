/*
 * Holds one colour keyframe, with alpha and intensity kept as separate numbers beside the colour,
 * and blends each of them on its own. The start fields serve only as the beginning of a segment,
 * through StartStateRawData.
 */
using Tavrin.Engine.Rendering;
using TavrinProto;

namespace Tavrin.Chart.Keyframes;

/// <summary>A colour, its alpha and its brightness factor. Play uses <see cref="ColorStateForEcs"/>.</summary>
public record struct ColorState : IBeatPosition, ILerp<ColorState>
{
    public Color Color;
    public float Alpha;
    public float Intensity;
    public Color StartColor;
    public float StartAlpha;
    public float StartIntensity;

    /// <summary>
    /// Alpha and Intensity have to be set here, since a plain default struct would have 0 for both
    /// and so be fully transparent.
    /// </summary>
    public static ColorState Default => new() { Type = PLerp.InOutExpo, Color = Color.Black, Alpha = 1, Intensity = 1 };

    public float BeatPosition { get; set; }
    public PLerp Type { get; set; }
    public bool IsStartStateAvailable { get; set; }

    public readonly ColorState StartStateRawData =>
        new() { Color = StartColor, Alpha = StartAlpha, Intensity = StartIntensity };

    public readonly ColorState DoLerp(ColorState a, float t) => new()
    {
        BeatPosition = Lerp.LinearLerp(a.BeatPosition, BeatPosition, t),
        Type = Type,
        Color = Lerp.LinearLerp(a.Color, Color, t),
        Alpha = Lerp.LinearLerp(a.Alpha, Alpha, t),
        Intensity = Lerp.LinearLerp(a.Intensity, Intensity, t),
    };
}
