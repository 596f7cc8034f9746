/*
 * Gives code that handles notes one view of every line kind. GetNoteList picks a list by note
 * type, and WithOwnNotes is the first step when a line is copied.
 */
using System.Collections;
using Tavrin.Framework.Copying;
using Tavrin.Gameplay.Entities;
using Tavrin.Legacy.Notes;

namespace Tavrin.Legacy.Lines;

/// <summary>What every kind of line has: a span of beats and its notes.</summary>
public interface ILineStateData
{
    float StartBeat { get; set; }
    float EndBeat { get; set; }
    List<TapNoteState> TapData { get; set; }
    List<SlideNoteState> SlideData { get; set; }
    List<DragNoteState> DragData { get; set; }
    List<HoldNoteState> HoldData { get; set; }

    /// <summary>
    /// Returns the list itself, so edits reach the line. A type that is not a note throws.
    /// </summary>
    IList GetNoteList(EntityType type) => type switch
    {
        EntityType.Tap => TapData,
        EntityType.Slide => SlideData,
        EntityType.Hold => HoldData,
        EntityType.Drag => DragData,
        _ => throw new ArgumentOutOfRangeException(null, "Not a note type"),
    };

    /// <summary>
    /// A plain struct copy would share its note lists with the source; keyframe lists are still
    /// shared after this, and the callers replace them.
    /// </summary>
    internal static T WithOwnNotes<T>(T line) where T : struct, ILineStateData => line with
    {
        TapData = line.TapData.CloneList(),
        SlideData = line.SlideData.CloneList(),
        HoldData = line.HoldData.CloneList(),
        DragData = line.DragData.CloneList(),
    };
}
