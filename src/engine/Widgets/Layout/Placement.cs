using Tavrin.Engine.Rendering;
using Tavrin.Engine.Scenes;

namespace Tavrin.Engine.Widgets.Layout;

/// <summary>Where a box has come to lie. It is worked out whenever it is needed, so it is never stale.</summary>
/// <param name="ToScreen">From units from the pivot to pixels from the bottom-left corner.</param>
internal readonly record struct Placement(Matrix3x2 ToScreen, Vector2 Size, Vector2 Pivot)
{
    /// <summary>
    /// Pixels to a unit. The reference canvas always fits, and a screen of another shape has more room.
    /// </summary>
    public static float ScreenScale =>
        Math.Min(Screen.Width / Canvas.ReferenceSize.X, Screen.Height / Canvas.ReferenceSize.Y);

    /// <param name="placed">Null for the screen itself.</param>
    public static Placement Of(SceneObject? placed) => placed is null
        ? new Placement(Matrix3x2.CreateScale(ScreenScale), Screen.Size.ToVector() / ScreenScale, Anchor.BottomLeft)
        : Of(placed.Parent).OfChild(placed);

    public Placement OfChild(SceneObject child)
    {
        var (min, max, pivot, extra) = child.Find<Box>() is { } box
            ? (box.AnchorMin, box.AnchorMax, box.Pivot, box.Size)
            : (Anchor.BottomLeft, Anchor.TopRight, Anchor.Centre, Vector2.Zero);
        var toParent = Matrix3x2.CreateScale(child.Scale);
        if (child.Rotation != 0)
            toParent *= Matrix3x2.CreateRotation(float.DegreesToRadians(child.Rotation));
        toParent.Translation = (min + (max - min) * pivot - Pivot) * Size + child.Position.AsVector2();
        return new Placement(toParent * ToScreen, Vector2.Max((max - min) * Size + extra, Vector2.Zero), pivot);
    }

    /// <summary>The pixel at an <see cref="Anchor"/> of the box.</summary>
    public Vector2 PixelAt(Vector2 anchor) => Vector2.Transform((anchor - Pivot) * Size, ToScreen);

    public Vector2 ToLocal(Vector2 pixel)
    {
        Matrix3x2.Invert(ToScreen, out var fromScreen);
        return Vector2.Transform(pixel, fromScreen);
    }

    /// <summary>The <see cref="Anchor"/> of the box at which a pixel lies.</summary>
    public Vector2 AnchorAt(Vector2 pixel) => ToLocal(pixel) / Size + Pivot;

    public bool Contains(Vector2 pixel, float cornerRadius = 0)
    {
        var radius = Math.Min(cornerRadius, Math.Min(Size.X, Size.Y) / 2);
        var pastCornerCentre = Vector2.Abs((AnchorAt(pixel) - Anchor.Centre) * Size) - Size / 2 + new Vector2(radius);
        return Vector2.Max(pastCornerCentre, Vector2.Zero).Length() <= radius;
    }
}
