/*
 * Keeps a colour keyframe as hex text, alpha in ten-thousandths and a separate intensity, and
 * presents them as Color values. Reading joins the text with the alpha; writing a Color touches
 * only the text, so code that changes both must set Alpha too, as DoLerp does. End colours are
 * written through ColorToHex and start colours through ToByte, so the same colour may not give the
 * same text in both.
 */
using Tavrin.Chart.Conversion;
using Tavrin.Engine.Rendering;
using Tavrin.Framework.Extensions;
using static Tavrin.Chart.Keyframes.Lerp;
using static Tavrin.Legacy.Keyframes.Convert;

namespace Tavrin.Legacy.Keyframes;

/// <summary>A colour, stored as text with its alpha and its brightness factor apart.</summary>
[DataContract]
public struct OldColorState : IOldKeyframe<OldColorState>, IHasDefault<OldColorState>, IHorizonReversible<OldColorState>
{
    private const string Black = "000000";
    private const float FaintestAlpha = 0.01f;

    /// <summary>
    /// These names are the stored keys, so they must not be renamed. An alpha of 0.5 is held as
    /// 5000.
    /// </summary>
    [DataMember] private int ea, sa;

    public static OldColorState Default =>
        new() { Type = PLerp.InOutExpo, EndColorText = Black, StartColorText = "", Intensity = 1, Alpha = 1 };

    [DataMember(Name = "b")] public float BeatPosition { get; set; }
    [DataMember(Name = "l")] public PLerp Type { get; set; }
    [DataMember(Name = "ia")] public bool IsStartStateAvailable { get; set; }
    [DataMember(Name = "ec")] public string? EndColorText { get; set; }
    [DataMember(Name = "ei")] public float Intensity { get; set; }
    [DataMember(Name = "sc")] public string? StartColorText { get; set; }
    [DataMember(Name = "si")] public float StartIntensity { get; set; }
    [HideInTavrinEditor] public int UID { get; set; }

    public float Alpha { readonly get => PresentFraction(ea); set => ea = StoreFraction(value); }
    public float StartAlpha { readonly get => PresentFraction(sa); set => sa = StoreFraction(value); }

    /// <summary>Setting it writes the text alone and leaves <see cref="Alpha"/> as it is.</summary>
    public Color Color { readonly get => Read(EndColorText, Alpha); set => EndColorText = ColorToHex(value); }

    /// <summary>Setting it writes the text alone, and unlike <see cref="Color"/> rounds each channel whole.</summary>
    public Color StartColor
    {
        readonly get => Read(StartColorText, StartAlpha);
        // System is spelled out because Convert alone means the fixed-point class of this
        // namespace. Three bytes give six hex digits, in the order red, green, blue.
        set => StartColorText = System.Convert.ToHexString([ToByte(value.R), ToByte(value.G), ToByte(value.B)]);
    }

    /// <summary>
    /// The start text is handed over as it is, without a trip through Color, so it is neither
    /// reformatted nor turned black when faint.
    /// </summary>
    public readonly OldColorState StartStateRawData => new()
    {
        BeatPosition = BeatPosition,
        Type = Type,
        EndColorText = StartColorText,
        Intensity = StartIntensity,
        Alpha = StartAlpha,
    };

    /// <summary>
    /// Color and Alpha are blended separately because the Color setter drops the alpha.
    /// </summary>
    public readonly OldColorState DoLerp(OldColorState a, float t) => new()
    {
        BeatPosition = LinearLerp(a.BeatPosition, BeatPosition, t),
        Type = Type,
        Color = LinearLerp(a.Color, Color, t),
        Alpha = LinearLerp(a.Alpha, Alpha, t),
        Intensity = LinearLerp(a.Intensity, Intensity, t),
    };

    public readonly OldColorState Clone() => this with { UID = IUID.ValidAndReturn(UID) };

    /// <summary>
    /// Only the end colour's text changes; alpha, intensity and the start values carry over, and so
    /// does the UID, unlike in Clone, which passes it through ValidAndReturn.
    /// </summary>
    public readonly OldColorState Reverse() => this with { Color = Color.Reverse() };

    /// <summary>Any six characters are a colour: those that are no digit count as 0.</summary>
    public static bool TryParseColor(string? colorHex, out Color color) =>
        ColorConverter.TryParseLeniently(colorHex, out color);

    /// <summary>A colour too faint to see is written as black.</summary>
    public static string ColorToHex(Color color) =>
        color.A < FaintestAlpha ? Black : ColorConverter.SerializeColor(color.ToVector());

    public static float HexToDigit(char hex) => ColorConverter.HexToDigit(hex);

    public static char DigitToHex(int digit) => ColorConverter.DigitToHex(digit);

    /// <summary>
    /// The parse result is ignored, so whatever colour the parser hands out is used, with the given
    /// alpha, even when it reports failure.
    /// </summary>
    private static Color Read(string? text, float alpha)
    {
        TryParseColor(text, out var color);
        return color.WithAlpha(alpha);
    }

    /// <summary>
    /// Saturating keeps bright channels from wrapping round: 1.2 gives 306 and becomes 255, and a
    /// negative channel becomes 0. A channel of 0.5 gives 127.5, which rounds to 128.
    /// </summary>
    private static byte ToByte(float channel) => byte.CreateSaturating(MathF.Round(channel * byte.MaxValue));
}
