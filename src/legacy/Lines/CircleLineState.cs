/*
 * Holds an arc line's span, notes and four keyframe lists, and repairs missing data as it is read.
 * A getter puts a default into an empty keyframe list and keeps it, so reading can change the
 * struct. A setter sorts the caller's list and keeps that same list, which both then share. Clone
 * goes through the copy constructor, which gives the new line lists of its own.
 */
using Tavrin.Legacy.Keyframes;
using Tavrin.Legacy.Notes;

namespace Tavrin.Legacy.Lines;

/// <summary>A line drawn as an elliptic arc.</summary>
[DataContract]
public struct CircleLineState : ILegacyRecord<CircleLineState>, ILineStateData
{
    /// <summary>
    /// Kept as given, even below 0; StartBeat raises it to 0 on reading only.
    /// </summary>
    [DataMember] private float sta;

    /// <summary>
    /// The getters run on the parameter, itself a copy, so a default list created here does not
    /// reach the caller's struct.
    /// </summary>
    public CircleLineState(CircleLineState other) => this = ILineStateData.WithOwnNotes(other) with
    {
        ColorStates = other.ColorStates.SortCloneList(),
        GlobalOffsetStates = other.GlobalOffsetStates.SortCloneList(),
        CircleShapeStates = other.CircleShapeStates.SortCloneList(),
        DegreeStates = other.DegreeStates.SortCloneList(),
        UID = IUID.ValidAndReturn(other.UID),
    };

    [DataMember(Name = "nn")] public string? NickName { get; set; }
    [DataMember(Name = "end")] public float EndBeat { get; set; }
    [DataMember(Name = "lop")] public bool IsLoop { get; set; }
    [DataMember(Name = "fid")] public int VelocityLineIndex { get; set; }
    [HideInTavrinEditor] public int UID { get; set; }

    public float StartBeat { readonly get => LineSpan.Start(sta); set => sta = value; }

    [field: DataMember(Name = "cos")]
    public List<OldColorState> ColorStates { get => field = field.OrDefault(); set => field = value.Sorted(); }

    [field: DataMember(Name = "gos")]
    public List<OldGlobalOffsetState> GlobalOffsetStates
    {
        // Stored back, so that what the caller adds to the returned list stays in the line.
        get => field = field.OrDefault();
        set => field = value.Sorted();
    }

    [field: DataMember(Name = "css")]
    public List<OldCircleShapeState> CircleShapeStates
    {
        // Unlike OrDefault, this adds to an empty list in place, so other copies of the struct
        // that hold the same list get the keyframe too.
        get => field = field.FilledWithDefault();
        set => field = value.Sorted();
    }

    [field: DataMember(Name = "ds")]
    public List<OldDegreeState> DegreeStates
    {
        get => field = field.FilledWithDefault();
        set => field = value.Sorted();
    }

    [field: DataMember(Name = "tap")]
    public List<TapNoteState> TapData { get => field ??= []; set; }

    [field: DataMember(Name = "slide")]
    public List<SlideNoteState> SlideData { get => field ??= []; set; }

    [field: DataMember(Name = "hold")]
    public List<HoldNoteState> HoldData { get => field ??= []; set; }

    [field: DataMember(Name = "drag")]
    public List<DragNoteState> DragData { get => field ??= []; set; }

    public readonly CircleLineState Clone() => new(this);
}
