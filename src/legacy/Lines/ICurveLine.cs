using Tavrin.Legacy.Keyframes;

namespace Tavrin.Legacy.Lines;

/// <summary>What normal and flip lines, the ones shaped by control points, have in common.</summary>
internal interface ICurveLine : ILineStateData, IUID
{
    int ControlPointCount { get; set; }
    List<OldControlPointPositionState> ControlPointPositionStates { get; set; }
    List<OldRangeState> RangeStates { get; set; }
    List<OldGlobalOffsetState> GlobalOffsetStates { get; set; }
    List<OldRotationState> RotationStates { get; set; }
    List<OldColorState> ColorStates { get; set; }
    List<OldScaleState> ScaleStates { get; set; }

    static T Copy<T>(T line) where T : struct, ICurveLine => WithOwnNotes(line) with
    {
        ControlPointPositionStates = line.ControlPointPositionStates.SortCloneList(),
        // After the keyframes, because setting the count filters them.
        ControlPointCount = line.ControlPointCount,
        RangeStates = line.RangeStates.SortCloneList(),
        GlobalOffsetStates = line.GlobalOffsetStates.SortCloneList(),
        RotationStates = line.RotationStates.SortCloneList(),
        ColorStates = line.ColorStates.SortCloneList(),
        ScaleStates = line.ScaleStates.SortCloneList(),
        UID = IUID.ValidAndReturn(line.UID),
    };
}
