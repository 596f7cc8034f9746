/*
 * Gathers the parts of a legacy chart as a value whose getters create and keep any list that is
 * missing, so code that walks a chart meets no null list. Duplication reads those getters and
 * clones list by list, and both Clone forms return its result. A plain assignment of the struct
 * copies only the list references.
 */
using Tavrin.Framework.Copying;
using Tavrin.Legacy.Keyframes;
using Tavrin.Legacy.Lines;

namespace Tavrin.Legacy;

/// <summary>A chart in the list-based form of the chart tools. The game plays it only after conversion.</summary>
[DataContract]
public struct Chart : IDeepCopy, IDeepCopy<Chart>
{
    [DataMember(Name = "bid")] public BasicInfo BasicInfoData { get; set; }

    [field: DataMember(Name = "jld")]
    public List<NormalLineState> NormalLineData { get => field ??= []; set; }

    [field: DataMember(Name = "cld")]
    public List<CircleLineState> CircleLineData { get => field ??= []; set; }

    [field: DataMember(Name = "fid")]
    public List<FlipLineState> FlipLineData { get => field ??= []; set; }

    [field: DataMember(Name = "fld")]
    public List<VelocityLine> VelocityLines { get => field ??= []; set; }

    /// <summary>A missing list reads as one light grey background; an empty one stays empty.</summary>
    [field: DataMember(Name = "glc")]
    public List<GlobalControlState> GlobalControl { get => field ??= [DefaultGlobalControl()]; set; }

    /// <summary>
    /// Reading this also fills in the missing lists of the chart it is called on, because it goes
    /// through their getters. BasicInfoData holds a single float, so assignment already copies it.
    /// </summary>
    public Chart Duplication => new()
    {
        BasicInfoData = BasicInfoData,
        NormalLineData = NormalLineData.CloneList(),
        CircleLineData = CircleLineData.CloneList(),
        FlipLineData = FlipLineData.CloneList(),
        VelocityLines = VelocityLines.CloneList(),
        GlobalControl = GlobalControl.CloneList(),
    };

    public Chart Clone() => Duplication;

    object IDeepCopy.Clone() => Duplication;

    private static GlobalControlState DefaultGlobalControl()
    {
        const float grey = 0.91f;
        return new() { ColorStates = [new OldColorState { Color = new(grey, grey, grey, 1) }] };
    }
}
