using Tavrin.Engine.Sound;

namespace Tavrin.Audio.Library;

/// <summary>
/// Keeps the mix within full scale by turning it down at once and back up slowly. It does not look ahead, which
/// would delay every hit sound, and leaves a mix that fits untouched.
/// </summary>
internal sealed class Limiter
{
    private const float ReleaseSeconds = 0.1f;

    // So close to 1 that the last step cannot be heard.
    private const float Released = 0.999f;

    private float _gain = 1;

    public void Process(Span<float> stereo, int sampleRate)
    {
        var release = 1 / (ReleaseSeconds * sampleRate);
        for (var i = 0; i < stereo.Length; i += SoundCardSetup.Channels)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            if (!float.IsFinite(peak))
            {
                stereo[i] = stereo[i + 1] = 0;
                continue;
            }

            _gain = _gain > Released ? 1 : _gain + (1 - _gain) * release;
            _gain = MathF.Min(_gain, 1 / peak);
            stereo[i] *= _gain;
            stereo[i + 1] *= _gain;
        }
    }
}
