/*
 * Maps a progress through a keyframe segment to the share of the way from its start value to its
 * end value. GetEasedProgressValue01 picks the curve by its PLerp code, and DoLerp passes it the
 * type of the end keyframe. The power, exponential, circular and back families define an "in"
 * curve and derive the others: "out" is 1 - In(1 - t), and "in-out" goes through Fold, the "in"
 * curve and Unfold. Elastic and bounce are built from their "out" curve instead. A change to a
 * base formula therefore changes its whole family.
 */
using TavrinProto;

namespace Tavrin.Chart.Keyframes;

// Charts are authored against these very curves, quirks included: the exponential and elastic ones miss their ends
// by about a thousandth.
public static partial class Lerp
{
    private const float BackOvershoot = 1.70158f;
    /// <summary>
    /// One more than BackOvershoot, so that InBack(1) is exactly their difference, 1. Change the
    /// two together.
    /// </summary>
    private const float BackGain = 2.70158f;
    private const float ElasticPeriod = 0.3f;
    /// <summary>
    /// The square of BounceTime, which makes the first fall reach 1 at t = 1 / 2.75.
    /// </summary>
    private const float BounceGain = 7.5625f;

    // The ball falls for 1 unit of time, then bounces for 1, 1/2 and 1/4.
    private const float BounceTime = 2.75f;

    /// <summary>Eases a progress, which is not clamped. An unknown code eases as <see cref="InOutExpo"/>.</summary>
    public static float GetEasedProgressValue01(float progress01, PLerp mode, bool immediateAsLinear) => mode switch
    {
        PLerp.Immediate => immediateAsLinear ? progress01 : Immediate(progress01),
        PLerp.NewImmediate => NewImmediate(progress01),
        PLerp.Linear => Linear(progress01),
        PLerp.InSine => InSine(progress01),
        PLerp.OutSine => OutSine(progress01),
        PLerp.InOutSine => InOutSine(progress01),
        PLerp.InQuad => InQuad(progress01),
        PLerp.OutQuad => OutQuad(progress01),
        PLerp.InOutQuad => InOutQuad(progress01),
        PLerp.InCubic => InCubic(progress01),
        PLerp.OutCubic => OutCubic(progress01),
        PLerp.InOutCubic => InOutCubic(progress01),
        PLerp.InQuart => InQuart(progress01),
        PLerp.OutQuart => OutQuart(progress01),
        PLerp.InOutQuart => InOutQuart(progress01),
        PLerp.InQuint => InQuint(progress01),
        PLerp.OutQuint => OutQuint(progress01),
        PLerp.InOutQuint => InOutQuint(progress01),
        PLerp.InExpo => InExpo(progress01),
        PLerp.OutExpo => OutExpo(progress01),
        PLerp.InCirc => InCirc(progress01),
        PLerp.OutCirc => OutCirc(progress01),
        PLerp.InOutCirc => InOutCirc(progress01),
        PLerp.InBack => InBack(progress01),
        PLerp.OutBack => OutBack(progress01),
        PLerp.InOutBack => InOutBack(progress01),
        PLerp.InElastic => InElastic(progress01),
        PLerp.OutElastic => OutElastic(progress01),
        PLerp.InOutElastic => InOutElastic(progress01),
        PLerp.InBounce => InBounce(progress01),
        PLerp.OutBounce => OutBounce(progress01),
        PLerp.InOutBounce => InOutBounce(progress01),
        _ => InOutExpo(progress01),
    };

    /// <summary>
    /// Holds the start value for the whole segment. Keyframe evaluation gets this curve, because
    /// DoLerp passes immediateAsLinear as false.
    /// </summary>
    public static float Immediate(float t) => 0;
    /// <summary>
    /// Takes the end value from the very start of the segment.
    /// </summary>
    public static float NewImmediate(float t) => 1;
    public static float Linear(float t) => t;

    public static float InSine(float t) => 1 - MathF.Cos(t * MathF.PI * 0.5f);
    public static float OutSine(float t) => MathF.Sin(t * MathF.PI * 0.5f);
    public static float InOutSine(float t) => (MathF.Cos(t * MathF.PI) - 1) * -0.5f;

