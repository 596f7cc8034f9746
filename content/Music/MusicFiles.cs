/*
 * Pairs each output path with the method that renders its sound. Listing All calls no renderer:
 * Wav wraps the call in a lambda, so a sound is synthesised when its file is written, and again if
 * it is written twice.
 */
using Tavrin.Content.Music.Synthesis;
using Tavrin.Content.Songs;
using Tavrin.Content.Sounds;

namespace Tavrin.Content.Music;

/// <summary>Every sound file of the content folder.</summary>
public static class MusicFiles
{
    /// <summary>
    /// A song named X lands at Songs/X/X.wav.
    /// </summary>
    public static IEnumerable<ContentFile> All =>
    [
        .. Songbook.All.Select(song => Wav($"Songs/{song.Name}/{song.Name}", song.Render)),
        Wav("Sounds/DuvAzUra", TitleMusic.Render),
        Wav("Sounds/EndMusic", ResultMusic.Render),
        Wav("Sounds/CalibrateMusic", CalibrationTrack.Render),
        Wav("Sounds/TapAndHoldSound", HitSounds.Tap),
        Wav("Sounds/SlideAndDragSound", HitSounds.Slide),
        Wav("Sounds/Daziz_Unlock_Audio", Stingers.Eclipse),
        Wav("Sounds/Rezazizudi_Unlock_Audio", Stingers.Prism),
        Wav("Sounds/amusic", Stingers.Jingle),
    ];

    private static ContentFile Wav(string path, Func<Stereo> render) =>
        new($"{path}.wav", stream => render().WriteWav(stream));
}
