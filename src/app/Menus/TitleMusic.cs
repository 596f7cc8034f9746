using Tavrin.Audio.Music;

namespace Tavrin.App.Menus;

/// <summary>The music of the title and chapter screens.</summary>
internal static class TitleMusic
{
    public static void Play() =>
        AudioPool.Instance.SwitchToNewMusic("DuvAzUra", 0, AudioPool.EndlessSeconds, loop: true);
}
