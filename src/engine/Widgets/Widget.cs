using Tavrin.Engine.Scenes;
using Tavrin.Engine.Widgets.Layout;

namespace Tavrin.Engine.Widgets;

/// <summary>Something on a canvas that is seen or touched.</summary>
public abstract class Widget : Component
{
    /// <summary>Whether a touch stops here, and goes to the nearest handler on this object or above it.</summary>
    public bool CatchesTouches { get; set; } = true;

    /// <summary>
    /// Rounds the corners, for the eye and for touches. Infinity makes a pill, or of a square a circle.
    /// </summary>
    public float CornerRadius { get; set; }

    public Box Box => Box.Of(this);

    /// <summary>Whether a touch at the pixel lands on the widget, placed there.</summary>
    internal virtual bool Catches(in Placement placement, Vector2 pixel) => placement.Contains(pixel, CornerRadius);
}
