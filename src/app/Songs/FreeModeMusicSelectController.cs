using Tavrin.App.Screens;

namespace Tavrin.App.Songs;

/// <summary>The song list.</summary>
public sealed class FreeModeMusicSelectController : ControllerBase
{
    public void BackFromPlayingView() { }
}
