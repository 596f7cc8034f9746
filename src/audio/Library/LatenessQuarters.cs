namespace Tavrin.Audio.Library;

/// <summary>
/// The widest lateness of each quarter second over the last ten, so that the quiet stretches between busy spells can be
/// told from the spells, and what the last few seconds showed be known. A ring, so that nothing is allocated.
/// </summary>
internal sealed class LatenessQuarters
{
    public const int Capacity = 40;
    private const double QuarterSeconds = 0.25;

    private readonly double[] _widths = new double[Capacity];
    private readonly double[] _ends = new double[Capacity];
    private readonly int[] _requests = new int[Capacity];
    private int _next;
    private double _quarterEnd = double.NegativeInfinity;
    private double _widestOfQuarter = double.NegativeInfinity;
    private int _requestsOfQuarter;

    /// <summary>How many closed quarters are kept.</summary>
    public int Count { get; private set; }

    /// <summary>The widest of a closed quarter: 0 the latest, 1 the one before, and so on.</summary>
    public double this[int ago] => _widths[(_next - 1 - ago + 2 * Capacity) % Capacity];

    /// <summary>How many requests a closed quarter saw: 0 the latest, 1 the one before, and so on.</summary>
    public int RequestsOf(int ago) => _requests[(_next - 1 - ago + 2 * Capacity) % Capacity];

    /// <returns>Whether a quarter was closed.</returns>
    public bool Observe(double realTime, double lateness)
    {
        var closes = realTime >= _quarterEnd;
        if (closes)
        {
            if (_widestOfQuarter > double.NegativeInfinity)
            {
                (_widths[_next], _ends[_next], _requests[_next]) = (_widestOfQuarter, _quarterEnd, _requestsOfQuarter);
                (_next, Count) = ((_next + 1) % Capacity, Math.Min(Count + 1, Capacity));
            }

            (_quarterEnd, _widestOfQuarter, _requestsOfQuarter) = (realTime + QuarterSeconds, double.NegativeInfinity, 0);
        }

        _widestOfQuarter = Math.Max(_widestOfQuarter, lateness);
        _requestsOfQuarter++;
        return closes;
    }

    /// <summary>The widest lateness of the closed quarters, so many at most, or negative infinity if none is.</summary>
    public double WidestClosed(int quarters = Capacity)
    {
        var widest = double.NegativeInfinity;
        for (var ago = 0; ago < Math.Min(quarters, Count); ago++)
            widest = Math.Max(widest, this[ago]);
        return widest;
    }

    /// <summary>How many of the closed quarters were wider than so much.</summary>
    public int CountWiderThan(double lateness)
    {
        var count = 0;
        for (var ago = 0; ago < Count; ago++)
            count += this[ago] > lateness ? 1 : 0;
        return count;
    }

    /// <summary>The widest lateness of the quarter still open; negative infinity if it has seen no request.</summary>
    public double WidestOpen => _widestOfQuarter;

    /// <summary>Leaves out what was seen from then on, and in the quarter that was open then.</summary>
    public void ForgetSince(double realTime)
    {
        const double quarter = QuarterSeconds;
        while (Count > 0 && _ends[(_next - 1 + Capacity) % Capacity] > realTime - quarter)
            (_next, Count) = ((_next - 1 + Capacity) % Capacity, Count - 1);
        (_widestOfQuarter, _requestsOfQuarter) = (double.NegativeInfinity, 0);
    }

    /// <summary>Every request seen since then was later than it seemed by so much.</summary>
    public void Raise(double seconds, double since)
    {
        for (var ago = 0; ago < Count && _ends[(_next - 1 - ago + 2 * Capacity) % Capacity] > since; ago++)
            _widths[(_next - 1 - ago + 2 * Capacity) % Capacity] += seconds;
        _widestOfQuarter += seconds;
    }

    public void Clear() => (_next, Count, _quarterEnd, _widestOfQuarter, _requestsOfQuarter) =
        (0, 0, double.NegativeInfinity, double.NegativeInfinity, 0);
}
