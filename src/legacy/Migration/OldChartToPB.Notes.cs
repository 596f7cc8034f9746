/*
 * Turns the four kinds of legacy note into their new messages, for the line overloads that pass in
 * their note lists. Each list overload picks the single-note overload by element type, and does
 * its work only while the receiving collection is being filled. The lists are read through the
 * notes' getters, which put defaults in place of missing ones.
 */
using Tavrin.Legacy.Notes;

namespace Tavrin.Legacy.Migration;

public static partial class OldChartToPB
{
    public static Tap ToPB(TapNoteState note) => new()
    {
        CanTrigger = note.CanTrigger,
        StartBeat = note.StartBeat,
        EndBeat = note.EndBeat,
        VelocityLineIndex = note.VelocityLineIndex,
        Colors = { ToPB(note.ColorStates) },
        HorizonPositions = { ToPB(note.HorizonPositionStates) },
    };

    public static Slide ToPB(SlideNoteState note) => new()
    {
        CanTrigger = note.CanTrigger,
        StartBeat = note.StartBeat,
        EndBeat = note.EndBeat,
        VelocityLineIndex = note.VelocityLineIndex,
        Colors = { ToPB(note.ColorStates) },
        HorizonPositions = { ToPB(note.HorizonPositionStates) },
    };

    /// <summary>
    /// A hold gets no end beat, as its extent lies in the beats of its path. The path is read
    /// before the triggers, and a missing trigger list is then made from the head of that same
    /// path.
    /// </summary>
    public static Hold ToPB(HoldNoteState note) => new()
    {
        CanTrigger = note.IsTriggerable,
        StartBeat = note.StartBeat,
        VelocityLineIndex = note.VelocityLineIndex,
        Colors = { ToPB(note.ColorStates) },
        HorizonPositions = { ToPB(note.BasicHorizonPositionStates) },
        TriggerBeats = { ToPB(note.TriggerPointStates) },
    };

    public static Drag ToPB(DragNoteState note) => new()
    {
        CanTrigger = note.IsTriggerable,
        StartBeat = note.StartBeat,
        VelocityLineIndex = note.VelocityLineIndex,
        Colors = { ToPB(note.ColorStates) },
        HorizonPositions = { ToPB(note.BasicHorizonPositionStates) },
        TriggerBeats = { ToPB(note.TriggerPointStates) },
    };

    public static IEnumerable<Tap> ToPB(List<TapNoteState> list) => list.Select(ToPB);
    public static IEnumerable<Slide> ToPB(List<SlideNoteState> list) => list.Select(ToPB);
    public static IEnumerable<Hold> ToPB(List<HoldNoteState> list) => list.Select(ToPB);
    public static IEnumerable<Drag> ToPB(List<DragNoteState> list) => list.Select(ToPB);
}
