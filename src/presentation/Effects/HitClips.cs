using Tavrin.Engine.Animation;
using static Tavrin.Engine.Tweening.Ease;

namespace Tavrin.Presentation.Effects;

/// <summary>
/// How each result looks. They differ in motion as well as colour: a Perfect bursts wide in gold with a second ring, a
/// Good opens less far in blue, a Bad is a thick red ring that collapses, and a Miss a thin grey one that fades.
/// </summary>
internal static class HitClips
{
    // Middle tones, which stand out on paper and on ink alike.
    public static readonly Color Gold = Color.FromHex(0xF58F00);

    private static readonly Color Blue = Color.FromHex(0x1F8FFF);
    private static readonly Color Red = Color.FromHex(0xF02D55);
    private static readonly Color Grey = Color.FromHex(0x85858F);

    public static AnimationClip<HitEffect> Perfect { get; } = new AnimationClip<HitEffect>()
        .Track(RingRadius, new(0, 0.36f), new(0.5f, 1, OutExpo))
        .Track(RingFill, new(0, 0.4f), new(0.14f, 0.09f, OutQuad), new(0.33f, 0))
        .Track(RingColor, new(0, Gold.Brightened(1.8f)), new(0.2f, Gold))
        .Track(CenterRadius, new(0, 0.38f), new(0.24f, 1, OutQuad))
        .Track(CenterFill, new(0, 1), new(0.11f, 0.12f, OutQuad), new(0.24f, 0))
        .Track(CenterColor, new(0, Gold.Brightened(3)), new(0.12f, Gold, OutQuad));

    public static AnimationClip<HitEffect> Good { get; } = new AnimationClip<HitEffect>()
        .Track(RingRadius, new(0, 0.3f), new(0.55f, 0.72f, OutExpo))
        .Track(RingFill, new(0, 0.34f), new(0.2f, 0.07f, OutExpo), new(0.33f, 0))
        .Track(RingColor, new(0, Blue.Brightened(1.5f)), new(0.2f, Blue))
        .Track(CenterRadius, new(0, 0.3f), new(0.22f, 0, OutQuad))
        .Track(CenterFill, new ClipKey<float>(0, 1))
        .Track(CenterColor, new(0, Blue.Brightened(2)), new(0.15f, Blue));

    public static AnimationClip<HitEffect> Bad { get; } = new AnimationClip<HitEffect>()
        .Track(RingRadius, new(0, 0.52f), new(0.32f, 0.18f, OutQuad), new(0.42f, 0))
        .Track(RingFill, new(0, 0.2f), new(0.32f, 0.7f))
        .Track(RingColor, new(0.2f, Red), new(0.42f, Red.WithAlpha(0)))
        .Track(CenterRadius, new ClipKey<float>(0, 0));

    public static AnimationClip<HitEffect> Miss { get; } = new AnimationClip<HitEffect>()
        .Track(RingRadius, new(0, 0.36f), new(0.45f, 0.28f, OutQuad))
        .Track(RingFill, new(0, 0.13f), new(0.3f, 0.11f), new(0.45f, 0))
        .Track(RingColor, new(0.1f, Grey), new(0.45f, Grey.WithAlpha(0)))
        .Track(CenterRadius, new ClipKey<float>(0, 0));

    private static Color Brightened(this Color color, float intensity) =>
        Color.FromLinear(color.ToLinear() * intensity).WithAlpha(color.A);

    private static void RingRadius(HitEffect effect, float value) => effect.ringRadius = value;

    private static void RingFill(HitEffect effect, float value) => effect.ringFillRate = value;

    private static void RingColor(HitEffect effect, Color value) => effect.ringColor = value;

    private static void CenterRadius(HitEffect effect, float value) => effect.centerRadius = value;

    private static void CenterFill(HitEffect effect, float value) => effect.centerFillRate = value;

    private static void CenterColor(HitEffect effect, Color value) => effect.centerColor = value;
}
