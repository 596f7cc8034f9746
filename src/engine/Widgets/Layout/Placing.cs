using Tavrin.Engine.Scenes;

namespace Tavrin.Engine.Widgets.Layout;

/// <summary>
/// Places a widget's box in its parent's: <c>title.At(Anchor.TopLeft, 96, -72).Sized(800, 64)</c>. Offsets run to the
/// right and upwards.
/// </summary>
public static class Placing
{
    /// <summary>Puts that place of the box on the same place of the parent, and moves it from there.</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Component =>
        widget.Place(anchor, anchor, anchor, Box.Of(widget).Size, new Vector2(x, y));

    /// <summary>Puts the middle of the box on that place of the parent, and moves it from there.</summary>
    public static T CentredAt<T>(this T widget, Vector2 anchor, float x = 0, float y = 0) where T : Component =>
        widget.At(anchor, x, y).Pivoted(Anchor.Centre);

    /// <summary>Chooses the place of the box that is positioned, and that it grows and turns about.</summary>
    public static T Pivoted<T>(this T widget, Vector2 pivot) where T : Component
    {
        Box.Of(widget).Pivot = pivot;
        return widget;
    }

    /// <summary>Fixes the size. A box that has not been placed lies in the middle of its parent.</summary>
    public static T Sized<T>(this T widget, float width, float height) where T : Component
    {
        var box = Box.Of(widget);
        box.AnchorMin = box.AnchorMax = box.AnchorMin + (box.AnchorMax - box.AnchorMin) * box.Pivot;
        box.Size = new Vector2(width, height);
        return widget;
    }

    /// <summary>Fills the parent but for a margin.</summary>
    public static T Fill<T>(this T widget, float margin) where T : Component =>
        widget.Fill(margin, margin, margin, margin);

    /// <inheritdoc cref="Fill{T}(T, float)"/>
    public static T Fill<T>(this T widget, float left = 0, float top = 0, float right = 0, float bottom = 0)
        where T : Component
    {
        var (size, offset) = (new Vector2(-left - right, -top - bottom), new Vector2(left - right, bottom - top) / 2);
        return widget.Place(Anchor.BottomLeft, Anchor.TopRight, Anchor.Centre, size, offset);
    }

    /// <summary>Makes the box a strip along a whole edge of the parent or, for the centre, across its middle.</summary>
    /// <param name="margin">Left free at both ends.</param>
    /// <param name="offset">Moves the strip up, or an upright one to the right.</param>
    public static T Along<T>(this T widget, Vector2 edge, float thickness, float margin = 0, float offset = 0)
        where T : Component
    {
        var lengthwise = edge.X == Anchor.Centre.X ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - lengthwise;
        var size = across * thickness - lengthwise * 2 * margin;
        return widget.Place(edge * across, edge * across + lengthwise, edge, size, across * offset);
    }

    /// <summary>
    /// Sets the children made so far side by side, each at its own size, and sizes the box to hold them.
    /// </summary>
    public static T AsRow<T>(this T parent, float gap) where T : Component =>
        parent.LineUp(Anchor.Left, Vector2.UnitX, gap);

    /// <summary>As <see cref="AsRow"/>, from the top down along the left edge.</summary>
    public static T AsColumn<T>(this T parent, float gap) where T : Component =>
        parent.LineUp(Anchor.TopLeft, -Vector2.UnitY, gap);

    private static T LineUp<T>(this T parent, Vector2 start, Vector2 direction, float gap) where T : Component
    {
        var (reached, extent) = (Vector2.Zero, Vector2.Zero);
        foreach (var child in parent.Object.Children)
        {
            var box = child.Get<Box>();
            var pen = reached * direction;
            box.At(start, pen.X, pen.Y);
            extent = Vector2.Max(extent, reached + box.Size);
            reached += (box.Size + new Vector2(gap)) * Vector2.Abs(direction);
        }

        return parent.Sized(extent.X, extent.Y);
    }

    private static T Place<T>(this T widget, Vector2 min, Vector2 max, Vector2 pivot, Vector2 size, Vector2 offset)
        where T : Component
    {
        var box = Box.Of(widget);
        (box.AnchorMin, box.AnchorMax, box.Pivot, box.Size) = (min, max, pivot, size);
        widget.Object.Position = new Vector3(offset, 0);
        return widget;
    }
}
