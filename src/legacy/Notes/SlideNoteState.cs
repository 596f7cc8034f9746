/*
 * Stores a slide as old charts have it, with one beat to appear and one to be hit. The list
 * getters put defaults in place of missing lists and keep them, and the setters sort. Copies go
 * through IShortNote.Copy, which replaces the lists and the UID and leaves the rest as it was.
 */
using Tavrin.Legacy.Keyframes;
using static Tavrin.Legacy.Keyframes.Convert;

namespace Tavrin.Legacy.Notes;

/// <summary>A note that is hit by any finger on it as it lands.</summary>
[DataContract]
public struct SlideNoteState : ILegacyRecord<SlideNoteState>, IShortNote
{
    [DataMember] private int w;

    public SlideNoteState(SlideNoteState other) => this = IShortNote.Copy(other);

    [DataMember(Name = "t")] public bool CanTrigger { get; set; }
    [DataMember(Name = "s")] public float StartBeat { get; set; }
    [DataMember(Name = "e")] public float EndBeat { get; set; }
    [DataMember(Name = "fi")] public int VelocityLineIndex { get; set; }
    [HideInTavrinEditor] public int UID { get; set; }
    [HideInTavrinEditor] public readonly float ShowBeat => EndBeat;

    /// <summary>
    /// Held in w as a whole number, with the same scale used both ways, so any part finer than one
    /// step is lost on setting.
    /// </summary>
    public float Width { readonly get => ToFloat(w, Thousandths); set => w = ToInt(value, Thousandths); }

    [field: DataMember(Name = "hor")]
    public List<OldHorizonPositionState> HorizonPositionStates
    {
        get => field = field.OrDefault();
        set => field = value.Sorted();
    }

    [field: DataMember(Name = "col")]
    public List<OldColorState> ColorStates { get => field = field.OrDefault(); set => field = value.Sorted(); }

    public readonly SlideNoteState Clone() => new(this);
}
