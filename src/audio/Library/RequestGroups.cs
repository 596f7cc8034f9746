namespace Tavrin.Audio.Library;

/// <summary>
/// Tells how much sound a request shows the card to have played. A card may ask for several blocks at once: after it
/// woke late, when it needs them all, or ahead of time, when it keeps a few in hand.
/// </summary>
/// <remarks>
/// Since it last asked, the card cannot have played more than the time that has passed, less what it was handed then;
/// a later request of a group within that allowance is as good as any. A card that keeps no blocks in hand, as the
/// smallest group of late shows, never asks early, and allows a block more. Beyond that a request may still be one
/// that the card needs, but only likely so.
/// </remarks>
internal sealed class RequestGroups
{
    // A request this soon after the one before, as a share of that one's block, belongs to the same group.
    private const double SameGroupShare = 0.5;
    private const double PeriodSeconds = 1;
    private const int Unknown = int.MaxValue;

    private double _lastRequest = double.NegativeInfinity;
    private double _lastBlockSeconds;
    private double _groupStart;
    private double _groupSeconds;
    private int _groupSize;
    private double _allowance;
    private double _allowanceWhenNeverEarly;
    private double _periodEnd;
    private int _smallestBefore = Unknown;
    private int _smallestNow = Unknown;

    public enum Worth
    {
        /// <summary>It adds nothing to the request before.</summary>
        Nothing,

        /// <summary>The card has played at least up to where the request begins.</summary>
        Bound,

        /// <summary>Likely a bound, not surely: the card may have asked early.</summary>
        LikelyBound,
    }

    public void Clear() => (_lastRequest, _lastBlockSeconds, _groupSeconds, _groupSize, _periodEnd, _smallestBefore,
        _smallestNow) = (double.NegativeInfinity, 0, 0, 0, 0, Unknown, Unknown);

    /// <param name="delivered">Where the block asked for begins, in seconds of sound.</param>
    /// <param name="played">How much the card has played by then, at least or likely.</param>
    public Worth OnRequest(double realTime, double delivered, out double played)
    {
        if (realTime - _lastRequest >= SameGroupShare * _lastBlockSeconds)
            BeginGroup(realTime, delivered);
        _lastRequest = realTime;

        played = delivered;
        var keptInHand = (double)Math.Min(_smallestBefore, _smallestNow) - 1;
        if (_groupSize++ == 0 || delivered - _groupStart <= _allowance
            || (keptInHand == 0 && delivered - _groupStart <= _allowanceWhenNeverEarly))
            return Worth.Bound;

        played = delivered - keptInHand * _lastBlockSeconds;

        // Half a block to spare, so that rounding cannot make the last block in hand look like one beyond.
        return played - _groupStart > _lastBlockSeconds / 2 ? Worth.LikelyBound : Worth.Nothing;
    }

    public void OnDelivered(double seconds)
    {
        _groupSeconds += seconds;
        _lastBlockSeconds = seconds;
    }

    private void BeginGroup(double realTime, double delivered)
    {
        if (_groupSize > 0)
            _smallestNow = Math.Min(_smallestNow, _groupSize);
        if (realTime >= _periodEnd)
            (_smallestBefore, _smallestNow, _periodEnd) = (_smallestNow, Unknown, realTime + PeriodSeconds);

        // With no request before, nothing is known of what the card keeps in hand. A card that keeps nothing in hand
        // never asks early, so its last request came no sooner than the block before it was played.
        var sinceLast = double.IsFinite(_lastRequest) ? realTime - _lastRequest : 0;
        _allowance = sinceLast - _groupSeconds;
        _allowanceWhenNeverEarly = sinceLast - _lastBlockSeconds;
        (_groupStart, _groupSeconds, _groupSize) = (delivered, 0, 0);
    }
}
