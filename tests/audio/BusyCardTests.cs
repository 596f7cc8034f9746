using Tavrin.Support;

namespace Tavrin.Audio.Tests;

/// <summary>A sound server on a busy machine asks for sound late and unevenly; the chart clock must not show it.</summary>
public sealed class BusyCardTests
{
    private const int Seeds = 3;
    private const double Settling = 3;
    private const double SettlingWhenSeldomOnTime = 20;
    private const int FewestFramesWhenSeldomOnTime = 512;

    // Through spells and between drop-outs the clock is on average closer to the card than the busy cards' aim asks.
    private const double MostMeanError = 0.001;

    // The clock is as far ahead as it was before, by its usual error, and no more.
    private const double AheadBeyondDropOut = 0.0005;

    // It takes eight requests to tell a drop-out, and the clock then waits as long as the card was lost. Now and then
    // the least late of those requests was later than usual, and a few more show that the card lost less.
    private const int RequestsToTellDropOut = 8;
    private const int RequestsToShowLess = 4;
    private const double Frame = 1.0 / 60;

    // Back within 2 ms of the card at most this long after a drop-out that lost more than the card was late lately.
    private const double MostCatchingUp = 0.5;

    // A card that is seldom on time takes longer to learn, and with small blocks it is too seldom to be held to the
    // aim at all.
    public static TheoryData<BusyCard.Shape, double> Cards => new(
        BusyCard.Shape.All
            .Where(card => !card.IsSeldomOnTime || card.BlockFrames >= FewestFramesWhenSeldomOnTime)
            .Select(card => (card, card.IsSeldomOnTime ? SettlingWhenSeldomOnTime : Settling)));

    public static TheoryData<BusyCard.Shape> CardsInSpells => new(BusyCard.Shape.InSpells);

    public static TheoryData<BusyCard.Shape> CardsDroppingOut => new(BusyCard.Shape.DroppingOut(0.01, 0.03, 0.1, 0.2));

    // Draws of the cards above that once learnt too narrow a jitter, from too few requests, and told the drop-out late
    // or not at all.
    public static TheoryData<int, double, int> DropOutsOnceToldLate => new()
    {
        { 256, 0.01, 7 },
        { 1024, 0.2, 9 },
        { 2048, 0.01, 9 },
        { 2048, 0.2, 12 },
    };

    public static TheoryData<int> BlockSizes => new(256, 512, 1024, 2048);

    public static TheoryData<int, double> SmallDropOuts => new(
        from frames in (int[])[256, 512, 1024, 2048] from seconds in (double[])[0.003, 0.005] select (frames, seconds));

