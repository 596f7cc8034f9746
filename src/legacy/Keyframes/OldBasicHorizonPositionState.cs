/*
 * Holds one beat and one position on a line, blended linearly with a neighbour to find the places
 * between.
 */
using static Tavrin.Chart.Keyframes.Lerp;

namespace Tavrin.Legacy.Keyframes;

/// <summary>A point on the path of a hold or drag. Paths are straight between their points.</summary>
[DataContract]
public struct OldBasicHorizonPositionState : IOldKeyframe<OldBasicHorizonPositionState>
{
    [DataMember(Name = "b")] public float BeatPosition { get; set; }
    [DataMember(Name = "ep")] public float EndPositionInLine { get; set; }
    [HideInTavrinEditor] public int UID { get; set; }

    public readonly PLerp Type => PLerp.Linear;

    /// <summary>
    /// Must stay false while StartStateRawData throws, so that callers which check it first do not
    /// ask for start values.
    /// </summary>
    public readonly bool IsStartStateAvailable => false;

    public readonly OldBasicHorizonPositionState StartStateRawData => throw NoStartState.Error();

    /// <summary>
    /// Between beats 2 and 4, a t of 0.5 gives beat 3. The result's UID is left at 0.
    /// </summary>
    public readonly OldBasicHorizonPositionState DoLerp(OldBasicHorizonPositionState a, float t) => new()
    {
        BeatPosition = LinearLerp(a.BeatPosition, BeatPosition, t),
        EndPositionInLine = LinearLerp(a.EndPositionInLine, EndPositionInLine, t),
    };

    public readonly OldBasicHorizonPositionState Clone() => this with { UID = IUID.ValidAndReturn(UID) };
}
