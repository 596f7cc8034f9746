using Tavrin.Engine;

namespace Tavrin.App.Catalogue;

/// <summary>A choice of song and chart, carried from the song list through the play to its result.</summary>
public record struct PlayableInfos(MusicInfo? MusicInfo, ChartInfo? ChartInfo, Color HardColor)
{
    private static readonly PerRun<PlayableInfos> Current = new();

    /// <summary>What the song list shows now, and what the next load will play.</summary>
    public static ref PlayableInfos CurrentInfo => ref Current.Value;
}
