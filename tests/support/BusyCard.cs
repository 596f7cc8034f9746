using Tavrin.Engine.Sound;
using Tavrin.Headless;

namespace Tavrin.Support;

/// <summary>
/// A sound card behind a busy sound server. It asks for each block once it has played the one before (or for a few
/// blocks at once, once it has played the ones before), some random time late. Served in order, a late request holds
/// up the ones after it, which then follow at once; each on its own, a request is late by its own draw alone, and the
/// card asks in the order in which its requests come due. The server may be busy all the time or in spells, and the
/// card may drop out now and then: it stops for a while, and that much sound is never played.
/// </summary>
public sealed class BusyCard
{
    // Between spells the server is quiet, and the card almost punctual.
    private const double QuietLatestSeconds = 0.001;

    private readonly HeadlessSoundCard _card;
    private readonly double _opened;
    private readonly ICardPlan _plan;
    private readonly Random _random;
    private readonly PriorityQueue<double, double> _comingDue = new();

    // The blocks drawn, in order: whichever request comes first asks for the next of them, as a card always asks for
    // the block after the last it was handed.
    private readonly Queue<int> _blockFrames = new();
    private long _groupsDrawn;
    private double _lastRequest;

    // How much sound the groups drawn so far hold, in seconds, as the card's crystal counts them.
    private double _soundDrawn;

    // When each request came, and how much more the card had played than the block it was handed begins at, if noted:
    // the list grows with the song, which a trial that counts allocations must not see.
    private readonly List<(double Request, double Lateness)>? _requests;

    /// <param name="notesRequests">Whether <see cref="MostPunctualBetween"/> is to be asked.</param>
    public BusyCard(HeadlessSoundCard card, double opened, ICardPlan plan, int seed = 1, bool notesRequests = false)
    {
        (_card, _opened, _plan, _random) = (card, opened, plan, new Random(seed));
        _lastRequest = opened;
        _requests = notesRequests ? [] : null;
    }

    /// <summary>How the server gets busy: for so long, after so long quiet, over and over. None: busy all the time.</summary>
    public readonly record struct Spells(double BusySeconds, double QuietSeconds)
    {
        public bool Exist => BusySeconds > 0;

        /// <summary>The issue's rhythm and three others: short and long spells, frequent and rare.</summary>
        public static readonly Spells[] Rhythms = [new(2, 5), new(0.3, 1.2), new(0.3, 10), new(8, 30)];

        public bool IsBusyAt(double sinceOpened) =>
            !Exist || sinceOpened % (BusySeconds + QuietSeconds) >= QuietSeconds;

        public override string ToString() => Exist ? $"busy {BusySeconds:0.#} s of every {BusySeconds + QuietSeconds:0.#} s" : "busy";
    }

    /// <summary>The card stops for so long, once every so long. None: it never does.</summary>
    public readonly record struct DropOuts(double Seconds, double Apart)
    {
        public bool Exist => Seconds > 0;

        /// <summary>When the one that ends last at or before then began, in seconds since the card opened.</summary>
        public double LastStart(double sinceOpened) =>
            Exist && sinceOpened >= Apart ? Math.Floor(sinceOpened / Apart) * Apart : double.NegativeInfinity;

        /// <summary>How long the card has stood still by then.</summary>
        public double Lost(double sinceOpened)
        {
            if (!Exist || sinceOpened < Apart)
                return 0;
            var count = Math.Floor(sinceOpened / Apart);
            return (count - 1) * Seconds + Math.Min(Seconds, sinceOpened - count * Apart);
        }

        /// <summary>The time since the card opened at which it had played so long.</summary>
        public double WhenPlayed(double playing)
        {
            if (!Exist)
                return playing;

            // The k-th drop-out begins once the card has played k Apart less k - 1 drop-outs.
            var count = Math.Max(0, Math.Ceiling((playing - Seconds) / (Apart - Seconds)) - 1);
            return playing + count * Seconds;
        }

        public override string ToString() => Exist ? $", dropping out {Seconds * 1000:0} ms every {Apart:0} s" : "";
    }

