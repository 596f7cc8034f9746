namespace Tavrin.Content.Music.Synthesis;

/// <summary>A state-variable filter. Unlike a biquad, it stays quiet and stable while its cutoff moves fast.</summary>
public sealed class SweepFilter(double q)
{
    private const double HighestHertz = 20_000;

    private double _slope;
    private double _scale;
    private double _bandState;
    private double _lowState;

    public void Tune(double hertz)
    {
        _slope = Math.Tan(Math.PI * Math.Min(hertz, HighestHertz) / Stereo.Rate);
        _scale = 1 / (1 + _slope * (_slope + 1 / q));
    }

    public (double Low, double Band) Process(double sample)
    {
        var band = _scale * (_bandState + _slope * (sample - _lowState));
        var low = _lowState + _slope * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return (low, band);
    }
}
