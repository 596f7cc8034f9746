using Tavrin.App.Radio;

namespace Tavrin.App.DevTools;

/// <summary>A scene that <c>--scene NAME</c> opens in place of the game.</summary>
public sealed record DeveloperScene(string Name, string Purpose, Action Build);

/// <summary>Every developer scene, in the order in which <c>--help</c> lists them.</summary>
public static class DeveloperScenes
{
    public static IReadOnlyList<DeveloperScene> All { get; } =
    [
        new("widgets", "The theme: type, colours, icons and every control", WidgetGallery.Build),
        new("chart", "Any chart without its song, on a clock that can be set and slowed", ChartTesterPanel.Build),
        new("radio", "The prototype of a music switcher", RadioLayout.Build),
        new("audio", "One player with its clock and gain, and the device panels", AudioPanels.Build),
    ];
}
