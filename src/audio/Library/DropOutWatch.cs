namespace Tavrin.Audio.Library;

/// <summary>
/// Tells a drop-out from jitter and from a busy spell. After a drop-out every request is later by the same amount for
/// good, the most punctual ones too: they are late by as much as each other within the card's usual jitter. A request
/// that is merely late is followed by punctual ones, and in a busy spell the lateness varies far more than that. So it
/// takes a run of requests, each far later than is usual, and all as late as each other within the jitter.
/// </summary>
internal sealed class DropOutWatch
{
    private const int RunLength = 8;

    // Requests late by up to this often are usual; it is learnt as a multiple of the mean lateness.
    private const double UsualShare = 3;
    private const double LeastUsualSeconds = 0.009;
    private const double FirstMeanSeconds = 0.01;

    // How fast the mean follows: about the last 16 requests.
    private const double Learning = 1.0 / 16;

    // The jitter is the widest lateness of a quarter second in which no request was far later than usual, nor in the
    // quarters on either side, so that a busy spell does not teach it. Until one has passed, no run can be told from a
    // busy spell.
    private const double QuarterSeconds = 0.25;
    private const int QuietQuarters = 4;
    private const double JitterMarginShare = 0.25;
    private const double LeastJitterMarginSeconds = 0.0005;

    private readonly double[] _quietWidths = new double[QuietQuarters];
    private int _quietCount;
    private double _quarterEnd = double.NegativeInfinity;
    private double _widestOfQuarter;
    private bool _isQuarterQuiet = true;

    // The widest lateness of the last quarter, and of the one before, if each was quiet; else a negative value.
    private double _lastQuiet = -1;
    private double _quietBefore = -1;

    private double _meanLateness = FirstMeanSeconds;
    private int _run;
    private double _runStart;
    private double _leastLateOfRun;
    private double _mostLateOfRun;

    /// <summary>When the first request of the last run came.</summary>
    public double RunStart => _runStart;

    /// <param name="realTime">When the request came.</param>
    /// <param name="lateness">How far behind the clock's line the request came, in seconds of sound.</param>
    /// <returns>0, or how much sound the card lost in a drop-out, as a negative number of seconds.</returns>
    public double Observe(double realTime, double lateness)
    {
        var usual = Math.Max(LeastUsualSeconds, UsualShare * _meanLateness);
        NoteJitter(realTime, lateness, usual);

        // Only a usual value moves the mean, so that a run cannot raise the bar out of its own reach. A jitter wider
        // than the bar still raises it, by the values under it.
        if (lateness <= usual)
        {
            _meanLateness += (Math.Max(lateness, 0) - _meanLateness) * Learning;
            _run = 0;
            return 0;
        }

        if (_quietCount == 0)
        {
            _run = 0;
            return 0;
        }

        // A run whose lateness varies more than the jitter is a busy spell; what follows may still be a drop-out.
        var (least, most) = _run == 0
            ? (lateness, lateness)
            : (Math.Min(_leastLateOfRun, lateness), Math.Max(_mostLateOfRun, lateness));
        if (most - least > Jitter())
            (least, most, _run) = (lateness, lateness, 0);
        if (_run == 0)
            _runStart = realTime;
        (_leastLateOfRun, _mostLateOfRun) = (least, most);
        if (++_run < RunLength)
            return 0;
        _run = 0;
        return -_leastLateOfRun;
    }

    /// <summary>After the clock has been set anew, the requests so far of a run say nothing.</summary>
    public void ForgetRun() => _run = 0;

    /// <summary>A card opened again may keep time otherwise.</summary>
    public void Clear()
    {
        (_meanLateness, _run, _quarterEnd, _widestOfQuarter, _isQuarterQuiet) =
            (FirstMeanSeconds, 0, double.NegativeInfinity, 0, true);
        ForgetJitter();
    }

    /// <summary>The line was too high, so the lateness seen so far was too little, and says nothing of the jitter.</summary>
    public void ForgetJitter() => (_quietCount, _lastQuiet, _quietBefore) = (0, -1, -1);

    private double Jitter()
    {
        var widest = 0.0;
        for (var i = 0; i < Math.Min(_quietCount, QuietQuarters); i++)
            widest = Math.Max(widest, _quietWidths[i]);
        return widest + Math.Max(LeastJitterMarginSeconds, JitterMarginShare * widest);
    }

    private void NoteJitter(double realTime, double lateness, double usual)
    {
        if (realTime >= _quarterEnd)
        {
            var closed = _isQuarterQuiet && double.IsFinite(_quarterEnd) ? _widestOfQuarter : -1;
            if (closed >= 0 && _lastQuiet >= 0 && _quietBefore >= 0)
                _quietWidths[_quietCount++ % QuietQuarters] = _lastQuiet;
            (_quietBefore, _lastQuiet) = (_lastQuiet, closed);
            (_quarterEnd, _widestOfQuarter, _isQuarterQuiet) = (realTime + QuarterSeconds, 0, true);
        }

        _widestOfQuarter = Math.Max(_widestOfQuarter, lateness);
        _isQuarterQuiet &= lateness <= usual;
    }
}
