namespace Tavrin.Audio.Library;

/// <summary>
/// Notices a card that keeps running dry. Each time it does, the sound handed over falls behind real time for good,
/// whereas a request that is merely late is made up for by the next. Once noticed it is remembered, for the buffer
/// grows only between songs.
/// </summary>
internal sealed class UnderrunWatch
{
    private const double PeriodSeconds = 1;

    // Twice what a card that is 1 % slow loses in a period.
    private const double ToleratedLossSeconds = 0.02;

    // Of the last eight. One drop-out, as when a scene is collected, is not worth any latency.
    private const int TooManyBadPeriods = 3;

    private double _periodEnd;
    private double _bestLead = double.NegativeInfinity;
    private double _bestLeadBefore = double.NegativeInfinity;

    // A bit for each period, the latest lowest.
    private byte _badPeriods;

    public bool KeepsRunningDry { get; private set; }

    /// <param name="delivered">The seconds of sound handed over before this request.</param>
    public void OnRequest(double realTime, double delivered)
    {
        if (realTime >= _periodEnd)
        {
            var isBad = _bestLeadBefore - _bestLead > ToleratedLossSeconds;
            _badPeriods = (byte)(_badPeriods << 1 | (isBad ? 1 : 0));
            KeepsRunningDry |= byte.PopCount(_badPeriods) >= TooManyBadPeriods;
            (_periodEnd, _bestLeadBefore, _bestLead) = (realTime + PeriodSeconds, _bestLead, double.NegativeInfinity);
        }

        _bestLead = Math.Max(_bestLead, delivered - realTime);
    }
}
