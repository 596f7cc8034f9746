namespace Tavrin.App.Chapters;

/// <summary>A marker that slides along a row of fixed ones as a list scrolls.</summary>
public sealed class FloatIndicator : Component
{
    /// <summary>Its children are the fixed markers, at least one, from the list's last card to its first.</summary>
    public required SceneObject staticIndicatorGroup { get; init; }

    public required SceneObject floatIndicator { get; init; }

    /// <param name="index">The list's continuous centre index.</param>
    public void SetFloatIndicator(float index)
    {
        var markers = staticIndicatorGroup.Children;
        var last = markers.Length - 1;
        var place = Math.Clamp(last - index, 0, last);
        var before = (int)place;
        var (from, to) = (markers[before].Position, markers[Math.Min(before + 1, last)].Position);
        floatIndicator.Position = Vector3.Lerp(from, to, place - before) with { Z = 0 };
    }
}
