namespace Tavrin.Engine.Rendering.Shapes;

/// <summary>
/// The straight ways on from a point that pass near all points reached so far. Each new point narrows the choice, so
/// one look at it tells whether a single segment can still stand for them all. Points carry half a width as z.
/// </summary>
internal struct Sleeve(Vector3 start, float tolerance)
{
    // Towards the first point that lies clear of the start.
    private Vector2 _ahead;
    private float _farthest;

    // For each pixel ahead: how far a way may go sideways, and how much it may widen.
    private Vector2 _leastSlope = Vector2.NegativeInfinity;
    private Vector2 _mostSlope = Vector2.PositiveInfinity;

    /// <summary>False when a segment from the start to this point would miss an earlier one.</summary>
    public bool TryReach(Vector3 point)
    {
        var offset = point - start;
        var flat = offset.AsVector2();
        if (_ahead == Vector2.Zero)
        {
            if (flat.LengthSquared() <= tolerance * tolerance)
                return true;
            _ahead = Vector2.Normalize(flat);
        }

        var distance = Vector2.Dot(flat, _ahead);
        var slope = new Vector2(Vector2.Cross(_ahead, flat), offset.Z) / distance;
        var isInside =
            Vector2.GreaterThanOrEqualAll(slope, _leastSlope) && Vector2.LessThanOrEqualAll(slope, _mostSlope);
        if (!isInside || distance < _farthest - tolerance)
            return false;

        var slack = new Vector2(tolerance / distance);
        _leastSlope = Vector2.MaxNative(_leastSlope, slope - slack);
        _mostSlope = Vector2.MinNative(_mostSlope, slope + slack);
        _farthest = float.MaxNative(_farthest, distance);
        return true;
    }
}
