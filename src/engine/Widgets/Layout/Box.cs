using Tavrin.Engine.Scenes;

namespace Tavrin.Engine.Widgets.Layout;

/// <summary>
/// An object's rectangle within its parent's, in units of the reference canvas, y upwards. The object's position is
/// the offset of the pivot from the anchors. A new box fills its parent, and so does an object that has none.
/// </summary>
public sealed class Box : Component
{
    /// <summary>With <see cref="AnchorMax"/>, the part of the parent that the box is tied to.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.BottomLeft;

    public Vector2 AnchorMax { get; set; } = Anchor.TopRight;

    /// <summary>The place in the box that is positioned, and that it scales and turns about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>What the box adds to the span of its anchors: its whole size when they are one point.</summary>
    public Vector2 Size { get; set; }

    /// <summary>As laid out, the span of the anchors included.</summary>
    public float Width
    {
        get => Placement.Of(Object).Size.X;
        set => Size += new Vector2(value - Width, 0);
    }

    /// <inheritdoc cref="Width"/>
    public float Height
    {
        get => Placement.Of(Object).Size.Y;
        set => Size += new Vector2(0, value - Height);
    }

    /// <summary>The box of the component's object, which is given one if it has none.</summary>
    public static Box Of(Component component) => component.Object.Find<Box>() ?? component.Object.Add<Box>();

    /// <summary>From pixels to units from the pivot. Not a number while the box is scaled to nothing.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) => Placement.Of(Object).ToLocal(pixel);
}
