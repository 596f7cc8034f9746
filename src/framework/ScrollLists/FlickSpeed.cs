namespace Tavrin.Framework.ScrollLists;

/// <summary>
/// How fast a finger went over the last moments of a drag, from the times of its own moves: the same at any frame
/// rate, and wherever in a frame the finger is let go.
/// </summary>
internal sealed class FlickSpeed
{
    // A few moves even of a screen that reports 60 a second, and still only the end of a flick.
    private const double WindowSeconds = 0.05;

    // More than a mouse that reports 1000 moves a second makes in the window.
    private const int MostKept = 64;

    private readonly double[] _times = new double[MostKept];
    private readonly float[] _places = new float[MostKept];
    private int _added;

    /// <summary>Forgets the moves of the last drag.</summary>
    public void Clear() => _added = 0;

    /// <param name="place">Along the way that the list is dragged, in its local units.</param>
    public void Add(double time, float place)
    {
        var slot = _added++ % MostKept;
        (_times[slot], _places[slot]) = (time, place);
    }

    /// <summary>Where the finger was let go, and how fast it was going.</summary>
    /// <inheritdoc cref="Add"/>
    /// <returns>Local units a second; 0 for a drag that took no time.</returns>
    public float End(double time, float place)
    {
        Add(time, place);
        var windowStart = time - WindowSeconds;
        var oldest = Math.Max(0, _added - MostKept);
        var i = _added - 1;
        while (i > oldest && TimeAt(i) > windowStart)
            i--;

        // The finger passed the window's start between two moves; a drag shorter than the window counts whole.
        var (fromTime, fromPlace) = (TimeAt(i), PlaceAt(i));
        if (fromTime < windowStart && i < _added - 1)
        {
            var share = (windowStart - fromTime) / (TimeAt(i + 1) - fromTime);
            (fromTime, fromPlace) = (windowStart, fromPlace + (PlaceAt(i + 1) - fromPlace) * (float)share);
        }

        return time > fromTime ? (float)((place - fromPlace) / (time - fromTime)) : 0;
    }

    private double TimeAt(int added) => _times[added % MostKept];

    private float PlaceAt(int added) => _places[added % MostKept];
}
