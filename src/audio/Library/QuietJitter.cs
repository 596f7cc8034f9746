namespace Tavrin.Audio.Library;

/// <summary>
/// How late the card is when nothing keeps it busy. A busy spell can make its own quarters look alike, but not like
/// the quietest quarter of the last ten seconds: so the jitter is the widest of the quarters that are close to the
/// quietest, and a bar that climbs with a spell's own lateness never comes into it.
/// </summary>
internal sealed class QuietJitter
{
    // A quarter as wide as three times the quietest, and half a millisecond more, is still quiet: with few requests
    // in a quarter, its widest may be well short of the card's.
    private const double QuietShare = 3;
    private const double LeastMarginSeconds = 0.0005;
    private const double MarginShare = 0.25;

    // Until a second has been seen, nothing is known.
    private const int FewestQuarters = 4;

    /// <summary>Lateness beyond this is more than the quiet card shows; infinite while it is not known.</summary>
    public double Bar { get; private set; } = double.PositiveInfinity;

    public bool IsKnown => double.IsFinite(Bar);

    /// <summary>Learns again from the quarters, after one has closed.</summary>
    public void Learn(LatenessQuarters quarters)
    {
        if (quarters.Count < FewestQuarters)
        {
            Bar = double.PositiveInfinity;
            return;
        }

        var quietest = double.PositiveInfinity;
        for (var ago = 0; ago < quarters.Count; ago++)
            quietest = Math.Min(quietest, quarters[ago]);

        // Busy for ten seconds on end, the card shows nothing of its quiet self: what it showed before holds.
        if (IsKnown && quietest > Bar)
            return;

        var (quiet, widest) = (QuietShare * Math.Max(0, quietest) + LeastMarginSeconds, 0.0);
        for (var ago = 0; ago < quarters.Count; ago++)
        {
            if (quarters[ago] <= quiet)
                widest = Math.Max(widest, quarters[ago]);
        }

        Bar = widest + Math.Max(LeastMarginSeconds, MarginShare * widest);
    }

    public void Clear() => Bar = double.PositiveInfinity;
}
