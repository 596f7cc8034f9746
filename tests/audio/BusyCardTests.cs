using Tavrin.Support;

namespace Tavrin.Audio.Tests;

/// <summary>A sound server on a busy machine asks for sound late and unevenly; the chart clock must not show it.</summary>
public sealed class BusyCardTests
{
    private const double MostSpread = 0.002;
    private const double MostMeanError = 0.002;
    private const int Seeds = 3;
    private const double Settling = 3;

    // Up to 30 ms late, the card is on time only every few seconds, so its line takes longer to learn.
    private const double SettlingWhenSeldomOnTime = 20;

    public static TheoryData<BusyCard.Shape, double> Cards
    {
        get
        {
            var cards = new TheoryData<BusyCard.Shape, double>();
            foreach (var frames in (int[])[256, 512, 1024, 2048])
                foreach (var speed in (double[])[0.99, 1.00, 1.01])
                {
                    foreach (var latest in (double[])[0.004, 0.010, 0.015])
                        cards.Add(new BusyCard.Shape(frames, latest, speed), Settling);

                    // With blocks of 256 frames such a card is on time too seldom to be held to the aim at all.
                    if (frames > 256)
                        cards.Add(new BusyCard.Shape(frames, 0.030, speed), SettlingWhenSeldomOnTime);
                }

            cards.Add(new BusyCard.Shape(256, 0.004, 1.00, BlocksAtOnce: 4), Settling);
            return cards;
        }
    }

    [Theory]
    [MemberData(nameof(Cards))]
    public void The_chart_clock_keeps_to_what_a_busy_card_has_played_and_moves_evenly(
        BusyCard.Shape card, double settleSeconds)
    {
        for (var seed = 1; seed <= Seeds; seed++)
        {
            var result = BusyCardTrial.Run(card, settleSeconds, seed);

            Assert.True(result.ErrorSpread <= MostSpread && Math.Abs(result.MeanError) <= MostMeanError
                && result.SmallestStep >= 0.75 && result.LargestStep <= 1.25, $"{card}, draw {seed}: {result}");
        }
    }
}
