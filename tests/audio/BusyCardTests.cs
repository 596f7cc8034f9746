using Tavrin.Support;

namespace Tavrin.Audio.Tests;

/// <summary>A sound server on a busy machine asks for sound late and unevenly; the chart clock must not show it.</summary>
public sealed class BusyCardTests
{
    private const int Seeds = 3;
    private const double Settling = 3;
    private const double SettlingWhenSeldomOnTime = 20;
    private const int FewestFramesWhenSeldomOnTime = 512;

    // A card that is seldom on time takes longer to learn, and with small blocks it is too seldom to be held to the
    // aim at all.
    public static TheoryData<BusyCard.Shape, double> Cards => new(
        BusyCard.Shape.All
            .Where(card => !card.IsSeldomOnTime || card.BlockFrames >= FewestFramesWhenSeldomOnTime)
            .Select(card => (card, card.IsSeldomOnTime ? SettlingWhenSeldomOnTime : Settling)));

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
}
