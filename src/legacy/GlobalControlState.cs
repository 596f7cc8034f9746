/*
 * Keeps the background's colour keyframes as a list that is repaired on reading and replaced
 * through SortedApart on writing.
 */
using Tavrin.Legacy.Keyframes;

namespace Tavrin.Legacy;

/// <summary>The background colour of a legacy chart over time.</summary>
[DataContract]
public struct GlobalControlState : ILegacyRecord<GlobalControlState>
{
    /// <summary>
    /// The argument is a copy, so the field that the ColorStates getter reassigns is not the
    /// source's.
    /// </summary>
    public GlobalControlState(GlobalControlState other)
    {
        ColorStates = other.ColorStates.SortCloneList();
        UID = IUID.ValidAndReturn(other.UID);
    }

    [field: DataMember(Name = "bgc")]
    public List<OldColorState> ColorStates { get => field = field.OrDefault(); set => field = value.SortedApart(); }

    [HideInTavrinEditor] public int UID { get; set; }

    public readonly GlobalControlState Clone() => new(this);
}
