using Tavrin.Chart.Conversion;
using TavrinProto;

namespace Tavrin.Chart;

// Which beats ask for more than one finger at once. Taps and the heads of holds count; slides and drags do not.
public static partial class ChartContainer
{
    private const float KeysPerBeat = 1000;

    /// <summary>The number of hits under each <see cref="GetHitBeatInt"/> key.</summary>
    public static Dictionary<int, int> HitBeatTimes
    {
        get => State.Value.HitBeatTimes;
        private set => State.Value.HitBeatTimes = value;
    }

    public static bool IsMultiHit(float beat, out int times) =>
        HitBeatTimes.TryGetValue(GetHitBeatInt(beat), out times) && times > 1;

    public static int GetHitBeatInt(float time) => ChartNumber.ToInt(time * KeysPerBeat);

    public static void Increase(Dictionary<int, int> table, int key) => table[key] = table.GetValueOrDefault(key) + 1;

    public static void ReloadHitBeatCount() => HitBeatTimes = CountHits(Chart!);

    private static Dictionary<int, int> CountHits(ChartData chart)
    {
        var table = new Dictionary<int, int>();
        var normal = chart.NormalLines.SelectMany(line => HitBeats(line.Taps, line.Holds));
        var circle = chart.CircleLines.SelectMany(line => HitBeats(line.Taps, line.Holds));
        foreach (var beat in normal.Concat(circle))
            Increase(table, GetHitBeatInt(beat));

        return table;
    }

    private static IEnumerable<float> HitBeats(IEnumerable<Tap> taps, IEnumerable<Hold> holds) =>
        taps.Select(tap => tap.EndBeat).Concat(holds.Select(hold => hold.HorizonPositions[0].Beat));
}
