namespace Tavrin.Audio.Library;

/// <summary>
/// Tells a drop-out from jitter. After a drop-out every request is late by about as much, whereas a request that is
/// merely late is followed by punctual ones; so it takes a run of requests, each far later than is usual.
/// </summary>
internal sealed class DropOutWatch
{
    private const int RunLength = 8;

    // Requests late by up to this often are jitter; it is learnt as a multiple of the mean lateness.
    private const double UsualShare = 3;
    private const double LeastUsualSeconds = 0.005;
    private const double FirstMeanSeconds = 0.01;

    // How fast the mean follows: about the last 16 requests.
    private const double Learning = 1.0 / 16;

    private double _meanLateness = FirstMeanSeconds;
    private int _run;
    private double _leastLateOfRun;

    /// <param name="lateness">How far behind the clock's line the request came, in seconds of sound.</param>
    /// <returns>0, or how much sound the card lost in a drop-out, as a negative number of seconds.</returns>
    public double Observe(double lateness)
    {
        var usual = Math.Max(LeastUsualSeconds, UsualShare * _meanLateness);

        // Only a usual value moves the mean, so that a run cannot raise the bar out of its own reach. A jitter wider
        // than the bar still raises it, by the values under it.
        if (lateness <= usual)
        {
            _meanLateness += (Math.Max(lateness, 0) - _meanLateness) * Learning;
            _run = 0;
            return 0;
        }

        _leastLateOfRun = _run == 0 ? lateness : Math.Min(_leastLateOfRun, lateness);
        if (++_run < RunLength)
            return 0;
        _run = 0;
        return -_leastLateOfRun;
    }

    /// <summary>After the clock has been set anew, the requests so far of a run say nothing.</summary>
    public void ForgetRun() => _run = 0;

    /// <summary>A card opened again may keep time otherwise.</summary>
    public void Clear() => (_meanLateness, _run) = (FirstMeanSeconds, 0);
}
