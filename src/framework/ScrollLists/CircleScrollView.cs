namespace Tavrin.Framework.ScrollLists;

/// <summary>A list whose cards ride an arc, the centre card at the list's origin.</summary>
public sealed class CircleScrollView : SelectScrollViewBase
{
    public float radius { get; set; } = 750;

    /// <summary>Puts the circle's middle to the left of the list instead of to its right.</summary>
    public bool inverseCircleDirection { get; set; }

    /// <summary>Radians from one card to the next.</summary>
    public float density { get; set; } = 1;

    protected override Vector2 PositionAt(float stepsAbove)
    {
        var (sin, cos) = MathF.SinCos(stepsAbove * density);
        return radius * new Vector2(inverseCircleDirection ? cos - 1 : 1 - cos, sin);
    }
}
