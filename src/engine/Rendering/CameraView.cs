namespace Tavrin.Engine.Rendering;

/// <summary>What a camera sees in one frame, on a target of some size.</summary>
/// <param name="Slope">Half the width and height of the view at a depth of 1.</param>
public readonly record struct CameraView(Vector3 Position, Vector2 Slope, float Near, float Far, PixelSize Target)
{
    /// <summary>Whether any of a box in the world may be in view.</summary>
    internal bool Sees(Vector3 min, Vector3 max)
    {
        (min, max) = (min - Position, max - Position);
        var reach = Slope * max.Z;
        return max.Z >= Near && min.Z <= Far &&
            min.X <= reach.X && max.X >= -reach.X && min.Y <= reach.Y && max.Y >= -reach.Y;
    }

    /// <summary>
    /// A ball in the world as a disc on the target. False when it is too near, too far or not a number.
    /// </summary>
    /// <param name="disc">Its centre in pixels from the bottom-left corner, and its radius in pixels as z.</param>
    internal bool TryProject(Vector3 centre, float radius, out Vector3 disc)
    {
        var offset = centre - Position;
        var middle = Target.ToVector() / 2;
        var pixelsPerUnit = middle / (Slope * offset.Z);
        disc = new Vector3(middle + offset.AsVector2() * pixelsPerUnit, radius * pixelsPerUnit.Y);
        return offset.Z >= Near && offset.Z <= Far && float.IsFinite(disc.X + disc.Y);
    }
}
