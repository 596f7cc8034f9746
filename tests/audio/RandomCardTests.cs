using Tavrin.Support;

namespace Tavrin.Audio.Tests;

/// <summary>
/// The chart clock holds its aims on cards drawn at random from the whole family that busy machines make: spells,
/// drop-outs, crystals, periods and pauses of every kind. <c>bench clock --cards random</c> draws many more.
/// </summary>
public sealed class RandomCardTests
{
    // The first cards of the family, and every card that once missed an aim. The few that still miss one, and why,
    // are in docs/performance.md.
    private static readonly int[] FirstCards = [1, 2, 3, 4, 6, 7, 8, 9, 10, 11, 12];

    private static readonly int[] OnceMissing =
    [
        13, 14, 15, 16, 17, 18, 24, 27, 30, 32, 34, 36, 37, 38, 39, 41, 42, 47, 49, 50, 62, 63, 66, 67, 68, 69, 70, 71, 72,
        76, 78, 79, 80, 82, 85, 87, 89, 95, 99, 101, 108, 109, 110, 113, 114, 118, 119, 121, 123, 125, 126, 128, 131, 133,
        134, 136, 140, 142, 149, 157, 158, 159, 163, 164, 166, 168, 170, 174, 181, 182, 185, 186, 192, 197,

        // Busy spells whose requests hold each other up, where a request beyond the allowance was long the only one
        // to show how far the card had played.
        132, 148, 156, 216, 246, 275, 1023, 1065, 1070, 1092, 1119, 1123, 5080, 5096, 10037, 10068, 10110, 10142, 20005,
        20140, 20149, 20190,

        // Told late or not at all: a small spell, a jitter learnt afresh after a long drop-out, a bar learnt on a line
        // too low or raised with lateness from before a drop-out, or blocks of a new size handed out of the order the
        // card drew them in.
        45, 60, 120, 172, 274, 345, 5035, 5069, 5158, 10019, 10099, 10133, 10153, 10198, 20011, 20029, 20115, 20186,
        50096,
    ];

    public static TheoryData<int> Cards => new(FirstCards.Concat(OnceMissing));

    [Theory]
    [MemberData(nameof(Cards))]
    public void The_chart_clock_holds_its_aims_on_a_card_drawn_at_random(int seed)
    {
        var card = RandomCard.Draw(seed);

        var result = RandomCardTrial.Run(card);

        Assert.True(result.HoldsSteady, $"{card}: {result}");
        Assert.True(result.HoldsDropOuts, $"{card}: {result}");
        Assert.True(result.HoldsResumes, $"{card}: {result}");
    }

    // Away for almost a second, and back in a busy spell: a speed fitted to its first requests alone leant with the
    // spell, and the clock strayed up to 149 ms from the card. The speed learnt before holds until the memory is long.
    [Fact]
    public void A_card_back_from_a_long_drop_out_keeps_the_speed_it_had()
    {
        var card = RandomCard.Draw(48);

        var result = RandomCardTrial.Run(card);

        Assert.True(result.HoldsSteady, $"{card}: {result}");
        Assert.True(result.HoldsResumes, $"{card}: {result}");
    }
}
