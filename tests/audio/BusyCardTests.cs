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

    // A card that is seldom on time takes longer to learn, and with small blocks it is too seldom to be held to the
    // aim at all.
    public static TheoryData<BusyCard.Shape, double> Cards => new(
        BusyCard.Shape.All
            .Where(card => !card.IsSeldomOnTime || card.BlockFrames >= FewestFramesWhenSeldomOnTime)
            .Select(card => (card, card.IsSeldomOnTime ? SettlingWhenSeldomOnTime : Settling)));

    public static TheoryData<BusyCard.Shape> CardsInSpells => new(BusyCard.Shape.InSpells);

    public static TheoryData<BusyCard.Shape> CardsDroppingOut => new(BusyCard.Shape.DroppingOut(0.01, 0.03, 0.1, 0.2));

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
    [MemberData(nameof(Cards))]
    public void After_a_pause_the_chart_clock_runs_on_and_glides_onto_the_card(BusyCard.Shape card, double playSeconds)
    {
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var result = BusyCardTrial.PauseAndResume(card, playSeconds, seed);

            Assert.True(result.MeetsAim, $"{card}, draw {seed}: {result}");
        }
    }
}
