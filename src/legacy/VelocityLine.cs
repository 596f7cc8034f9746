/*
 * Holds a velocity line's elements, in the order they are given, and the index under which the
 * converter files them in the new chart's map.
 */
using VelocityParameter = Tavrin.Chart.Velocity.VelocityParameter;

namespace Tavrin.Legacy;

/// <summary>A velocity line of a legacy chart, which notes name by its index.</summary>
[DataContract]
public struct VelocityLine : ILegacyRecord<VelocityLine>
{
    /// <summary>
    /// The getter turns a missing list into an empty one, so the spread has something to walk, and
    /// the copy gets a list of its own.
    /// </summary>
    public VelocityLine(VelocityLine other) =>
        this = other with { ElementData = [.. other.ElementData], UID = IUID.ValidAndReturn(other.UID) };

    [field: DataMember(Name = "fle")]
    public List<VelocityParameter> ElementData { get => field ??= []; set; }

    [DataMember(Name = "fid")] public int Index { get; set; }
    [DataMember(Name = "ig")] public bool IsGlobal { get; set; }
    [DataMember(Name = "nic")] public string? NickName { get; set; }
    [HideInTavrinEditor] public int UID { get; set; }

    public readonly VelocityLine Clone() => new(this);
}
