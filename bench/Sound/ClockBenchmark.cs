/*
 * Plays simulated sound cards against the chart clock and reports its error, its steps and how
 * long it takes to catch up. The command either traces one random card frame by frame or goes to
 * Measure, which passes the resume and random kinds on to methods of their own. Those three run a
 * trial for each seed, keep the worst of each figure, and print lines to read before one JSON
 * object. No state is shared: each run's results live in a local list.
 */
using System.CommandLine;
using Tavrin.Support;

namespace Tavrin.Bench.Sound;

/// <summary>How closely the chart clock keeps to cards that ask for sound late and unevenly, as busy servers do.</summary>
internal static class ClockBenchmark
{
    /// <summary>
    /// Both lengths are handed to the trials in seconds; which one a card gets depends on whether
    /// it is seldom on time.
    /// </summary>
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

        /// <summary>A card drawn at random from the whole family for each seed.</summary>
        Random,
    }

    public static Command Command
    {
        get
        {
            var cards = new Option<Cards>("--cards") { DefaultValueFactory = _ => Cards.Busy };
            var seeds = new Option<int>("--seeds") { DefaultValueFactory = _ => 12 };
            var firstSeed = new Option<int>("--first-seed")
            {
                Description = "The seed of the first random card; the others follow it.",
                DefaultValueFactory = _ => 1,
            };
            // Nullable, so that seed 0 can be traced too: only leaving the option out gives null.
            var trace = new Option<int?>("--trace")
            {
                Description = "Plays the random card of this seed alone, and prints the clock's error at each frame.",
            };
            var command = new Command("clock", "The chart clock against busy cards: each kind's error and steps.")
            {
                cards,
                seeds,
                firstSeed,
                trace,
            };
            command.SetAction(given =>
            {
                // A trace takes precedence, and the other three options then have no effect.
                if (given.GetValue(trace) is { } seed)
                    Trace(seed);
                else
                    Measure(given.GetValue(cards), given.GetValue(seeds), given.GetValue(firstSeed));
            });
            return command;
        }
    }

    /// <summary>
    /// Needs at least one seed, since the largest or smallest of no trials throws.
    /// </summary>
    private static void Measure(Cards kind, int seeds, int firstSeed)
    {
        if (kind == Cards.Resume)
        {
            MeasureResume(seeds);
            return;
        }

        if (kind == Cards.Random)
        {
            MeasureRandom(firstSeed, seeds);
            return;
        }

        // Each card is tried with several draws of its lateness, and its worst is kept. One game runs at a time.
        var shapes = kind switch
        {
            Cards.Spells => BusyCard.Shape.InSpells,
            Cards.DropOuts => BusyCard.Shape.DroppingOut(0.01, 0.03, 0.1, 0.2),
            _ => BusyCard.Shape.All,
        };
        // The list matters: the query is lazy, and without it each figure below would run all the
        // trials again.
        var results = shapes.Select(card => (card, worst: Worst(card, SettleSeconds, seeds))).ToList();
        foreach (var (card, result) in results)
            Console.WriteLine($"{card}: {result}");

        // A card that is seldom on time takes longer to learn.
        var slow = results.Where(pair => !pair.worst.MeetsAim && pair.card.IsSeldomOnTime).Select(pair => pair.card);
        // Only cards that both missed the aim and are seldom on time are tried again, now with 20
        // s instead of 3. These results stay apart: they feed their own figure and do not raise
        // the count of cards that meet the aim.
        var later = slow.Select(card => (card, worst: Worst(card, LongSettleSeconds, seeds))).ToList();
        foreach (var (card, result) in later)
            Console.WriteLine($"{card}, after {LongSettleSeconds} s: {result}");

        // The short runs alone decide who belongs here. When no card meets the aim the list is
        // empty, and DefaultIfEmpty turns its largest spread into 0 instead of throwing, so read
        // that 0 together with the count.
        var settled = results.Where(pair => pair.worst.MeetsAim).Select(pair => pair.worst).ToList();
        // Apart from the two spreads that say otherwise, the figures cover every card's short run,
        // including those that missed the aim.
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

    /// <summary>
    /// Tries every busy card with a pause, using seeds 1 up to the given count, and sums up the
    /// worst of all cards. It judges no aim, so it has no count of cards that meet one.
    /// </summary>
    private static void MeasureResume(int seeds)
    {
        var results = BusyCard.Shape.All.Select(card =>
        {
            var playSeconds = card.IsSeldomOnTime ? LongSettleSeconds : SettleSeconds;
            var trials = Enumerable.Range(1, seeds)
                .Select(seed => BusyCardTrial.PauseAndResume(card, playSeconds, seed)).ToList();
            // Each figure is the worst of its own, so the three may come from different trials.
            // Steps of 0.98 to 1.01 in one and 0.99 to 1.03 in another give 0.98 to 1.03.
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

    /// <summary>
    /// The lines written here begin with #, which sets them apart from the rows that the trial
    /// writes to the console in between. Unlike the other paths, this one ends without a JSON
    /// object.
    /// </summary>
    private static void Trace(int seed)
    {
        var card = RandomCard.Draw(seed);
        Console.WriteLine($"# {card}");
        Console.WriteLine("# seconds, error in ms (ahead is positive), step, lost in ms, the card");
        Console.WriteLine($"# {RandomCardTrial.Run(card, Console.Out)}");
    }

    /// <summary>Draws a card for each seed, prints those that miss an aim, and the worst of each figure.</summary>
    private static void MeasureRandom(int firstSeed, int seeds)
    {
        // Seeds run on from the first: 5 with a count of 3 gives 5, 6 and 7. The list makes each
        // trial run, and each miss print, just once, though the results are gone through many
        // times below.
        var results = Enumerable.Range(firstSeed, seeds).Select(seed =>
        {
            var card = RandomCard.Draw(seed);
            var result = RandomCardTrial.Run(card);
            if (!result.MeetsAim)
                Console.WriteLine($"{card}\n    misses: {result}");
            return (card, result);
        }).ToList();

        Console.WriteLine("The worst of each figure:");
        Worst("spread", pair => pair.result.ErrorSpread, Millis);
        Worst("mean error", pair => Math.Abs(pair.result.MeanError), Millis);
        // The helper looks for the largest value, so a smallest step is negated to be found and
        // negated back to be shown: of 0.97 and 0.99, -0.97 is the larger, and 0.97 is printed.
        Worst("smallest step", pair => -pair.result.SmallestStep, step => -step);
        Worst("largest step", pair => pair.result.LargestStep, step => step);
        Worst("ahead in a drop-out beyond its loss", pair => pair.result.AheadBeyondLoss, Millis);
        Worst("caught up after a drop-out, past the deadline", pair => pair.result.LateCatchingUp, Millis);
        Worst("smallest step after a resume", pair => -pair.result.ResumeSmallestStep, step => -step);
        Worst("largest step after a resume", pair => pair.result.ResumeLargestStep, step => step);
        Worst("within 2 ms after a resume", pair => pair.result.ResumeCatchingUp, Millis);

        // The holding counts are taken separately, so one card can be in several of them.
        Figures.Print(new
        {
            cards = seeds,
            firstSeed,
            meetingAim = results.Count(pair => pair.result.MeetsAim),
            holdingSteady = results.Count(pair => pair.result.HoldsSteady),
            holdingDropOuts = results.Count(pair => pair.result.HoldsDropOuts),
            holdingResumes = results.Count(pair => pair.result.HoldsResumes),

            // A clock that reads the card's requests can do no better there.
            lateWithNoRequestWithin2Ms = results.Count(pair =>
                pair.result.LateCatchingUp > 0 && pair.result.PunctualBeforeDeadline > 0.002),
            largestSpreadMillis = Millis(results.Max(pair => pair.result.ErrorSpread)),
            largestMeanErrorMillis = Millis(results.Max(pair => Math.Abs(pair.result.MeanError))),
            smallestStep = Math.Round(results.Min(pair => pair.result.SmallestStep), 3),
            largestStep = Math.Round(results.Max(pair => pair.result.LargestStep), 3),
            mostAheadBeyondLossMillis = Millis(results.Max(pair => pair.result.AheadBeyondLoss)),
            mostPastDeadlineMillis = Millis(results.Max(pair => pair.result.LateCatchingUp)),
            smallestStepAfterResume = Math.Round(results.Min(pair => pair.result.ResumeSmallestStep), 3),
            largestStepAfterResume = Math.Round(results.Max(pair => pair.result.ResumeLargestStep), 3),
            longestCatchingUpAfterResumeMillis = Millis(results.Max(pair => pair.result.ResumeCatchingUp)),
        });

        // Prints the card that ranks highest by the first function, with its whole result, passing
        // the figure through the second for display. Inside this method the name hides the class's
        // own Worst, which merges trials instead. On a tie the card with the earlier seed is
        // shown.
        void Worst(string figure, Func<(RandomCard card, RandomCardTrial.Result result), double> of,
            Func<double, double> shown)
        {
            var (card, result) = results.MaxBy(of);
            Console.WriteLine($"  {figure}: {Math.Round(shown(of((card, result))), 3)}, {card}\n    {result}");
        }
    }

    /// <summary>
    /// Runs one card with seeds 1 up to the count and merges the trials into a single result, which
    /// may match none of them.
    /// </summary>
    private static BusyCardTrial.Result Worst(BusyCard.Shape card, double settleSeconds, int seeds)
    {
        var trials = Enumerable.Range(1, seeds)
            .Select(seed => BusyCardTrial.Run(card, settleSeconds, seed)).ToList();
        // The mean error is chosen by its size but keeps its sign: of -0.004 and 0.003 it is
        // -0.004. The arguments go by position, so their order must follow the record's.
        return new BusyCardTrial.Result(
            trials.Max(trial => trial.ErrorSpread),
            trials.MaxBy(trial => Math.Abs(trial.MeanError)).MeanError,
            trials.Min(trial => trial.SmallestStep),
            trials.Max(trial => trial.LargestStep),
            trials.Max(trial => trial.MostAheadInDropOut),
            trials.Max(trial => trial.LongestCatchingUp));
    }

    /// <summary>
    /// Seconds to milliseconds with two decimals: 0.0123456 becomes 12.35.
    /// </summary>
    private static double Millis(double seconds) => Math.Round(seconds * 1000, 2);
}
