using Tavrin.App.Screens;
using Tavrin.Audio.Music;

namespace Tavrin.App.Settings;

/// <summary>The settings screen, which lies over whichever menu opened it.</summary>
public sealed class SettingController : ControllerBase
{
    public void EnterSettingView() => AudioPool.Instance.StopAll();

    public void CloseSettingView() => AudioPool.Instance.ResumeLast();
}
