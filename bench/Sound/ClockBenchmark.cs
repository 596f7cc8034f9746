using System.CommandLine;
using Tavrin.Support;

namespace Tavrin.Bench.Sound;

/// <summary>How closely the chart clock keeps to cards that ask for sound late and unevenly, as busy servers do.</summary>
internal static class ClockBenchmark
{
    private const double SettleSeconds = 3;
    private const double LongSettleSeconds = 20;
    private const int Seeds = 12;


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
        // Each card is tried with a dozen draws of its lateness, and its worst is kept. One game runs at a time.
        var results = BusyCard.Shape.All.Select(card => (card, worst: Worst(card, SettleSeconds))).ToList();
        foreach (var (card, result) in results)
            Console.WriteLine($"{card}: {Describe(result)}");

        // A card that is seldom on time takes longer to learn.
        var slow = results.Where(pair => !pair.worst.MeetsAim).Select(pair => pair.card).ToList();
        var later = slow.Select(card => (card, worst: Worst(card, LongSettleSeconds))).ToList();
        foreach (var (card, result) in later)
            Console.WriteLine($"{card}, after {LongSettleSeconds} s: {Describe(result)}");

        var settled = results.Where(pair => pair.worst.MeetsAim).Select(pair => pair.worst).ToList();
        Figures.Print(new
        {
            cards = results.Count,
            seeds = Seeds,
            meetingAim = settled.Count,
            largestSpreadMillisOfThose = Millis(settled.Max(result => result.ErrorSpread)),
            largestSpreadMillis = Millis(results.Max(pair => pair.worst.ErrorSpread)),
            largestSpreadMillisAfterLongSettling =
                Millis(later.Select(pair => pair.worst.ErrorSpread).DefaultIfEmpty().Max()),
            largestMeanErrorMillis = Millis(results.Max(pair => Math.Abs(pair.worst.MeanError))),
            smallestStep = Math.Round(results.Min(pair => pair.worst.SmallestStep), 3),
            largestStep = Math.Round(results.Max(pair => pair.worst.LargestStep), 3),
        });
    }

    private static BusyCardTrial.Result Worst(BusyCard.Shape card, double settleSeconds)
    {
        var trials = Enumerable.Range(1, Seeds)
            .Select(seed => BusyCardTrial.Run(card, settleSeconds, seed)).ToList();
        return new BusyCardTrial.Result(
            trials.Max(trial => trial.ErrorSpread),
            trials.MaxBy(trial => Math.Abs(trial.MeanError)).MeanError,
            trials.Min(trial => trial.SmallestStep),
            trials.Max(trial => trial.LargestStep));
    }

    private static string Describe(BusyCardTrial.Result result) =>
        $"spread {Millis(result.ErrorSpread)} ms, mean {Millis(result.MeanError)} ms, "
        + $"steps {result.SmallestStep:0.000}–{result.LargestStep:0.000}";

    private static double Millis(double seconds) => Math.Round(seconds * 1000, 2);
}
