using TavrinProto;
using static Tavrin.Support.Charts;

namespace Tavrin.WholeGame.Tests.Rig;

/// <summary>A level line with a few taps in the middle of the screen.</summary>
internal static class SmallChart
{
    public static IReadOnlyList<float> TapSeconds { get; } = [1, 2];

    public static ChartData Data => Flat(TapSeconds.Select(second => TapAt(second)));
}