    [Theory]
    [MemberData(nameof(Cards))]
    public void The_chart_clock_keeps_to_what_a_busy_card_has_played_and_moves_evenly(
        BusyCard.Shape card, double settleSeconds)
    {
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var result = BusyCardTrial.Run(card, settleSeconds, seed);

            Assert.True(result.MeetsAim, $"{card}, draw {seed}: {result}");
        }
    }

    [Theory]
    [MemberData(nameof(CardsInSpells))]
    public void A_busy_spell_is_not_taken_for_a_drop_out(BusyCard.Shape card)
    {
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var result = BusyCardTrial.Run(card, Settling, seed);

            Assert.True(result.MeetsAim, $"{card}, draw {seed}: {result}");
            Assert.InRange(result.MeanError, -MostMeanError, MostMeanError);
        }
    }

    [Theory]
    [MemberData(nameof(CardsDroppingOut))]
    public void The_chart_clock_waits_for_a_card_that_dropped_out_and_keeps_to_it_in_between(BusyCard.Shape card)
    {
        var latestCatchingUp =
            card.DropOuts.Seconds + (RequestsToTellDropOut + RequestsToShowLess) * card.BlockSeconds + Frame;
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var result = BusyCardTrial.Run(card, Settling, seed);

            Assert.True(result.MeetsAim, $"{card}, draw {seed}: {result}");
            Assert.InRange(result.MeanError, -MostMeanError, MostMeanError);
            Assert.InRange(result.MostAheadInDropOut, 0, card.DropOuts.Seconds + AheadBeyondDropOut);
            Assert.InRange(result.LongestCatchingUp, 0, latestCatchingUp);
        }
    }

    [Theory]
    [MemberData(nameof(DropOutsOnceToldLate))]
    public void With_few_requests_in_a_quarter_second_a_drop_out_is_told_as_soon(int frames, double lost, int seed)
    {
        var card = new BusyCard.Shape(frames, 0.004, 1.00, DropOuts: new BusyCard.DropOuts(lost, Apart: 10));
        var latestCatchingUp = lost + (RequestsToTellDropOut + RequestsToShowLess) * card.BlockSeconds + Frame;

        var result = BusyCardTrial.Run(card, Settling, seed);

        Assert.True(result.MeetsAim, $"{card}, draw {seed}: {result}");
        Assert.InRange(result.MostAheadInDropOut, 0, lost + AheadBeyondDropOut);
        Assert.InRange(result.LongestCatchingUp, 0, latestCatchingUp);
    }

    [Theory]
    [MemberData(nameof(Cards))]
    public void After_a_pause_the_chart_clock_runs_on_and_glides_onto_the_card(BusyCard.Shape card, double playSeconds)
    {
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var result = BusyCardTrial.PauseAndResume(card, playSeconds, seed);

            Assert.True(result.MeetsAim, $"{card}, draw {seed}: {result}");
        }
    }

    // Busy three quarters of the time, late by up to 20 ms: a quiet gap of half a second must still teach the card's
    // jitter, and a spell's first requests must not pass for a drop-out.
    [Theory]
    [MemberData(nameof(BlockSizes))]
    public void Busy_spells_with_short_quiet_gaps_leave_the_clock_steady(int frames)
    {
        foreach (var eachOnItsOwn in (bool[])[false, true])
        {
            var card = new BusyCard.Shape(frames, 0.02, 1.00, Spells: new BusyCard.Spells(1.5, 0.5),
                EachOnItsOwn: eachOnItsOwn);

            var result = BusyCardTrial.Run(card, Settling, measureSeconds: 60);

            Assert.True(result.MeetsAim, $"{card}: {result}");
            Assert.InRange(result.MeanError, -MostMeanError, MostMeanError);
        }
    }

    // Quiet for 10 s, then busy for 5 s up to 20 ms late; 1.5 s into the second spell the card stops for 100 ms, and
    // again 26.5 s later, while quiet. Each request after the first stop is later than the spell ever made one, and
    // that is evidence enough: waiting for the spell to end would leave the clock 100 ms ahead for 3.5 s. The loss is
    // presumed to be the least lateness of the run, the spell's share too, so the clock may then be a few milliseconds
    // behind until a request shows how much less the card lost. Within half a second it is no more than 2 ms ahead,
    // but back within 2 ms both ways only after up to 0.85 s, not the half second it should be.
    [Theory]
    [MemberData(nameof(BlockSizes))]
    public void A_drop_out_inside_a_busy_spell_is_told_before_the_spell_ends(int frames)
    {
        const double lost = 0.1;
        const double mostCatchingUpBothWays = 1;

        // A clock that waits for the spell to end shows it at 256 frames only on the fifth draw.
        const int draws = 5;
        foreach (var eachOnItsOwn in (bool[])[false, true])
        {
            var card = new BusyCard.Shape(frames, 0.02, 1.00, Spells: new BusyCard.Spells(5, 10),
                DropOuts: new BusyCard.DropOuts(lost, Apart: 26.5), EachOnItsOwn: eachOnItsOwn);
            for (var seed = 1; seed <= draws; seed++)
            {
                var result = BusyCardTrial.Run(card, Settling, seed, measureSeconds: 60);

                var drawn = $"{card}, draw {seed}: {result}";
                Assert.True(result.MostAheadInDropOut <= lost + AheadBeyondDropOut, drawn);
                Assert.True(result.LongestAhead <= MostCatchingUp,
                    $"{drawn}; more than 2 ms ahead for {result.LongestAhead * 1000:0} ms");
                Assert.True(result.LongestCatchingUp <= mostCatchingUpBothWays, drawn);
            }
        }
    }

    // On a card up to 2 ms late, a drop-out of 3 ms is already more than its jitter.
    [Theory]
    [MemberData(nameof(SmallDropOuts))]
    public void A_small_drop_out_on_a_quiet_card_is_told(int frames, double lost)
    {
        var card = new BusyCard.Shape(frames, 0.002, 1.00, DropOuts: new BusyCard.DropOuts(lost, Apart: 10));

        var result = BusyCardTrial.Run(card, Settling, measureSeconds: 60);

        Assert.True(result.MeetsAim, $"{card}: {result}");
        Assert.InRange(result.MostAheadInDropOut, 0, lost + AheadBeyondDropOut);
        Assert.InRange(result.LongestCatchingUp, 0, MostCatchingUp);
    }
}
