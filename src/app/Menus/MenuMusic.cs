using Tavrin.Audio.Music;

namespace Tavrin.App.Menus;

/// <summary>The pieces that loop behind the screens.</summary>
internal static class MenuMusic
{
    /// <summary>For the title and chapter screens.</summary>
    public static void PlayTitle() => Loop("DuvAzUra");

    public static void PlayResult() => Loop("EndMusic");

    private static void Loop(string address) =>
        AudioPool.Instance.SwitchToNewMusic(address, 0, AudioPool.EndlessSeconds, loop: true);
}
