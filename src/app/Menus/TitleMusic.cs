using Tavrin.Audio.Music;

namespace Tavrin.App.Menus;

/// <summary>The music of the title and chapter screens.</summary>
internal static class TitleMusic
{
    private const float PastTheEndSeconds = 1_000_000;

    public static void Play() => AudioPool.Instance.SwitchToNewMusic("DuvAzUra", 0, PastTheEndSeconds, loop: true);
}
