/*
 * Pairs the name of each developer scene with a line of help and the method that builds it. The
 * entries hold the builders as delegates, so reading the table builds nothing, and a scene comes
 * into being only when its Build is invoked.
 */
using Tavrin.App.DevTools.Controls;
using Tavrin.App.DevTools.Geometry;
using Tavrin.App.DevTools.Sound;
using Tavrin.App.Radio;

namespace Tavrin.App.DevTools;

/// <summary>A scene that <c>--scene NAME</c> opens in place of the game.</summary>
public sealed record DeveloperScene(string Name, string Purpose, Action Build);

/// <summary>Every developer scene, in the order in which <c>--help</c> lists them.</summary>
public static class DeveloperScenes
{
    /// <summary>
    /// Filled once, when the type is first used, and read-only from then on. The names differ from
    /// one another, which a choice by name relies on.
    /// </summary>
    public static IReadOnlyList<DeveloperScene> All { get; } =
    [
        new("widgets", "The theme: type, colours, icons and every control", WidgetGallery.Build),
        new("chart", "Any chart without its song, on a clock that can be set and slowed", ChartTesterPanel.Build),
        new("radio", "The prototype of a music switcher", RadioLayout.Build),
        new("audio", "One player with its clock and gain, and the device panels", AudioPanels.Build),
        new("controls", "The text flicker, a canvas switch, a slider's fill area and demo mode", ControlsScene.Build),
        new("result", "The result screen entering and leaving", ResultScene.Build),
        new("sound", "Loading a clip, the audio clock and requests for music", SoundScene.Build),
        new("geometry", "A line on a mesh, and the coordinate translator against the camera", GeometryScene.Build),
    ];
}
