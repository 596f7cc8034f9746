using Tavrin.Content.Music;

namespace Tavrin.Content.Songs;

/// <summary>The game's songs, in the order in which a player meets them.</summary>
public static class Songbook
{
    public static IReadOnlyList<Song> All { get; } =
    [
        DavaroriziSong.Compose(),
        VivazavizoSong.Compose(),
        DorevarareVaduSong.Compose(),
        DazizSong.Compose(),
        RuvelisaSong.Compose(),
        ZodadizozaSong.Compose(),
        NimoraviSong.Compose(),
    ];

    public static Song Named(string name) => All.Single(song => song.Name == name);
}
