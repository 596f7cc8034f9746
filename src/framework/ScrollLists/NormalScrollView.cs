namespace Tavrin.Framework.ScrollLists;

/// <summary>A list whose cards stand in a column, the centre card at the list's origin.</summary>
public sealed class NormalScrollView : SelectScrollViewBase
{
    /// <summary>Local units from one card to the next.</summary>
    public float density { get; set; } = 1;

    protected override Vector2 PositionAt(float stepsAbove) => new(0, density * stepsAbove);
}
