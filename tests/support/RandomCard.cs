using System.Globalization;
using System.Text;

namespace Tavrin.Support;

/// <summary>
/// A card drawn at random from a whole family, as machines differ: busy spells and quiet gaps of random length, late in
/// one of a few ways; drop-outs of 3 ms to 1 s, alone, in pairs and inside spells; a crystal a little fast or slow; a
/// period that changes; pauses of the song anywhere, now and then ten in a row. A seed gives one card, always the same.
/// </summary>
public sealed class RandomCard : ICardPlan
{
    public const double SongSeconds = 60;
    private const double FirstSeconds = 4;
    private static readonly int[] BlockSizes = [256, 512, 1024, 2048];
    private static readonly int[] FrameRates = [30, 60, 144];

    private readonly int _blockFrames;
    private readonly int _laterBlockFrames;
    private readonly double _periodChange;
    private readonly double _quietLatest;
    private readonly double _latest;
    private readonly Lateness _kind;
    private readonly List<(double Start, double End)> _spells = [];
    private readonly List<(double Start, double Seconds)> _dropOuts = [];
    private readonly List<(double At, double Seconds)> _pauses = [];

    private enum Lateness
    {
        /// <summary>Each request of a spell is late by anything up to the latest.</summary>
        Uniform,

        /// <summary>In a spell, a request now and then is late by up to the latest, the rest as when quiet.</summary>
        Bursty,

        /// <summary>The latest rises from nothing and falls again over each spell.</summary>
        RisingAndFalling,
    }

    private RandomCard(int seed)
    {
        Seed = seed;
        var random = new Random(seed);
        _blockFrames = BlockSizes[random.Next(BlockSizes.Length)];
        FramesPerSecond = FrameRates[random.Next(FrameRates.Length)];
        Speed = 1 + (2 * random.NextDouble() - 1) * 0.002;
        EachOnItsOwn = random.Next(2) == 0;
        _quietLatest = 0.0002 + random.NextDouble() * 0.0018;
        _latest = 0.005 + random.NextDouble() * 0.025;
        _kind = (Lateness)random.Next(3);
        (_laterBlockFrames, _periodChange) = random.NextDouble() < 0.3
            ? (BlockSizes[random.Next(BlockSizes.Length)], 5 + random.NextDouble() * 45)
            : (_blockFrames, double.PositiveInfinity);
        DrawSpells(random);
        DrawDropOuts(random);
        DrawPauses(random);
    }

    public int Seed { get; }

    public int FramesPerSecond { get; }

    public double Speed { get; }

    public int BlocksAtOnce => 1;

    public bool EachOnItsOwn { get; }

    public int LargestBlockFrames => Math.Max(_blockFrames, _laterBlockFrames);

    /// <summary>When the song is paused, and for how long, in seconds since the card opened.</summary>
    public IReadOnlyList<(double At, double Seconds)> Pauses => _pauses;

    /// <summary>Drop-outs by when they begin, in seconds since the card opened.</summary>
    public IReadOnlyList<(double Start, double Seconds)> DropOuts => _dropOuts;

    public static RandomCard Draw(int seed) => new(seed);

    public int BlockFramesAt(double sinceOpened) => sinceOpened < _periodChange ? _blockFrames : _laterBlockFrames;

    double ICardPlan.Lateness(double sinceOpened, Random random)
    {
        var spell = SpellAt(sinceOpened);
        if (spell < 0)
            return random.NextDouble() * _quietLatest;
        var (start, end) = _spells[spell];
        return _kind switch
        {
            Lateness.Bursty => random.NextDouble() * (random.NextDouble() < 0.25 ? _latest : _quietLatest),
            Lateness.RisingAndFalling => random.NextDouble()
                * Math.Max(_quietLatest, _latest * Math.Sin(Math.PI * (sinceOpened - start) / (end - start))),
            _ => random.NextDouble() * _latest,
        };
    }

    public double Lost(double sinceOpened)
    {
        var lost = 0.0;
        foreach (var (start, seconds) in _dropOuts)
            lost += Math.Clamp(sinceOpened - start, 0, seconds);
        return lost;
    }

    public double WhenPlayed(double running)
    {
        var stood = 0.0;
        foreach (var (start, seconds) in _dropOuts)
        {
            if (start < running + stood)
                stood += seconds;
        }

        return running + stood;
    }

    public (double Start, double End) LastDropOut(double sinceOpened)
    {
        var last = (double.NegativeInfinity, double.NegativeInfinity);
        foreach (var (start, seconds) in _dropOuts)
        {
            if (start <= sinceOpened)
                last = (start, start + seconds);
        }

        return last;
    }

    /// <summary>Whether a busy spell is under way then.</summary>
    public bool IsBusyAt(double sinceOpened) => SpellAt(sinceOpened) >= 0;

    /// <summary>Whether some half second of the ten before then was quiet: a card busy for longer is left out of the
    /// clock's aims.</summary>
    public bool WasQuietLately(double sinceOpened)
    {
        const double window = 10;
        const double quietStretch = 0.5;
        var quietFrom = Math.Max(0, sinceOpened - window);
        foreach (var (start, end) in _spells)
        {
            if (end <= quietFrom)
                continue;
            if (start >= sinceOpened)
                break;
            if (Math.Min(start, sinceOpened) - quietFrom >= quietStretch)
                return true;
            quietFrom = Math.Max(quietFrom, end);
        }

        return sinceOpened - quietFrom >= quietStretch;
    }

