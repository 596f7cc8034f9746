/*
 * Gives holds and drags their copying and their defaults. The getters call PathOrDefault, then
 * TriggerAtHead on its result, and the copy constructors call Copy. With StartBeat 8, the default
 * path runs from beat 10 to 11 at 0.5 on the line, and the default trigger falls on 10.
 */
using Tavrin.Legacy.Keyframes;

namespace Tavrin.Legacy.Notes;

/// <summary>What holds and drags have in common.</summary>
internal interface ILongNote : IUID
{
    private const float DefaultLeadBeats = 2;
    private const float DefaultLengthBeats = 1;
    private const float MiddleOfLine = 0.5f;

    List<OldBasicHorizonPositionState> BasicHorizonPositionStates { get; set; }
    List<OldColorState> ColorStates { get; set; }
    List<OldTriggerPointState> TriggerPointStates { get; set; }

    /// <summary>
    /// The with expression first copies the whole struct, private fields included, and then
    /// replaces the lists through the setters, so defaults are already filled in on the copy.
    /// </summary>
    static T Copy<T>(T note) where T : struct, ILongNote => note with
    {
        BasicHorizonPositionStates = note.BasicHorizonPositionStates.SortCloneList(),
        ColorStates = note.ColorStates.SortCloneList(),
        TriggerPointStates = note.TriggerPointStates.SortCloneList(),
        UID = IUID.ValidAndReturn(note.UID),
    };

    /// <summary>The path itself, or a short one soon after the note appears in place of one without two ends.</summary>
    static List<OldBasicHorizonPositionState> PathOrDefault(
        List<OldBasicHorizonPositionState>? path, float startBeat) =>
        path is { Count: >= 2 }
            ? path
            : [Point(startBeat + DefaultLeadBeats), Point(startBeat + (DefaultLeadBeats + DefaultLengthBeats))];

    /// <summary>
    /// Needs a path that isn't empty, which holds for one from PathOrDefault.
    /// </summary>
    static List<OldTriggerPointState> TriggerAtHead(List<OldBasicHorizonPositionState> path) =>
        [new() { BeatPosition = path[0].BeatPosition }];

    private static OldBasicHorizonPositionState Point(float beat) =>
        new() { BeatPosition = beat, EndPositionInLine = MiddleOfLine };
}
