namespace Tavrin.Content.Music.Synthesis;

/// <summary>How a note's level rises, settles and ends. Times are in seconds.</summary>
/// <param name="Decay">The time constant of the fall from full level to the sustained one.</param>
public readonly record struct Envelope(double Attack, double Decay, double Sustain, double Release)
{
    /// <summary>After so many time constants a decay has fallen by 60 dB.</summary>
    public const double DecaysToSilence = 6.9;

    public double At(double time, double held)
    {
        var level = Ease(time / Attack) * double.Lerp(Sustain, 1, Math.Exp(-time / Decay));
        var left = 1 - Math.Clamp((time - held) / Release, 0, 1);
        return level * left * left * left;
    }

    /// <summary>Goes from 0 to 1 without a corner, which would click.</summary>
    public static double Ease(double progress) =>
        progress >= 1 ? 1 : progress <= 0 ? 0 : progress * progress * (3 - 2 * progress);
}
