using System.CommandLine;
using Tavrin.Support;

namespace Tavrin.Bench.Sound;

/// <summary>How closely the chart clock keeps to cards that ask for sound late and unevenly, as a busy sound server does.</summary>
internal static class ClockBenchmark
{
    private const double SettleSeconds = 3;
    private const double LongSettleSeconds = 20;

    private static readonly int[] BlockFrames = [256, 512, 1024, 2048];
    private static readonly double[] LatestSeconds = [0.004, 0.010, 0.015, 0.030];
    private static readonly double[] Speeds = [0.99, 1.00, 1.01];

    public static Command Command
    {
        get
        {
            var command = new Command("clock", "The chart clock against busy cards: each kind's error and steps.");
            command.SetAction(_ => Measure());
            return command;
        }
    }

    private static void Measure()
    {
        List<BusyCard.Shape> cards = [new(256, 0.004, 1.00, BlocksAtOnce: 4)];
        foreach (var frames in BlockFrames)
            foreach (var latest in LatestSeconds)
                foreach (var speed in Speeds)
                    cards.Add(new BusyCard.Shape(frames, latest, speed));

        var results = cards.Select(card => (card, settled: BusyCardTrial.Run(card, SettleSeconds))).ToList();
        foreach (var (card, result) in results)
            Console.WriteLine($"{card}: {Describe(result)}");

        // A card that is seldom on time takes longer to learn.
        var slow = results.Where(pair => !MeetsAim(pair.settled)).Select(pair => pair.card).ToList();
        foreach (var card in slow)
            Console.WriteLine($"{card}, after {LongSettleSeconds} s: {Describe(BusyCardTrial.Run(card, LongSettleSeconds))}");

        Figures.Print(new
        {
            cards = results.Count,
            meetingAim = results.Count(pair => MeetsAim(pair.settled)),
            largestSpreadMillis = Millis(results.Max(pair => pair.settled.ErrorSpread)),
            largestMeanErrorMillis = Millis(results.Max(pair => Math.Abs(pair.settled.MeanError))),
            smallestStep = Math.Round(results.Min(pair => pair.settled.SmallestStep), 3),
            largestStep = Math.Round(results.Max(pair => pair.settled.LargestStep), 3),
        });
    }

    private static bool MeetsAim(BusyCardTrial.Result result) =>
        result.ErrorSpread <= 0.002 && Math.Abs(result.MeanError) <= 0.002
        && result.SmallestStep >= 0.75 && result.LargestStep <= 1.25;

    private static string Describe(BusyCardTrial.Result result) =>
        $"spread {Millis(result.ErrorSpread)} ms, mean {Millis(result.MeanError)} ms, "
        + $"steps {result.SmallestStep:0.000}–{result.LargestStep:0.000}";

    private static double Millis(double seconds) => Math.Round(seconds * 1000, 2);
}
