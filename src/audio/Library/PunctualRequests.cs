namespace Tavrin.Audio.Library;

/// <summary>
/// The most punctual request of each quarter second over the last minute: where the card's timeline shows. Each is a
/// point below that timeline, so a line that runs above all of them and touches the highest is the best guess of it.
/// After a drop-out the points before it lie too high by what the card lost. Until the next drop-out that amount is
/// only presumed, and later requests may show that the card lost less, or nothing: so the points keep their heights,
/// and those before the drop-out are read lower by the amount presumed.
/// </summary>
internal sealed class PunctualRequests
{
    private const double BucketSeconds = 0.25;
    private const int Capacity = 240;

    // A ring, so that nothing is allocated while the card plays; the oldest quarter is at _first.
    private readonly Point[] _points = new Point[Capacity];
    private readonly Point[] _hull = new Point[Capacity];
    private int _first;
    private int _count;
    private double _bucketEnd = double.NegativeInfinity;
    private Point _open = Point.None;

    // Points that came before then are read lower by so many seconds.
    private double _dropOutTime = double.NegativeInfinity;
    private double _dropOutSeconds;

    private readonly record struct Point(double RealTime, double Seconds)
    {
        public static readonly Point None = new(0, double.NegativeInfinity);

        public bool Exists => Seconds > double.NegativeInfinity;

        public double At(double realTime, double speed) => Seconds + speed * (realTime - RealTime);
    }

    /// <summary>The real time over which points are kept, so far.</summary>
    public double Span => _count == 0 ? 0 : _points[Index(_count - 1)].RealTime - _points[_first].RealTime;

    public void Clear() => (_first, _count, _bucketEnd, _open, _dropOutTime, _dropOutSeconds) =
        (0, 0, double.NegativeInfinity, Point.None, double.NegativeInfinity, 0);

    /// <summary>Notes that the card had played at least so many seconds by then.</summary>
    /// <param name="speed">The card's speed as known so far, which tells the more punctual of two requests.</param>
    /// <returns>Whether a quarter second has been closed, so that the line can be fitted again.</returns>
    public bool Add(double realTime, double seconds, double speed)
    {
        var closes = realTime >= _bucketEnd;
        if (closes)
        {
            CloseBucket();
            _bucketEnd = realTime + BucketSeconds;
        }

        // Of two points, the one higher against a line of that speed came the more punctually.
        var point = new Point(realTime, seconds);
        _open = !_open.Exists || point.At(_open.RealTime, speed) >= Read(_open).Seconds ? point : _open;
        return closes && _count > 0;
    }

    /// <summary>
    /// The card seems to have lost so much sound in a drop-out that began at about then. What an earlier drop-out was
    /// presumed to have lost is taken for certain now.
    /// </summary>
    public void PresumeDropOut(double realTime, double seconds)
    {
        for (var i = 0; i < _count; i++)
            _points[Index(i)] = Read(_points[Index(i)]);
        _open = Read(_open);
        (_dropOutTime, _dropOutSeconds) = (realTime, seconds);
    }

    /// <summary>A request has shown the card to have played so much more than the line allowed.</summary>
    public void Doubt(double seconds) => _dropOutSeconds = Math.Max(0, _dropOutSeconds - seconds);

    /// <summary>
    /// The speed of the upper hull of the points, the line through the most punctual ones, measured between a quarter
    /// and three quarters of the memory: the hull's ends are held down by whatever came first and last, however late.
    /// </summary>
    public double Speed()
    {
        var hullCount = 0;
        for (var i = 0; i < _count; i++)
        {
            var point = Read(_points[Index(i)]);
            while (hullCount >= 2 && !TurnsDown(_hull[hullCount - 2], _hull[hullCount - 1], point))
                hullCount--;
            _hull[hullCount++] = point;
        }

        var (start, end) = (_hull[0].RealTime, _hull[hullCount - 1].RealTime);
        var (early, late) = (start + (end - start) / 4, end - (end - start) / 4);
        return (HullAt(late, hullCount) - HullAt(early, hullCount)) / (late - early);

        static bool TurnsDown(Point a, Point b, Point c) =>
            (b.RealTime - a.RealTime) * (c.Seconds - a.Seconds)
            < (b.Seconds - a.Seconds) * (c.RealTime - a.RealTime);
    }

    private double HullAt(double realTime, int hullCount)
    {
        var edge = 1;
        while (edge < hullCount - 1 && _hull[edge].RealTime < realTime)
            edge++;
        var (from, to) = (_hull[edge - 1], _hull[edge]);
        return from.Seconds + (to.Seconds - from.Seconds) * (realTime - from.RealTime) / (to.RealTime - from.RealTime);
    }

    /// <summary>Where the lowest line of that speed above every point is at a time.</summary>
    public double Reach(double speed, double realTime)
    {
        var reach = _open.Exists ? Read(_open).At(realTime, speed) : double.NegativeInfinity;
        for (var i = 0; i < _count; i++)
            reach = Math.Max(reach, Read(_points[Index(i)]).At(realTime, speed));
        return reach;
    }

    private Point Read(Point point) =>
        point.RealTime < _dropOutTime ? point with { Seconds = point.Seconds - _dropOutSeconds } : point;

    private void CloseBucket()
    {
        if (!_open.Exists)
            return;
        if (_count == Capacity)
            (_first, _count) = ((_first + 1) % Capacity, _count - 1);
        _points[Index(_count++)] = _open;
        _open = Point.None;
    }

    private int Index(int i) => (_first + i) % Capacity;
}
