/*
 * Stores a hold as old charts have it. The getters fill gaps and write the result back to the
 * field, the setters sort, and ILongNote.Copy goes through both. Because the getters write, call
 * them on a variable: through a readonly reference they change a temporary copy only.
 */
using Tavrin.Legacy.Keyframes;

namespace Tavrin.Legacy.Notes;

/// <summary>A note that one finger holds from its head to its end.</summary>
[DataContract]
public struct HoldNoteState : ILegacyRecord<HoldNoteState>, ILongNote
{
    public HoldNoteState(HoldNoteState other) => this = ILongNote.Copy(other);

    [DataMember(Name = "tri")] public bool IsTriggerable { get; set; }
    [DataMember(Name = "sta")] public float StartBeat { get; set; }
    [DataMember(Name = "fid")] public int VelocityLineIndex { get; set; }
    [HideInTavrinEditor] public int UID { get; set; }

    [field: DataMember(Name = "hor")]
    public List<OldBasicHorizonPositionState> BasicHorizonPositionStates
    {
        get => field = ILongNote.PathOrDefault(field, StartBeat);
        set => field = value.Sorted();
    }

    [field: DataMember(Name = "col")]
    public List<OldColorState> ColorStates { get => field = field.OrDefault(); set => field = value.Sorted(); }

    [field: DataMember(Name = "trb")]
    public List<OldTriggerPointState> TriggerPointStates
    {
        // Made once and kept, so a path that is set later doesn't move the trigger.
        get => field ??= ILongNote.TriggerAtHead(BasicHorizonPositionStates);
        set => field = value.Sorted();
    }

    public readonly HoldNoteState Clone() => new(this);
}
