using static Tavrin.Chart.Keyframes.Lerp;
using static Tavrin.Legacy.Keyframes.Convert;

namespace Tavrin.Legacy.Keyframes;

/// <summary>The points that a line's curve passes through.</summary>
[DataContract]
public struct OldControlPointPositionState : IOldKeyframe<OldControlPointPositionState>
{
    [DataMember] private List<Int3>? ep, sp;

    [DataMember(Name = "b")] public float BeatPosition { get; set; }
    [DataMember(Name = "l")] public PLerp Type { get; set; }
    [DataMember(Name = "ia")] public bool IsStartStateAvailable { get; set; }
    [HideInTavrinEditor] public int UID { get; set; }

    /// <summary>Each read makes a new list; changing that changes nothing here.</summary>
    public List<Vector3> Position { readonly get => Present(ep); set => ep = Store(value); }

    /// <inheritdoc cref="Position"/>
    [HideInTavrinEditor]
    public List<Vector3> StartPosition { readonly get => Present(sp); set => sp = Store(value); }

    public readonly OldControlPointPositionState StartStateRawData =>
        new() { BeatPosition = BeatPosition, Type = Type, Position = StartPosition };

    /// <summary>A <see cref="Clone"/> that is sure to have an identifier.</summary>
    public readonly OldControlPointPositionState Duplication => Clone() with { UID = IUID.ValidAndReturn(UID) };

    public readonly OldControlPointPositionState DoLerp(OldControlPointPositionState a, float t) => new()
    {
        BeatPosition = LinearLerp(a.BeatPosition, BeatPosition, t),
        Type = Type,
        Position = LinearLerp(a.Position, Position, t),
    };

    /// <summary>The copy's start points are this keyframe's points, not its start points.</summary>
    public readonly OldControlPointPositionState Clone() => this with { Position = Position, StartPosition = Position };

    public readonly List<Int3>? GetStartRawData() => sp;

    public readonly List<Int3>? GetEndRawData() => ep;

    public static Vector3 ConvertToVector3(Int3 stored) => PresentPoint(stored);

    private static List<Vector3> Present(List<Int3>? stored) => stored?.ConvertAll(PresentPoint) ?? [];

    private static List<Int3> Store(List<Vector3>? points) => points?.ConvertAll(StorePoint) ?? [];
}