    public readonly record struct Shape(
        int BlockFrames, double LatestSeconds, double Speed, int BlocksAtOnce = 1,
        Spells Spells = default, DropOuts DropOuts = default, bool EachOnItsOwn = false) : ICardPlan
    {
        private static readonly int[] BlockSizes = [256, 512, 1024, 2048];

        /// <summary>Blocks of 256 to 2048 frames, up to 4 to 30 ms late, 1 % slow to 1 % fast, and one that asks for
        /// four blocks at once.</summary>
        public static IEnumerable<Shape> All
        {
            get
            {
                yield return new Shape(256, 0.004, 1.00, BlocksAtOnce: 4);
                foreach (var frames in BlockSizes)
                    foreach (var latest in (double[])[0.004, 0.010, 0.015, 0.030])
                        foreach (var speed in (double[])[0.99, 1.00, 1.01])
                            yield return new Shape(frames, latest, speed);
            }
        }

        /// <summary>Busy in spells up to 10 or 30 ms late, in each rhythm, served in order or each on its own. The
        /// speed goes round 1, 0.99 and 1.01.</summary>
        public static IEnumerable<Shape> InSpells
        {
            get
            {
                var speeds = (double[])[1.00, 0.99, 1.01];
                var count = 0;
                foreach (var frames in BlockSizes)
                    foreach (var latest in (double[])[0.010, 0.030])
                        foreach (var rhythm in Spells.Rhythms)
                            foreach (var eachOnItsOwn in (bool[])[false, true])
                                yield return new Shape(frames, latest, speeds[count++ % speeds.Length],
                                    Spells: rhythm, EachOnItsOwn: eachOnItsOwn);
            }
        }

        /// <summary>Up to 4 ms late, dropping out for so long every 10 s, served in order or each on its own.</summary>
        public static IEnumerable<Shape> DroppingOut(params double[] seconds)
        {
            foreach (var frames in BlockSizes)
                foreach (var dropOut in seconds)
                    foreach (var eachOnItsOwn in (bool[])[false, true])
                        yield return new Shape(frames, 0.004, 1.00,
                            DropOuts: new DropOuts(dropOut, Apart: 10), EachOnItsOwn: eachOnItsOwn);
        }

        /// <summary>Up to 30 ms late all the time, such a card is on time only every few seconds.</summary>
        public bool IsSeldomOnTime => LatestSeconds > 0.02 && !Spells.Exist;

        public double BlockSeconds => (double)BlockFrames / AudioClip.StandardFrequency;

        public int LargestBlockFrames => BlockFrames;

        public int BlockFramesAt(double sinceOpened) => BlockFrames;

        public double Lateness(double sinceOpened, Random random) =>
            random.NextDouble() * (Spells.IsBusyAt(sinceOpened) ? LatestSeconds : QuietLatestSeconds);

        public double Lost(double sinceOpened) => DropOuts.Lost(sinceOpened);

        public double WhenPlayed(double running) => DropOuts.WhenPlayed(running);

        public (double Start, double End) LastDropOut(double sinceOpened)
        {
            var start = DropOuts.LastStart(sinceOpened);
            return (start, start + DropOuts.Seconds);
        }

        public override string ToString() =>
            $"{BlocksAtOnce}×{BlockFrames} frames, {Spells} up to {LatestSeconds * 1000:0} ms late"
            + $"{(EachOnItsOwn ? " each on its own" : "")}, speed {Speed:0.00}{DropOuts}";
    }

    /// <summary>The seconds of sound handed over so far.</summary>
    public double Delivered { get; private set; }

    /// <summary>How far the card has played by then, in seconds of sound.</summary>
    public double Played(double realTime)
    {
        var since = realTime - _opened;
        return _plan.Speed * (since - _plan.Lost(since));
    }

    /// <summary>When the last drop-out that began by then began, and when the card played again after it.</summary>
    public (double Start, double End) LastDropOut(double realTime)
    {
        var (start, end) = _plan.LastDropOut(realTime - _opened);
        return (_opened + start, _opened + end);
    }

    /// <summary>
    /// How late the most punctual request between two real times came, in seconds; infinite if none came. A clock
    /// that knows the card by its requests alone can be no nearer than this to it by then.
    /// </summary>
    public double MostPunctualBetween(double from, double to)
    {
        if (_requests is null)
            throw new InvalidOperationException("The card was not asked to note its requests.");
        var least = double.PositiveInfinity;
        foreach (var (request, lateness) in _requests)
        {
            if (request >= from && request <= to)
                least = Math.Min(least, lateness);
        }

        return least;
    }

    /// <summary>Makes every request that falls before then.</summary>
    public void ServeUntil(double realTime)
    {
        // A request never comes before it is due, so those due later than then cannot fall before it.
        while (Due() <= realTime)
            Draw();

        while (_comingDue.TryPeek(out var request, out _) && request <= realTime)
        {
            _comingDue.Dequeue();
            var frames = _blockFrames.Dequeue();

            // The request shows that the card has played up to where the block it gets begins: so much less than it has.
            _requests?.Add((request, Played(request) - Delivered));
            for (var block = 0; block < _plan.BlocksAtOnce; block++)
            {
                _card.Take(frames, request);
                Delivered += (double)frames / AudioClip.StandardFrequency;
            }
        }
    }

    /// <summary>When the card has played the groups drawn so far, and asks for the next.</summary>
    private double Due() => _opened + _plan.WhenPlayed(_soundDrawn / _plan.Speed);

    private void Draw()
    {
        var due = Due();
        var frames = _plan.BlockFramesAt(due - _opened);
        _soundDrawn += _plan.BlocksAtOnce * (double)frames / AudioClip.StandardFrequency;
        var request = _groupsDrawn++ == 0 ? due : due + _plan.Lateness(due - _opened, _random);
        if (!_plan.EachOnItsOwn)
            request = _lastRequest = Math.Max(_lastRequest, request);
        _comingDue.Enqueue(request, request);
        _blockFrames.Enqueue(frames);
    }
}
