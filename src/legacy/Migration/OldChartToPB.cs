using Google.Protobuf.Collections;
using Segment = Tavrin.Chart.Velocity.VelocityParameter;
using VelocityLineMessage = TavrinProto.VelocityLine;

namespace Tavrin.Legacy.Migration;

/// <summary>
/// Turns a legacy chart into one that the game loads, field by field. Nothing is checked or sorted, but the records'
/// getters fill in what is missing. Lists are converted as their sequences are walked.
/// </summary>
public static partial class OldChartToPB
{
    public static ChartData ToPB(Chart chart)
    {
        var data = new ChartData
        {
            NormalLines = { ToPB(chart.NormalLineData) },
            CircleLines = { ToPB(chart.CircleLineData) },
            FlipLines = { ToPB(chart.FlipLineData) },
            BasicInformation = ToPB(chart.BasicInfoData),
            GlobalControls = { ToPB(chart.GlobalControl) },
            VelocityLineMap = new(),
        };
        foreach (var line in chart.VelocityLines)
            AddToPbMap(data.VelocityLineMap.VelocityMap, line.Index, ToPB(line));

        return data;
    }

    public static BasicInformation ToPB(BasicInfo info) => new() { GlobalOffset = info.globalOffset };

    public static GlobalControl ToPB(GlobalControlState control) =>
        new() { BackgroundColors = { ToPB(control.ColorStates) } };

    public static VelocityLineMessage ToPB(VelocityLine line) =>
        new() { Parameters = { ToPB(line.ElementData) }, IsGlobal = line.IsGlobal, Nickname = line.NickName ?? "" };

    public static VelocityParameter ToPB(Segment segment) => new()
    {
        Type = (VelocityParameterType)segment.type,
        A = segment.a,
        B = segment.b,
        C = segment.c,
        T = segment.t,
    };

    public static IEnumerable<GlobalControl> ToPB(List<GlobalControlState> list) => list.Select(ToPB);
    public static IEnumerable<VelocityParameter> ToPB(List<Segment> list) => list.Select(ToPB);

    /// <summary>A line under an index that is taken replaces the earlier one, in its place.</summary>
    public static void AddToPbMap(MapField<int, VelocityLineMessage> map, int index, VelocityLineMessage line) =>
        map[index] = line;
}
