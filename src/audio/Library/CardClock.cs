namespace Tavrin.Audio.Library;

/// <summary>
/// How many seconds of sound the card has played, as a smooth function of real time. The card tells only when it
/// asks for more, and by then it has played at least what it was handed before: a request comes late, never early.
/// So the clock follows a line that runs above those requests and touches the most punctual of them, with a speed
/// learnt over the last minute; the reading glides onto that line instead of jumping, unless the card dropped out.
/// </summary>
internal sealed class CardClock
{
    // The line's speed rests on the whole memory, once that is long enough.
    private const double LeastSpanForSpeed = 0.2;
    private const double MaxSpeedError = 0.05;

    // A speed learnt over this long stays until the memory spans as much again, after the card was away: its first
    // requests may all come in a busy spell, whose hull leans.
    private const double SpanToRelearnSpeed = 5;

    // A fit that lowers the line by more than this shows that the requests before were less late than they seemed.
    private const double JitterSeconds = 0.0005;

    // The reading closes on the line at this share of real time, so no frame's step grows or shrinks by more.
    private const double GlideShare = 0.1;

    // Farther off than this, the reading jumps: the card dropped out, or has only just begun to ask.
    private const double SnapSeconds = 0.05;

    // Some sound systems ask in bursts, so the clock may run this far past the sound handed over before it waits.
    private const double MaxLeadSeconds = 0.05;

    private readonly PunctualRequests _requests = new();
    private readonly DropOutWatch _dropOuts = new();
    private readonly RequestGroups _groups = new();

    // The line: its height at one real time, and its speed.
    private double _lineRealTime;
    private double _lineSeconds;
    private double _lineSpeed = 1;

    private double _cardSpeed = 1;

    // The span of the memory that the card's speed was last learnt over.
    private double _speedSpan;
    private double _glide;
    private double _lastMove;
    private bool _isLocked;

    // How far requests beyond the allowance have raised the line since the last sure request, and how late the card
    // had lately been then: a group's requests raise the line one after another, each a little.
    private double _climb;
    private double _latestWhenSure;

    /// <summary>The seconds of sound handed over so far, which is also where the next block will begin.</summary>
    public double Delivered { get; private set; }

    /// <summary>The clock's reading at the last <see cref="MoveTo"/>.</summary>
    public double Now { get; private set; }

    /// <summary>True while no card sets the pace and the clock follows real time alone.</summary>
    public bool IsFreeRunning { get; private set; }

    public void MoveTo(double realTime)
    {
        if (realTime > _lastMove)
        {
            var step = GlideShare * (realTime - _lastMove);
            _glide = Math.Clamp(0, _glide - step, _glide + step);
            _lastMove = realTime;
        }

        var reading = Line(realTime) + _glide;
        Now = IsFreeRunning ? reading
            : _isLocked ? Math.Min(reading, Delivered + MaxLeadSeconds)
            : Delivered;
    }

    public void Deliver(double seconds)
    {
        Delivered += seconds;
        _groups.OnDelivered(seconds);
    }

    /// <summary>Carries on from the present reading at true speed, until a card asks again.</summary>
    public void RunFree(double realTime)
    {
        MoveTo(realTime);
        SetLine(realTime, Now, 1);
        (IsFreeRunning, _isLocked, _glide) = (true, false, 0);
    }

    /// <summary>The card has been opened again, and its requests begin afresh. Its speed is still known.</summary>
    public void ForgetCard()
    {
        _isLocked = false;
        _groups.Clear();
        _dropOuts.Clear();
    }

    /// <summary>The card asks for the block that begins at <see cref="Delivered"/>.</summary>
    public void OnRequest(double realTime)
    {
        var worth = _groups.OnRequest(realTime, Delivered, out var played);
        if (worth == RequestGroups.Worth.Bound)
            (_climb, _latestWhenSure) = (0, _dropOuts.Latest);
        switch (worth)
        {
            case RequestGroups.Worth.Bound when _isLocked:
                Learn(realTime, played);
                break;
            case RequestGroups.Worth.Bound:
                Lock(realTime, played);
                break;
            case RequestGroups.Worth.LikelyBound when _isLocked && played <= Line(realTime):
                if (_requests.Add(realTime, played, _cardSpeed))
                    Fit(realTime);
                break;

            // Beyond the allowance, a card asks for a block it needs only if the request before came late: in a busy
            // spell whose requests hold each other up, these are often the only ones that show how far it has played.
            // A card that fills its buffer at once asks far ahead of anything it was late by, and is not believed
            // beyond that, however many blocks it asks for.
            case RequestGroups.Worth.LikelyBound
                when _isLocked && _climb + played - Line(realTime) <= Math.Max(JitterSeconds, _latestWhenSure):
                _climb += played - Line(realTime);
                Learn(realTime, played);
                break;
        }
    }

    private double Line(double realTime) => _lineSeconds + (realTime - _lineRealTime) * _lineSpeed;

    private void Lock(double realTime, double played)
    {
        SetLine(realTime, played, _cardSpeed);
        (IsFreeRunning, _isLocked, _glide) = (false, true, 0);
        _requests.Clear();
        _dropOuts.Relock(realTime);
    }

    private void Learn(double realTime, double played)
    {
        var ahead = played - Line(realTime);
        var lost = _dropOuts.Observe(realTime, -ahead);
        if (lost < 0)
        {
            // Whatever the reading was, the card has not played it: the song waits for the card to catch up.
            MoveLine(realTime, Line(realTime) + lost, _lineSpeed);
            _glide = 0;
            _requests.PresumeDropOut(_dropOuts.RunStart, -lost);
        }
        else if (ahead > 0)
        {
            // The card has played at least this much, so the line was too low: if it seemed to have dropped out, it
            // lost less than it seemed, or nothing.
            _requests.Doubt(ahead);
            MoveLine(realTime, played, _lineSpeed);
            _dropOuts.ForgetRun();
            _dropOuts.RaiseLine(ahead);
        }

        if (_requests.Add(realTime, played, _cardSpeed))
            Fit(realTime);
    }

    private void Fit(double realTime)
    {
        var span = _requests.Span;
        if (span >= (_speedSpan >= SpanToRelearnSpeed ? SpanToRelearnSpeed : LeastSpanForSpeed))
        {
            _cardSpeed = Math.Clamp(_requests.Speed(), 1 - MaxSpeedError, 1 + MaxSpeedError);
            _speedSpan = span;
        }

        var reach = _requests.Reach(_cardSpeed, realTime);
        if (reach < Line(realTime) - JitterSeconds)
            _dropOuts.ForgetJitter();
        MoveLine(realTime, reach, _cardSpeed);
    }

    /// <summary>Sets a new line, and keeps the reading where it was, to glide onto the line from there.</summary>
    private void MoveLine(double realTime, double seconds, double speed)
    {
        _glide += Line(realTime) - seconds;
        if (Math.Abs(_glide) > SnapSeconds)
            _glide = 0;
        SetLine(realTime, seconds, speed);
    }

    private void SetLine(double realTime, double seconds, double speed) =>
        (_lineRealTime, _lineSeconds, _lineSpeed) = (realTime, seconds, speed);
}