    /// <summary>
    /// By when the clock must be back on the card after a drop-out: half a second after it ends when it lost more than
    /// the card was late around it, and otherwise half a second after the card is quiet again, for half a second.
    /// </summary>
    public double CatchUpDeadline(double start, double seconds)
    {
        const double fewSeconds = 3;
        const double allowance = 0.5;
        const double quietStretch = 0.5;
        var end = start + seconds;
        var latest = _quietLatest;
        var quietAgain = end;
        foreach (var (spellStart, spellEnd) in _spells)
        {
            if (spellEnd > start - fewSeconds && spellStart < end)
                latest = _latest;

            // Quiet again for half a second, at least: a few requests between spells tell nothing.
            if (spellStart < quietAgain + quietStretch && quietAgain < spellEnd)
                quietAgain = spellEnd;
        }

        return (seconds > latest ? end : quietAgain) + allowance;
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        text.Append(CultureInfo.InvariantCulture, $"card {Seed}: {_blockFrames}");
        if (double.IsFinite(_periodChange))
            text.Append(CultureInfo.InvariantCulture, $"→{_laterBlockFrames} at {_periodChange:0.0} s");
        text.Append(CultureInfo.InvariantCulture,
            $" frames, {FramesPerSecond} FPS, speed {Speed:0.0000}, {(EachOnItsOwn ? "each on its own" : "in order")}");
        text.Append(CultureInfo.InvariantCulture, $", quiet up to {_quietLatest * 1000:0.0} ms late");
        if (_spells.Count > 0)
        {
            text.Append(CultureInfo.InvariantCulture,
                $", {_spells.Count} spells up to {_latest * 1000:0} ms late ({_kind}):");
            foreach (var (start, end) in _spells.Take(6))
                text.Append(CultureInfo.InvariantCulture, $" {start:0.0}–{end:0.0}");
            if (_spells.Count > 6)
                text.Append(" …");
        }

        foreach (var (start, seconds) in _dropOuts)
            text.Append(CultureInfo.InvariantCulture, $", drop-out {seconds * 1000:0} ms at {start:0.00} s");
        if (_pauses.Count > 0)
            text.Append(CultureInfo.InvariantCulture, $", {_pauses.Count} pauses from {_pauses[0].At:0.0} s");
        return text.ToString();
    }

    private static double LogUniform(Random random, double least, double most) =>
        least * Math.Pow(most / least, random.NextDouble());

    private int SpellAt(double sinceOpened)
    {
        for (var i = 0; i < _spells.Count; i++)
        {
            if (sinceOpened < _spells[i].Start)
                return -1;
            if (sinceOpened < _spells[i].End)
                return i;
        }

        return -1;
    }

    private void DrawSpells(Random random)
    {
        var form = random.Next(4);
        if (form == 0)
            return;

        // A rhythm: the same spell and gap over and over. Otherwise each is drawn anew, and the machine may be busy
        // from the start, as when it warms up.
        var (busy, quiet) = (0.5 + random.NextDouble() * 2.5, 0.3 + random.NextDouble() * 0.7);
        var time = form == 1 ? 0.0 : random.NextDouble() < 0.3 ? -1.0 : 0.0;
        var isFirst = true;
        while (time < SongSeconds + 5)
        {
            if (form != 1)
                (busy, quiet) = (LogUniform(random, 0.1, 10), LogUniform(random, 0.1, 10));
            time = isFirst && time < 0 ? 0 : time + quiet;
            _spells.Add((time, time + busy));
            time += busy;
            isFirst = false;
        }
    }

    private void DrawDropOuts(Random random)
    {
        const double apart = 3;
        var count = random.Next(4);
        for (var tries = 0; _dropOuts.Count < count && tries < 20; tries++)
        {
            var seconds = random.NextDouble() < 0.4 ? LogUniform(random, 0.003, 0.015) : LogUniform(random, 0.003, 1);
            var start = FirstSeconds + random.NextDouble() * (SongSeconds - 2 * FirstSeconds);
            var kind = random.Next(3);
            if (kind == 2 && _spells.Count > 0)
            {
                var (spellStart, spellEnd) = _spells[random.Next(_spells.Count)];
                start = spellStart + random.NextDouble() * (spellEnd - spellStart);
            }

            var second = kind == 1 ? start + seconds + 0.6 + random.NextDouble() * 1.4 : double.NaN;
            var secondSeconds = LogUniform(random, 0.003, 1);
            var last = kind == 1 ? second + secondSeconds : start + seconds;
            if (start < FirstSeconds || last > SongSeconds - FirstSeconds
                || _dropOuts.Exists(other => other.Start < last + apart && other.Start + other.Seconds > start - apart))
                continue;
            _dropOuts.Add((start, seconds));
            if (kind == 1)
                _dropOuts.Add((second, secondSeconds));
        }

        _dropOuts.Sort();
    }

    private void DrawPauses(Random random)
    {
        const double apart = 2.5;
        var form = random.Next(20);
        var count = form < 10 ? 0 : form < 17 ? 1 + random.Next(2) : 10;
        for (var tries = 0; _pauses.Count == 0 && count > 0 && tries < 20; tries++)
        {
            var at = FirstSeconds + random.NextDouble() * (SongSeconds - 4 * FirstSeconds);
            var pauses = new List<(double At, double Seconds)>();
            for (var i = 0; i < count; i++)
            {
                var seconds = 0.2 + random.NextDouble() * 1.8;
                pauses.Add((at, seconds));
                at += seconds + (count == 10 ? 0.3 + random.NextDouble() * 0.7 : 2 + random.NextDouble() * 10);
            }

            var (first, last) = (pauses[0].At, pauses[^1].At + pauses[^1].Seconds);
            if (last < SongSeconds - FirstSeconds && !_dropOuts.Exists(dropOut =>
                    dropOut.Start < last + apart && dropOut.Start + dropOut.Seconds > first - apart))
                _pauses.AddRange(pauses);
        }
    }
}
