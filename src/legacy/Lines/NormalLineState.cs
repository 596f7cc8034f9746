/*
 * Holds a curve line's span, notes, control points and five other keyframe lists, and repairs them
 * on access. Control points and their count go through ControlPointRules, which works on pos and
 * cpc directly. Keyframe setters sort the caller's list in place and keep that same list, so a
 * later change by either side is seen by both. Use Clone for a line with lists of its own.
 */
using Tavrin.Legacy.Keyframes;
using Tavrin.Legacy.Notes;

namespace Tavrin.Legacy.Lines;

/// <summary>A line drawn as a curve through its control points.</summary>
[DataContract]
public struct NormalLineState : ILegacyRecord<NormalLineState>, ICurveLine
{
    private const string Kind = "normal";

    [DataMember] private float sta, end;
    [DataMember] private int cpc;
    [DataMember] private List<OldControlPointPositionState>? pos;

    /// <summary>
    /// A plain assignment would share the lists; Copy replaces each of them and then applies the
    /// count to the copied keyframes.
    /// </summary>
    public NormalLineState(NormalLineState other) => this = ICurveLine.Copy(other);

    [DataMember(Name = "nn")] public string? NickName { get; set; }
    [DataMember(Name = "lop")] public bool IsLoop { get; set; }
    [HideInTavrinEditor] public int UID { get; set; }

    public float StartBeat { readonly get => LineSpan.Start(sta); set => sta = value; }
    /// <summary>
    /// An end before the start is overwritten on reading, so set both beats before reading this
    /// one: with sta 8 set first and end still 0, a read stores 8 in end.
    /// </summary>
    public float EndBeat { get => LineSpan.RepairEnd(sta, ref end); set => end = value; }

    /// <summary>Setting it drops every keyframe that has another number of points.</summary>
    public int ControlPointCount
    {
        get => ControlPointRules.ReadCount(ref pos, ref cpc, Kind);
        set => ControlPointRules.WriteCount(ref pos, ref cpc, value);
    }

    public List<OldControlPointPositionState> ControlPointPositionStates
    {
        get => ControlPointRules.ReadKeyframes(ref pos, ref cpc, Kind);
        // Null is accepted here and stored; the next read of the keyframes or the count resets the
        // line.
        set => pos = value?.Sorted();
    }

    /// <summary>
    /// Null is not accepted by this setter, as sorting needs a list; an empty list is, and the
    /// getter replaces it with the default keyframe.
    /// </summary>
    [field: DataMember(Name = "rge")]
    public List<OldRangeState> RangeStates { get => field = field.OrDefault(); set => field = value.Sorted(); }

    [field: DataMember(Name = "gof")]
    public List<OldGlobalOffsetState> GlobalOffsetStates
    {
        get => field = field.OrDefault();
        set => field = value.Sorted();
    }

    [field: DataMember(Name = "rot")]
    public List<OldRotationState> RotationStates { get => field = field.OrDefault(); set => field = value.Sorted(); }

    [field: DataMember(Name = "col")]
    public List<OldColorState> ColorStates { get => field = field.OrDefault(); set => field = value.Sorted(); }

    [field: DataMember(Name = "sca")]
    public List<OldScaleState> ScaleStates { get => field = field.OrDefault(); set => field = value.Sorted(); }

    /// <summary>
    /// The setter keeps the given list as it is, without sorting or copying; null reads back as a
    /// new empty list.
    /// </summary>
    [field: DataMember(Name = "tap")]
    public List<TapNoteState> TapData { get => field ??= []; set; }

    [field: DataMember(Name = "slide")]
    public List<SlideNoteState> SlideData { get => field ??= []; set; }

    [field: DataMember(Name = "hold")]
    public List<HoldNoteState> HoldData { get => field ??= []; set; }

    [field: DataMember(Name = "drag")]
    public List<DragNoteState> DragData { get => field ??= []; set; }

    public readonly NormalLineState Clone() => new(this);
}
