namespace Tavrin.Engine.Tweening;

/// <summary>How a tween spreads its change over its time.</summary>
public enum Ease
{
    Linear,
    OutQuad,
    OutSine,
    InOutSine,
    OutExpo,
    InOutExpo,
}

/// <summary>The curve of each <see cref="Ease"/>.</summary>
internal static class EaseCurves
{
    /// <summary>How much of the change is done when this much of the time has passed, both from 0 to 1.</summary>
    public static float At(this Ease ease, float time) => ease switch
    {
        _ when time is <= 0 or >= 1 => Math.Clamp(time, 0, 1),
        Ease.Linear => time,
        Ease.OutQuad => time * (2 - time),
        Ease.OutSine => MathF.Sin(MathF.PI * time / 2),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * time)) / 2,
        Ease.OutExpo => 1 - float.Exp2(-10 * time),
        Ease.InOutExpo => time < 0.5f ? float.Exp2(20 * time - 10) / 2 : 1 - float.Exp2(10 - 20 * time) / 2,
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };
}