    public static float InQuad(float t) => t * t;
    public static float OutQuad(float t) => 1 - InQuad(1 - t);
    /// <summary>
    /// At t = 0.75, Fold gives 0.5, InQuad 0.25 and Unfold 1 - 0.125 = 0.875.
    /// </summary>
    public static float InOutQuad(float t) => Unfold(t, InQuad(Fold(t)));

    public static float InCubic(float t) => t * t * t;
    public static float OutCubic(float t) => 1 - InCubic(1 - t);
    public static float InOutCubic(float t) => Unfold(t, InCubic(Fold(t)));

    public static float InQuart(float t) => t * t * t * t;
    public static float OutQuart(float t) => 1 - InQuart(1 - t);
    public static float InOutQuart(float t) => Unfold(t, InQuart(Fold(t)));

    public static float InQuint(float t) => t * t * t * t * t;
    public static float OutQuint(float t) => 1 - InQuint(1 - t);
    public static float InOutQuint(float t) => Unfold(t, InQuint(Fold(t)));

    /// <summary>
    /// Gives 2^-10, about 0.001, at t = 0 and exactly 1 at t = 1.
    /// </summary>
    public static float InExpo(float t) => MathF.Pow(2, 10 * (t - 1));
    public static float OutExpo(float t) => 1 - InExpo(1 - t);
    public static float InOutExpo(float t) => Unfold(t, InExpo(Fold(t)));

    /// <summary>
    /// Needs t from -1 to 1: beyond that the root is of a negative number and the result is NaN.
    /// </summary>
    public static float InCirc(float t) => 1 - MathF.Sqrt(1 - t * t);
    public static float OutCirc(float t) => 1 - InCirc(1 - t);
    public static float InOutCirc(float t) => Unfold(t, InCirc(Fold(t)));

    /// <summary>
    /// Negative until t passes 1.70158 / 2.70158, about 0.63, with a low of about -0.1 near t =
    /// 0.42. The value thus first backs away from its target.
    /// </summary>
    public static float InBack(float t) => t * t * (BackGain * t - BackOvershoot);
    public static float OutBack(float t) => 1 - InBack(1 - t);
    public static float InOutBack(float t) => Unfold(t, InBack(Fold(t)));

    public static float InElastic(float t) => 1 - OutElastic(1 - t);
    public static float InOutElastic(float t) => Unfold(t, InElastic(Fold(t)));

    /// <summary>
    /// The shift by a quarter period starts the sine at -1, so the curve begins at -1 + 1 = 0. It
    /// then swings around 1 while the power of two shrinks the swings.
    /// </summary>
    public static float OutElastic(float t) =>
        MathF.Pow(2, -10 * t) * MathF.Sin((t - ElasticPeriod / 4) * MathF.Tau / ElasticPeriod) + 1;

    public static float InBounce(float t) => 1 - OutBounce(1 - t);
    public static float InOutBounce(float t) => Unfold(t, InBounce(Fold(t)));

    /// <summary>
    /// Each later arc is centred between two landings, and its apex is chosen so that it meets 1 at
    /// both. The second is centred on 1.5 and lands half a unit away: 7.5625 * (0.5 / 2.75)^2 +
    /// 0.75 = 1.
    /// </summary>
    public static float OutBounce(float t) => t switch
    {
        < 1 / BounceTime => Bounce(t, 0, 0),
        < 2 / BounceTime => Bounce(t, 1.5f / BounceTime, 0.75f),
        < 2.5f / BounceTime => Bounce(t, 2.25f / BounceTime, 0.9375f),
        _ => Bounce(t, 2.625f / BounceTime, 0.984375f),
    };

    /// <summary>
    /// A parabola whose lowest value, apex, is reached at apexTime.
    /// </summary>
    private static float Bounce(float t, float apexTime, float apex) => BounceGain * InQuad(t - apexTime) + apex;

    // An in-out curve runs its "in" curve forwards over the first half, and backwards upside down over the second.
    private static float Fold(float t) => t < 0.5f ? 2 * t : 2 * (1 - t);
    /// <summary>
    /// Takes the original t, not the folded one, to know which half it is in. Both halves meet at
    /// 0.5 when the "in" curve ends at 1.
    /// </summary>
    private static float Unfold(float t, float eased) => t < 0.5f ? eased * 0.5f : eased * -0.5f + 1;
}
