namespace Tavrin.Legacy.Keyframes;

/// <summary>The effects that the legacy format set numbers aside for.</summary>
public enum SpecialEffect
{
    None,
    Effect1,
    Effect2,
    Effect3,
    Effect4,
}

/// <summary>An effect and its parameters. Reserved: no record holds one.</summary>
[DataContract]
public struct SpecialEffectState
{
    [DataMember] public SpecialEffect type;
    [DataMember] public string? par;
}
