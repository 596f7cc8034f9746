namespace Tavrin.Audio.Library;

/// <summary>
/// How many seconds of sound the card has played, as a smooth function of real time. The card only tells when it
/// asks for more, and asks unevenly; so this clock runs by real time and is pulled gently towards those requests,
/// learning the card's true speed as it goes.
/// </summary>
internal sealed class CardClock
{
    // A request can come late but never early, so of each window only the most punctual one is believed.
    private const double WindowSeconds = 0.05;

    // How many windows the estimate rests on once it has settled: more is smoother, fewer follow a change sooner.
    private const int MemoryWindows = 40;

    // An error beyond this is no jitter but a drop-out.
    private const double SnapSeconds = 0.01;

    private const double MaxSpeedError = 0.05;

    // Some sound systems ask in bursts, so the clock may run this far past the sound handed over before it waits.
    private const double MaxLeadSeconds = 0.1;

    private double _anchorRealTime;
    private double _anchorSeconds;
    private double _speed = 1;
    private int _windowsSeen;
    private double _windowStart;
    private double _windowError;
    private bool _isLocked;

    /// <summary>The seconds of sound handed over so far, which is also where the next block will begin.</summary>
    public double Delivered { get; private set; }

    /// <summary>The clock's reading at the last <see cref="MoveTo"/>.</summary>
    public double Now { get; private set; }

    /// <summary>True while no card sets the pace and the clock follows real time alone.</summary>
    public bool IsFreeRunning { get; private set; }

    public void MoveTo(double realTime) =>
        Now = IsFreeRunning ? Estimate(realTime)
            : _isLocked ? Math.Min(Estimate(realTime), Delivered + MaxLeadSeconds)
            : Delivered;

    public void Deliver(double seconds) => Delivered += seconds;

    /// <summary>Carries on from the present reading at true speed, until a card asks again.</summary>
    public void RunFree(double realTime)
    {
        MoveTo(realTime);
        (_anchorRealTime, _anchorSeconds, _speed) = (realTime, Now, 1);
        (IsFreeRunning, _isLocked) = (true, false);
    }

    /// <summary>The card asks for the block that begins at <see cref="Delivered"/>.</summary>
    public void OnRequest(double realTime)
    {
        if (!_isLocked)
        {
            (_anchorRealTime, _anchorSeconds, _windowsSeen) = (realTime, Delivered, 0);
            (IsFreeRunning, _isLocked) = (false, true);
            BeginWindow(realTime);
        }
        else if (realTime - _windowStart >= WindowSeconds)
        {
            Correct(realTime);
            BeginWindow(realTime);
        }

        _windowError = Math.Max(_windowError, Delivered - Estimate(realTime));
    }

    private double Estimate(double realTime) => _anchorSeconds + (realTime - _anchorRealTime) * _speed;

    private void BeginWindow(double realTime) => (_windowStart, _windowError) = (realTime, double.NegativeInfinity);

    private void Correct(double realTime)
    {
        (_anchorRealTime, _anchorSeconds) = (realTime, Estimate(realTime));
        if (_windowsSeen == 0 || Math.Abs(_windowError) > SnapSeconds)
        {
            _anchorSeconds += _windowError;
            _windowsSeen = Math.Max(_windowsSeen, 1);
            return;
        }

        // The gains of a least-squares line through the last n windows.
        double n = _windowsSeen = Math.Min(_windowsSeen + 1, MemoryWindows);
        _anchorSeconds += _windowError * 2 * (2 * n - 1) / (n * (n + 1));
        _speed += _windowError * 6 / (n * (n + 1)) / (realTime - _windowStart);
        _speed = Math.Clamp(_speed, 1 - MaxSpeedError, 1 + MaxSpeedError);
    }
}
