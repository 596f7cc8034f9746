/*
 * Holds a curve line's span, notes, control points and five other keyframe lists, repairing them
 * on access. Control points and their count go through ControlPointRules, which works on pos and
 * cpc directly. List setters keep a new list, so later additions to the caller's list do not reach
 * the line, though keyframe setters also sort the caller's list. Getters hand out the line's own
 * list, so changes to that do count.
 */
using Tavrin.Chart.Keyframes;
using Tavrin.Legacy.Keyframes;
using Tavrin.Legacy.Notes;

namespace Tavrin.Legacy.Lines;

/// <summary>A line drawn straight through its control points. It keeps copies of the lists that it is given.</summary>
[DataContract]
public struct FlipLineState : ILegacyRecord<FlipLineState>, ICurveLine
{
    private const string Kind = "flip";

    /// <summary>
    /// Saved under these short names, as are cpc and pos, so renaming them would break the reading
    /// of existing data.
    /// </summary>
    [DataMember] private float sta, end;
    [DataMember] private int cpc;
    [DataMember] private List<OldControlPointPositionState>? pos;

    /// <summary>
    /// Copy sets the keyframes before the count, and the count's setter then filters the copied
    /// keyframes.
    /// </summary>
    public FlipLineState(FlipLineState other) => this = ICurveLine.Copy(other);

    [DataMember(Name = "nn")] public string? NickName { get; set; }
    [DataMember(Name = "lop")] public bool IsLoop { get; set; }
    [DataMember(Name = "fid")] public int VelocityLineIndex { get; set; }
    [DataMember(Name = "sid")] public int Index { get; set; }
    [DataMember(Name = "ail")] public bool IsAnchorInLine { get; set; }
    [HideInTavrinEditor] public int UID { get; set; }

    public float StartBeat { readonly get => LineSpan.Start(sta); set => sta = value; }
    /// <summary>
    /// Not readonly, because reading may write: with sta 4 and end 2, end becomes 4. With sta -3
    /// and end -5, end becomes -3 and the result is 0.
    /// </summary>
    public float EndBeat { get => LineSpan.RepairEnd(sta, ref end); set => end = value; }

    /// <summary>Setting it drops every keyframe that has another number of points.</summary>
    public int ControlPointCount
    {
        // Can change both fields, since an empty line is reset here and the first keyframe may
        // overrule cpc.
        get => ControlPointRules.ReadCount(ref pos, ref cpc, Kind);
        set => ControlPointRules.WriteCount(ref pos, ref cpc, value);
    }

    public List<OldControlPointPositionState> ControlPointPositionStates
    {
        get => ControlPointRules.ReadKeyframes(ref pos, ref cpc, Kind);
        set
        {
            // Each keyframe is duplicated as well, beyond the new list that the other setters
            // make.
            pos = CheckNullAndCopy(value).ConvertAll(keyframe => keyframe.Duplication);
            // Called for its effect: null or an empty list is replaced at once by the reset
            // keyframe, and cpc becomes 2.
            ControlPointRules.ReadKeyframes(ref pos, ref cpc, Kind);
        }
    }

    [field: DataMember(Name = "rge")]
    public List<OldRangeState> RangeStates { get => field = field.OrDefault(); set => field = CheckNullAndCopy(value); }

    [field: DataMember(Name = "gof")]
    public List<OldGlobalOffsetState> GlobalOffsetStates
    {
        get => field = field.OrDefault();
        set => field = CheckNullAndCopy(value);
    }

    [field: DataMember(Name = "rot")]
    public List<OldRotationState> RotationStates
    {
        get => field = field.OrDefault();
        set => field = CheckNullAndCopy(value);
    }

    [field: DataMember(Name = "col")]
    public List<OldColorState> ColorStates { get => field = field.OrDefault(); set => field = CheckNullAndCopy(value); }

    [field: DataMember(Name = "sca")]
    public List<OldScaleState> ScaleStates { get => field = field.OrDefault(); set => field = CheckNullAndCopy(value); }

    /// <summary>
    /// Notes are copied in the order given, without sorting, and null becomes an empty list.
    /// </summary>
    [field: DataMember(Name = "tap")]
    public List<TapNoteState> TapData { get => field ??= []; set => field = [.. value ?? []]; }

    [field: DataMember(Name = "slide")]
    public List<SlideNoteState> SlideData { get => field ??= []; set => field = [.. value ?? []]; }

    [field: DataMember(Name = "hold")]
    public List<HoldNoteState> HoldData { get => field ??= []; set => field = [.. value ?? []]; }

    [field: DataMember(Name = "drag")]
    public List<DragNoteState> DragData { get => field ??= []; set => field = [.. value ?? []]; }

    public readonly FlipLineState Clone() => new(this);

    /// <summary>Sorts the list, then returns another with the same elements; an empty one for none.</summary>
    public static List<T> CheckNullAndCopy<T>(List<T>? list) where T : IBeatPosition => list.SortedApart() ?? [];
}
