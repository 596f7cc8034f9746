using Tavrin.Engine.Scenes;
using Tavrin.Engine.Widgets.Layout;

namespace Tavrin.Engine.Widgets;

/// <summary>Where the object of a component is on the screen, and whether the player can get at it.</summary>
public static class WidgetSearch
{
    /// <summary>The pixel, from the bottom-left corner, at an <see cref="Anchor"/> of its box.</summary>
    public static Vector2 ScreenPoint(this Component widget, Vector2 anchor) =>
        Placement.Of(widget.Object).PixelAt(anchor);

    public static Vector2 ScreenCentre(this Component widget) => widget.ScreenPoint(Anchor.Centre);

    /// <summary>It is running and no canvas or group hides it. Another widget may still lie over it.</summary>
    public static bool IsShown(this Component widget) => widget.IsRunning && Presence.Of(widget.Object).IsVisible;

    /// <summary>Its centre is on the screen, and a touch there would get to it.</summary>
    public static bool IsReachable(this Component widget) =>
        widget.IsRunning && WidgetStack.Collect().Reaches(widget.Object);
}
