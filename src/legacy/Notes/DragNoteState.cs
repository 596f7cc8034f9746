/*
 * Stores a drag as old charts have it and completes it on reading. The serialised members are the
 * backing fields, so loaded lists bypass the setters, and the getters put in what is missing and
 * keep it. Set StartBeat before the path is first read, since a default path is laid from it once
 * and then stays.
 */
using Tavrin.Legacy.Keyframes;

namespace Tavrin.Legacy.Notes;

/// <summary>A note whose path any finger may follow. It keeps copies of the lists that it is given.</summary>
[DataContract]
public struct DragNoteState : ILegacyRecord<DragNoteState>, ILongNote
{
    // Nothing reads it, but stored charts have it.
    [DataMember(Name = "hof")] private List<OldHorizonPositionState>? SecondPath { get; set; }

    public DragNoteState(DragNoteState other) => this = ILongNote.Copy(other);

    [DataMember(Name = "tri")] public bool IsTriggerable { get; set; }
    [DataMember(Name = "sta")] public float StartBeat { get; set; }
    [DataMember(Name = "fid")] public int VelocityLineIndex { get; set; }
    [HideInTavrinEditor] public int UID { get; set; }

    [field: DataMember(Name = "hor")]
    public List<OldBasicHorizonPositionState> BasicHorizonPositionStates
    {
        get => field = ILongNote.PathOrDefault(field, StartBeat);
        set => field = value.SortedApart();
    }

    [field: DataMember(Name = "col")]
    public List<OldColorState> ColorStates
    {
        get => field = field.OrDefault();
        set => field = value.SortedApart() ?? [];
    }

    [field: DataMember(Name = "trb")]
    public List<OldTriggerPointState> TriggerPointStates
    {
        get => field ??= ILongNote.TriggerAtHead(BasicHorizonPositionStates);
        // Null becomes an empty list here, which the getter leaves alone, so the default trigger
        // goes only to a field that is still null.
        set => field = value.SortedApart() ?? [];
    }

    public readonly DragNoteState Clone() => new(this);
}
