namespace Tavrin.Audio.Library;

/// <summary>A gain that glides to each new value, since a sudden step is heard as a click.</summary>
internal struct GainRamp(float gain)
{
    // About a frame of the game, so that a fade made of one value a frame comes out as a smooth line.
    private const int RampFrames = 768;

    private float _current = gain;
    private float _target = gain;
    private int _framesLeft;

    public void GlideTo(float target) => (_target, _framesLeft) = (target, RampFrames);

    public void Finish() => (_current, _framesLeft) = (_target, 0);

    /// <summary>The gain for the next frame of sound.</summary>
    public float Next()
    {
        if (_framesLeft > 0)
            _current += (_target - _current) / _framesLeft--;
        return _current;
    }
}
