using Tavrin.Engine.Sound;
using Tavrin.Headless;

namespace Tavrin.Support;

/// <summary>
/// A sound card behind a busy sound server. It asks for each block once it has played the one before (or for a few
/// blocks at once, once it has played the ones before), some random time late, and serves its requests in order: a
/// late request holds up the ones after it, which then follow at once.
/// </summary>
public sealed class BusyCard
{
    private readonly HeadlessSoundCard _card;
    private readonly double _opened;
    private readonly Shape _shape;
    private readonly Random _random;
    private long _blocks;
    private double _nextRequest;

    public BusyCard(HeadlessSoundCard card, double opened, Shape shape, int seed = 1)
    {
        (_card, _opened, _shape, _random) = (card, opened, shape, new Random(seed));
        _nextRequest = opened;
    }

    public readonly record struct Shape(int BlockFrames, double LatestSeconds, double Speed, int BlocksAtOnce = 1)
    {
        /// <summary>Blocks of 256 to 2048 frames, up to 4 to 30 ms late, 1 % slow to 1 % fast, and one that asks for
        /// four blocks at once.</summary>
        public static IEnumerable<Shape> All
        {
            get
            {
                yield return new Shape(256, 0.004, 1.00, BlocksAtOnce: 4);
                foreach (var frames in (int[])[256, 512, 1024, 2048])
                    foreach (var latest in (double[])[0.004, 0.010, 0.015, 0.030])
                        foreach (var speed in (double[])[0.99, 1.00, 1.01])
                            yield return new Shape(frames, latest, speed);
            }
        }

        /// <summary>Up to 30 ms late, such a card is on time only every few seconds.</summary>
        public bool IsSeldomOnTime => LatestSeconds > 0.02;

        public double BlockSeconds => (double)BlockFrames / AudioClip.StandardFrequency;

        public override string ToString() =>
            $"{BlocksAtOnce}×{BlockFrames} frames, up to {LatestSeconds * 1000:0} ms late, speed {Speed:0.00}";
    }

    /// <summary>The seconds of sound handed over so far.</summary>
    public double Delivered => _blocks * _shape.BlockSeconds;

    /// <summary>How far the card has played by then, in seconds of sound.</summary>
    public double Played(double realTime) => _shape.Speed * (realTime - _opened);

    /// <summary>Makes every request that falls before then.</summary>
    public void ServeUntil(double realTime)
    {
        while (_nextRequest <= realTime)
        {
            for (var block = 0; block < _shape.BlocksAtOnce; block++)
            {
                _card.Take(_shape.BlockFrames, _nextRequest);
                _blocks++;
            }

            var due = _opened + Delivered / _shape.Speed;
            _nextRequest = Math.Max(_nextRequest, due + _random.NextDouble() * _shape.LatestSeconds);
        }
    }
}
