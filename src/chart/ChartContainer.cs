using Tavrin.Engine;
using Tavrin.Engine.Tasks;
using Tavrin.Framework.Assets;
using Tavrin.Framework.Events;
using Tavrin.Framework.Logging;
using TavrinProto;

namespace Tavrin.Chart;

/// <summary>
/// Holds the one current chart, for the main thread. Two flags are the whole hand-over to the simulation, which looks
/// at them every frame, clears before it bakes, and lowers each itself.
/// </summary>
public static partial class ChartContainer
{
    private static readonly PerRun<Current> State = new(() => new Current());

    /// <summary>Null before the first load. A load replaces it; nothing edits it.</summary>
    public static ChartData? Chart { get => State.Value.Chart; set => State.Value.Chart = value; }

    /// <summary>The chart is new and waits to be baked.</summary>
    public static bool LoadFlag { get => State.Value.LoadFlag; set => State.Value.LoadFlag = value; }

    /// <summary>What was baked is to be destroyed.</summary>
    public static bool ClearFlag { get => State.Value.ClearFlag; set => State.Value.ClearFlag = value; }

    /// <summary>A free key for a new velocity line: the first gap, in the order the lines were added.</summary>
    public static int NextVelocityLineIndex
    {
        get
        {
            var index = 0;
            foreach (var key in Chart!.VelocityLineMap.VelocityMap.Keys)
            {
                if (index < key)
                    break;
                index = key + 1;
            }

            return index;
        }
    }

    public static void LoadChart(string? path) => LoadChartDataAsync(path).Forget();

    /// <summary>
    /// Makes the chart at an address the current one. It never throws: false means that the chart could not be read,
    /// or that another was asked for meanwhile, and the one before it is still installed.
    /// </summary>
    public static async Task<bool> LoadChartDataAsync(string? resourcePath)
    {
        var request = BeginReplacing();
        if (string.IsNullOrEmpty(resourcePath))
        {
            Log.Error("谱面路径为空，请检查配置表");
            return false;
        }

        try
        {
            var (chart, hitBeatTimes) = await ReadAsync(resourcePath);
            if (request != State.Value.LatestRequest)
                return false;

            (Chart, HitBeatTimes, LoadFlag) = (chart, hitBeatTimes, true);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error("谱面加载异常");
            Log.Error(exception.Message);
            return false;
        }
    }

    /// <summary>Installs a chart that a tool has built.</summary>
    public static void ReloadOnEditor(ChartData chart)
    {
        Chart = chart;
        BeginReplacing();
        ReloadHitBeatCount();
        LoadFlag = true;
        EventBus.BoardCast(ChartChangedEvent.Message, true);
    }

    /// <summary>Asks for the chart's entities to be removed. The chart itself stays installed.</summary>
    public static void ClearAll() => ClearChartElements();

    public static void ClearChartElements() => ClearFlag = true;

    private static int BeginReplacing()
    {
        ClearAll();
        return ++State.Value.LatestRequest;
    }

    private static async Task<(ChartData, Dictionary<int, int>)> ReadAsync(string address)
    {
        var asset = await ResourceManager.LoadAsync<BytesAsset>(address);
        try
        {
            // Unpacking and parsing a long chart takes many frames' time.
            return await Background.Run(() =>
            {
                var chart = ChartData.Parser.ParseFrom(asset.Bytes);
                return (chart, CountHits(chart));
            });
        }
        finally
        {
            ResourceManager.Release(asset);
        }
    }

    private sealed class Current
    {
        public ChartData? Chart { get; set; }
        public Dictionary<int, int> HitBeatTimes { get; set; } = [];
        public bool LoadFlag { get; set; }
        public bool ClearFlag { get; set; }
        public int LatestRequest { get; set; }
    }
}
