/*
 * Keeps an arc's begin, end and step as integers and gives them out as floats. Setting a degree
 * property goes through Store and reading it through Present, so it comes back only as finely as
 * the integer can hold it. The integers are what is saved, as the properties over them have no
 * DataMember. DoLerp and StartStateRawData build their results through the same properties.
 */
using static Tavrin.Chart.Keyframes.Lerp;
using static Tavrin.Legacy.Keyframes.Convert;

namespace Tavrin.Legacy.Keyframes;

/// <summary>The drawn arc of a circle line, in degrees, and the step between its points.</summary>
[DataContract]
public struct OldDegreeState : IOldKeyframe<OldDegreeState>, IHasDefault<OldDegreeState>
{
    private const float SmallestStep = 1;

    /// <summary>
    /// Saved under these names, since no Name is given: renaming one would lose its value in data
    /// already written.
    /// </summary>
    [DataMember] private int eb, ee, ed, sb, se, sd;

    public static OldDegreeState Default => new() { Type = PLerp.InOutExpo, EndDegree = 360, DeltaDegree = 1 };

    [DataMember(Name = "b")] public float BeatPosition { get; set; }
    [DataMember(Name = "l")] public PLerp Type { get; set; }
    [DataMember(Name = "ia")] public bool IsStartStateAvailable { get; set; }
    [HideInTavrinEditor] public int UID { get; set; }

    public float BeginDegree { readonly get => Present(eb); set => eb = Store(value); }
    public float EndDegree { readonly get => Present(ee); set => ee = Store(value); }
    public float DeltaDegree { readonly get => PresentStep(ed); set => ed = Store(value); }
    public float StartBeginDegree { readonly get => Present(sb); set => sb = Store(value); }
    public float StartEndDegree { readonly get => Present(se); set => se = Store(value); }
    public float StartDeltaDegree { readonly get => PresentStep(sd); set => sd = Store(value); }

    public readonly OldDegreeState StartStateRawData => new()
    {
        BeatPosition = BeatPosition,
        Type = Type,
        BeginDegree = StartBeginDegree,
        EndDegree = StartEndDegree,
        DeltaDegree = StartDeltaDegree,
    };

    /// <summary>
    /// Blends from a to this keyframe. Type comes from this one and does not bend t, which is used
    /// as it comes; the start values and UID stay at their defaults.
    /// </summary>
    public readonly OldDegreeState DoLerp(OldDegreeState a, float t) => new()
    {
        BeatPosition = LinearLerp(a.BeatPosition, BeatPosition, t),
        Type = Type,
        BeginDegree = LinearLerp(a.BeginDegree, BeginDegree, t),
        EndDegree = LinearLerp(a.EndDegree, EndDegree, t),
        DeltaDegree = LinearLerp(a.DeltaDegree, DeltaDegree, t),
    };

    public readonly OldDegreeState Clone() => this with { UID = IUID.ValidAndReturn(UID) };

    public static float Present(int stored) => PresentTenths(stored);

    public static int Store(float value) => StoreTenths(value);

    /// <summary>
    /// The floor acts on reading and leaves the integer alone: with ed at 0, as in a new struct,
    /// DeltaDegree reads 1.
    /// </summary>
    private static float PresentStep(int stored) => MathF.Max(Present(stored), SmallestStep);
}
