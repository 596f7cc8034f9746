using Tavrin.App.Screens;
using Tavrin.Engine.Widgets;

namespace Tavrin.App.Settings;

/// <summary>Builds the settings screen.</summary>
public static class SettingLayout
{
    public static void Build() => Canvas.Create("Settings", ScreenOrder.Settings).Object.Add<SettingController>();
}
