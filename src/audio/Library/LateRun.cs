namespace Tavrin.Audio.Library;

/// <summary>Requests in a row that were all later than some bar: how many, and the least and most late.</summary>
internal struct LateRun
{
    public int Count { get; private set; }

    /// <summary>When the first of them came.</summary>
    public double Start { get; private set; }

    public double Least { get; private set; }

    public double Most { get; private set; }

    public readonly double Spread => Most - Least;

    public void Add(double realTime, double lateness)
    {
        if (Count++ == 0)
            (Start, Least, Most) = (realTime, lateness, lateness);
        else
            (Least, Most) = (Math.Min(Least, lateness), Math.Max(Most, lateness));
    }

    public void Clear() => Count = 0;
}
