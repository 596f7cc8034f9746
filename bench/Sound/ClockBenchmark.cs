using System.CommandLine;
using Tavrin.Support;

namespace Tavrin.Bench.Sound;

/// <summary>How closely the chart clock keeps to cards that ask for sound late and unevenly, as busy servers do.</summary>
internal static class ClockBenchmark
{
    private const double SettleSeconds = 3;
    private const double LongSettleSeconds = 20;

    private enum Cards
    {
        /// <summary>Late all the time.</summary>
        Busy,

        /// <summary>Late in spells.</summary>
        Spells,

        /// <summary>Dropping out now and then.</summary>
        DropOuts,

        /// <summary>Late all the time, with a pause in the song.</summary>
        Resume,
    }

    public static Command Command
    {
        get
        {
            var cards = new Option<Cards>("--cards") { DefaultValueFactory = _ => Cards.Busy };
            var seeds = new Option<int>("--seeds") { DefaultValueFactory = _ => 12 };
            var command = new Command("clock", "The chart clock against busy cards: each kind's error and steps.")
            {
                cards,
                seeds,
            };
            command.SetAction(given => Measure(given.GetValue(cards), given.GetValue(seeds)));
            return command;
        }
    }

    private static void Measure(Cards kind, int seeds)
    {
        if (kind == Cards.Resume)
        {
            MeasureResume(seeds);
            return;
        }

        // Each card is tried with several draws of its lateness, and its worst is kept. One game runs at a time.
        var shapes = kind switch
        {
            Cards.Spells => BusyCard.Shape.InSpells,
            Cards.DropOuts => BusyCard.Shape.DroppingOut(0.01, 0.03, 0.1, 0.2),
            _ => BusyCard.Shape.All,
        };
        var results = shapes.Select(card => (card, worst: Worst(card, SettleSeconds, seeds))).ToList();
        foreach (var (card, result) in results)
            Console.WriteLine($"{card}: {result}");

        // A card that is seldom on time takes longer to learn.
        var slow = results.Where(pair => !pair.worst.MeetsAim && pair.card.IsSeldomOnTime).Select(pair => pair.card);
        var later = slow.Select(card => (card, worst: Worst(card, LongSettleSeconds, seeds))).ToList();
        foreach (var (card, result) in later)
            Console.WriteLine($"{card}, after {LongSettleSeconds} s: {result}");

        var settled = results.Where(pair => pair.worst.MeetsAim).Select(pair => pair.worst).ToList();
        Figures.Print(new
        {
            cards = results.Count,
            seeds,
            meetingAim = settled.Count,
            largestSpreadMillisOfThose = Millis(settled.Select(result => result.ErrorSpread).DefaultIfEmpty().Max()),
            largestSpreadMillis = Millis(results.Max(pair => pair.worst.ErrorSpread)),
            largestSpreadMillisAfterLongSettling =
                Millis(later.Select(pair => pair.worst.ErrorSpread).DefaultIfEmpty().Max()),
            largestMeanErrorMillis = Millis(results.Max(pair => Math.Abs(pair.worst.MeanError))),
            smallestStep = Math.Round(results.Min(pair => pair.worst.SmallestStep), 3),
            largestStep = Math.Round(results.Max(pair => pair.worst.LargestStep), 3),
            mostAheadInDropOutMillis = Millis(results.Max(pair => pair.worst.MostAheadInDropOut)),
            longestCatchingUpMillis = Millis(results.Max(pair => pair.worst.LongestCatchingUp)),
        });
    }

    private static void MeasureResume(int seeds)
    {
        var results = BusyCard.Shape.All.Select(card =>
        {
            var playSeconds = card.IsSeldomOnTime ? LongSettleSeconds : SettleSeconds;
            var trials = Enumerable.Range(1, seeds)
                .Select(seed => BusyCardTrial.PauseAndResume(card, playSeconds, seed)).ToList();
            var worst = new BusyCardTrial.Resumed(trials.Min(trial => trial.SmallestStep),
                trials.Max(trial => trial.LargestStep), trials.Max(trial => trial.CatchingUp));
            Console.WriteLine($"{card}: {worst}");
            return worst;
        }).ToList();
        Figures.Print(new
        {
            cards = results.Count,
            seeds,
            smallestStep = Math.Round(results.Min(result => result.SmallestStep), 3),
            largestStep = Math.Round(results.Max(result => result.LargestStep), 3),
            longestCatchingUpMillis = Millis(results.Max(result => result.CatchingUp)),
        });
    }

    private static BusyCardTrial.Result Worst(BusyCard.Shape card, double settleSeconds, int seeds)
    {
        var trials = Enumerable.Range(1, seeds)
            .Select(seed => BusyCardTrial.Run(card, settleSeconds, seed)).ToList();
        return new BusyCardTrial.Result(
            trials.Max(trial => trial.ErrorSpread),
            trials.MaxBy(trial => Math.Abs(trial.MeanError)).MeanError,
            trials.Min(trial => trial.SmallestStep),
            trials.Max(trial => trial.LargestStep),
            trials.Max(trial => trial.MostAheadInDropOut),
            trials.Max(trial => trial.LongestCatchingUp));
    }

    private static double Millis(double seconds) => Math.Round(seconds * 1000, 2);
}
