namespace Tavrin.Audio.Library;

/// <summary>
/// Tells a drop-out from jitter and from a busy spell. After a drop-out every request is later by the same amount for
/// good, the most punctual ones too; a request that is merely late is followed by punctual ones. So it takes a run of
/// requests each later than the quiet card ever is, and either all as late as each other within that jitter, as on a
/// quiet card, or each later than anything the last ten seconds showed, as when the card drops out inside a spell.
/// Either way the loss is presumed to be the least lateness of the run.
/// </summary>
internal sealed class DropOutWatch
{
    private const int RunLength = 8;

    // A spell that keeps the card busy may serve its requests so that a few in a row are alike. While one was under
    // way in the last few seconds, a run as late as each other must last this long as well.
    private const int FewSecondsInQuarters = 12;
    private const double LeastRunSecondsAfterSpell = 0.25;

    private readonly LatenessQuarters _quarters = new();
    private readonly QuietJitter _jitter = new();

    // As late as each other within the jitter; and whether the card was busier than that in the seconds before.
    private LateRun _even;
    private bool _wasBusyBeforeEven;

    // Each later than anything lately, while a spell has been seen for a second at least: its first requests may be
    // less late than the rest.
    private const int LeastSpellQuarters = 4;

    private LateRun _beyond;
    private double _lately;
    private bool _knowsSpell;

    /// <summary>The latest that a request came in the last ten seconds; negative infinity if none is known.</summary>
    public double Latest => Math.Max(_quarters.WidestOpen, _quarters.WidestClosed());

    // Since when the lateness has been measured against the present line, and when the bar was last learnt: what came
    // before was measured against another line, right then.
    private double _lineSet = double.NegativeInfinity;
    private double _barLearnt = double.NegativeInfinity;

    /// <summary>When the first request of the last run came.</summary>
    public double RunStart { get; private set; }

    /// <param name="realTime">When the request came.</param>
    /// <param name="lateness">How far behind the clock's line the request came, in seconds of sound.</param>
    /// <returns>0, or how much sound the card lost in a drop-out, as a negative number of seconds.</returns>
    public double Observe(double realTime, double lateness)
    {
        // What the last ten seconds showed, up to the quarter before: a spell's lateness, which a drop-out in it goes
        // beyond. The first quarter of a spell may be no more than its first few requests.
        var lately = _quarters.WidestClosed();
        var lastFewSeconds = Math.Max(_quarters.WidestOpen, _quarters.WidestClosed(FewSecondsInQuarters));
        if (_quarters.Observe(realTime, lateness) && _jitter.Learn(_quarters))
            _barLearnt = realTime;
        if (!_jitter.IsKnown || lateness <= _jitter.Bar)
        {
            ForgetRun();
            return 0;
        }

        if (_even.Count > 0 && Math.Max(_even.Most, lateness) - Math.Min(_even.Least, lateness) > _jitter.Bar)
            _even.Clear();
        if (_even.Count == 0)
            _wasBusyBeforeEven = lastFewSeconds > _jitter.Bar;
        _even.Add(realTime, lateness);
        if (_even.Count >= RunLength && (!_wasBusyBeforeEven || realTime - _even.Start >= LeastRunSecondsAfterSpell))
            return Tell(_even);

        // Quarters later than the quiet card ever is show a spell, however slight.
        if (_beyond.Count == 0)
            (_lately, _knowsSpell) = (lately, _quarters.CountWiderThan(_jitter.Bar) >= LeastSpellQuarters);
        if (_knowsSpell && lateness > _lately)
            _beyond.Add(realTime, lateness);
        else
            _beyond.Clear();
        return _beyond.Count >= RunLength ? Tell(_beyond) : 0;
    }

    /// <summary>After the clock has been set anew, the requests so far of a run say nothing.</summary>
    public void ForgetRun()
    {
        _even.Clear();
        _beyond.Clear();
    }

    /// <summary>A card opened again may keep time otherwise.</summary>
    public void Clear()
    {
        ForgetRun();
        ForgetJitter();
    }

    /// <summary>
    /// The clock has been set afresh on the same card, back from a long drop-out: what it was late by before says
    /// nothing of the new line, but it is as jittery as before.
    /// </summary>
    public void Relock(double realTime)
    {
        ForgetRun();
        _quarters.Clear();
        _lineSet = realTime;
    }

    /// <summary>
    /// The line was too low by so much, so every request since it was set was later than it seemed: since the card was
    /// locked on, or since the line was lowered for a drop-out.
    /// </summary>
    public void RaiseLine(double seconds)
    {
        _quarters.Raise(seconds, _lineSet);
        if (_barLearnt >= _lineSet)
            _jitter.Raise(seconds);
    }

    /// <summary>The line was too high, so the lateness seen so far was too little, and says nothing of the jitter.</summary>
    public void ForgetJitter()
    {
        _quarters.Clear();
        _jitter.Clear();
    }

    private double Tell(LateRun run)
    {
        // The run's lateness was the drop-out's, not the card's, and would hide the next drop-out.
        RunStart = run.Start;
        _quarters.ForgetSince(run.Start);
        _lineSet = run.Start;
        ForgetRun();
        return -run.Least;
    }
}
