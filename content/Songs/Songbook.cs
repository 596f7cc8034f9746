using Tavrin.Content.Music;
using Tavrin.Content.Songs.Davarorizi;

namespace Tavrin.Content.Songs;

/// <summary>The game's songs, in the order in which a player meets them.</summary>
public static class Songbook
{
    public static IReadOnlyList<Song> All { get; } =
    [
        DavaroriziSong.Compose(),
    ];

    public static Song Named(string name) => All.Single(song => song.Name == name);
}
