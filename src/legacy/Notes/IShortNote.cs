using Tavrin.Legacy.Keyframes;

namespace Tavrin.Legacy.Notes;

/// <summary>When a tap or slide appears, and when it is hit.</summary>
public interface IShortNoteBeatPosition
{
    float StartBeat { get; set; }
    float EndBeat { get; set; }
}

/// <summary>Something that an editor shows at one beat.</summary>
public interface IShowBeat
{
    float ShowBeat { get; }
}

/// <summary>What taps and slides have in common.</summary>
internal interface IShortNote : IShortNoteBeatPosition, IShowBeat, IUID
{
    List<OldHorizonPositionState> HorizonPositionStates { get; set; }
    List<OldColorState> ColorStates { get; set; }

    static T Copy<T>(T note) where T : struct, IShortNote => note with
    {
        HorizonPositionStates = note.HorizonPositionStates.SortCloneList(),
        ColorStates = note.ColorStates.SortCloneList(),
        UID = IUID.ValidAndReturn(note.UID),
    };
}
