using Tavrin.Content.Music;
using Tavrin.Content.Songs.Davarorizi;
using Tavrin.Content.Songs.Daziz;
using Tavrin.Content.Songs.DorevarareVadu;
using Tavrin.Content.Songs.Nimoravi;
using Tavrin.Content.Songs.Ruvelisa;
using Tavrin.Content.Songs.Vivazavizo;
using Tavrin.Content.Songs.Zodadizoza;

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
