namespace Tavrin.Legacy;

/// <summary>What a legacy chart says about itself as a whole.</summary>
[DataContract]
public struct BasicInfo
{
    [DataMember] public float globalOffset;
}
