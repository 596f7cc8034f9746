using Tavrin.Content.Music.Synthesis;
using Tavrin.Content.Songs;

namespace Tavrin.Content.Music;

/// <summary>Every sound file of the content folder.</summary>
public static class MusicFiles
{
    public static IEnumerable<ContentFile> All =>
    [
        .. Songbook.All.Select(song => Wav($"Songs/{song.Name}/{song.Name}", song.Render)),
    ];

    private static ContentFile Wav(string path, Func<Stereo> render) =>
        new($"{path}.wav", stream => render().WriteWav(stream));
}
