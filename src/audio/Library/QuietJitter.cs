namespace Tavrin.Audio.Library;

/// <summary>
/// How late the card is when nothing keeps it busy. A busy spell can make its own stretches look alike, but not like
/// the quietest stretch of the last ten seconds: so the jitter is the widest of the stretches that are close to the
/// quietest, and a bar that climbs with a spell's own lateness never comes into it. A stretch is a quarter second, or
/// as many quarters in a row as hold enough requests to show the card's jitter: with large blocks a quarter holds only
/// a few, and its widest may be well short of the card's.
/// </summary>
internal sealed class QuietJitter
{
    // A stretch as wide as twice the quietest, and half a millisecond more, is still quiet; one that holds a drop-out
    // losing more than the jitter and that half millisecond is not, even before the drop-out is told.
    private const double QuietShare = 2;
    private const double LeastMarginSeconds = 0.0005;
    private const double MarginShare = 0.25;

    // The widest of twelve requests is seldom much short of the card's jitter.
    private const int FewestRequestsInStretch = 12;

    // Until a second has been seen, nothing is known.
    private const int FewestQuarters = 4;

    private readonly double[] _stretches = new double[LatenessQuarters.Capacity];

    /// <summary>Lateness beyond this is more than the quiet card shows; infinite while it is not known.</summary>
    public double Bar { get; private set; } = double.PositiveInfinity;

    public bool IsKnown => double.IsFinite(Bar);

    /// <summary>Learns again from the quarters, after one has closed.</summary>
    /// <returns>Whether the bar was learnt from them, not kept from before.</returns>
    public bool Learn(LatenessQuarters quarters)
    {
        // Until enough is seen, what was known before holds: the card is the same after a drop-out.
        var count = Stretch(quarters);
        if (quarters.Count < FewestQuarters || count == 0)
            return false;

        var quietest = double.PositiveInfinity;
        for (var i = 0; i < count; i++)
            quietest = Math.Min(quietest, _stretches[i]);

        // Busy for ten seconds on end, the card shows nothing of its quiet self: what it showed before holds.
        if (IsKnown && quietest > Bar)
            return false;

        var (quiet, widest) = (QuietShare * Math.Max(0, quietest) + LeastMarginSeconds, 0.0);
        for (var i = 0; i < count; i++)
        {
            if (_stretches[i] <= quiet)
                widest = Math.Max(widest, _stretches[i]);
        }

        Bar = widest + Math.Max(LeastMarginSeconds, MarginShare * widest);
        return true;
    }

    /// <summary>Every request seen so far was later than it seemed by so much, the quiet ones too.</summary>
    public void Raise(double seconds) => Bar += seconds;

    public void Clear() => Bar = double.PositiveInfinity;

    /// <summary>Gathers the quarters, latest first, into stretches of enough requests; the oldest few are left out.</summary>
    private int Stretch(LatenessQuarters quarters)
    {
        var (count, widest, requests) = (0, double.NegativeInfinity, 0);
        for (var ago = 0; ago < quarters.Count; ago++)
        {
            (widest, requests) = (Math.Max(widest, quarters[ago]), requests + quarters.RequestsOf(ago));
            if (requests < FewestRequestsInStretch)
                continue;
            _stretches[count++] = widest;
            (widest, requests) = (double.NegativeInfinity, 0);
        }

        return count;
    }
}
