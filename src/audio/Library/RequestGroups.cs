namespace Tavrin.Audio.Library;

/// <summary>
/// Tells how much sound a request shows the card to have played. A card may ask for several blocks at once: after
/// it woke late, when it needs them all, or every time, when it keeps a few in hand. The smallest group of late
/// shows how many it keeps in hand, and those tell nothing of what it has played.
/// </summary>
internal sealed class RequestGroups
{
    // A request this soon after the one before, as a share of a block, belongs to the same group.
    private const double SameGroupShare = 0.5;
    private const double PeriodSeconds = 1;
    private const int Unknown = int.MaxValue;

    private double _lastRequest = double.NegativeInfinity;
    private double _groupStart;
    private int _groupSize;
    private double _periodEnd;
    private int _smallestBefore = Unknown;
    private int _smallestNow = Unknown;

    public void Clear() => (_lastRequest, _groupSize, _periodEnd, _smallestBefore, _smallestNow) =
        (double.NegativeInfinity, 0, 0, Unknown, Unknown);

    /// <param name="delivered">Where the block asked for begins, in seconds of sound.</param>
    /// <param name="played">How much the card has surely played by then.</param>
    /// <returns>False when the request tells no more than the one before.</returns>
    public bool OnRequest(double realTime, double delivered, double blockSeconds, out double played)
    {
        if (realTime - _lastRequest >= SameGroupShare * blockSeconds)
            BeginGroup(realTime, delivered);
        _lastRequest = realTime;

        var inHand = Math.Min(_smallestBefore, _smallestNow) - 1.0;
        played = Math.Max(_groupStart, delivered - inHand * blockSeconds);
        return _groupSize++ == 0 || played > _groupStart;
    }

    private void BeginGroup(double realTime, double delivered)
    {
        if (_groupSize > 0)
            _smallestNow = Math.Min(_smallestNow, _groupSize);
        if (realTime >= _periodEnd)
            (_smallestBefore, _smallestNow, _periodEnd) = (_smallestNow, Unknown, realTime + PeriodSeconds);
        (_groupStart, _groupSize) = (delivered, 0);
    }
}
