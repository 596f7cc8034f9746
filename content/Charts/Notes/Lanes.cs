namespace Tavrin.Content.Charts.Notes;

/// <summary>The value is the sign of the places that the hand plays.</summary>
public enum Hand
{
    Left = -1,
    Right = 1,
}

/// <summary>
/// Six places for taps and holds, from 0 on the left, three to a hand. They are further apart than a touch reaches,
/// and the keys D, F, J and K between them reach all six.
/// </summary>
public static class Lanes
{
    public const int Count = 6;
    public const int PerHand = Count / 2;
    public const float Pitch = 270;

    /// <summary>
    /// Slides and drags keep this far from the middle, or their keys would reach the other hand's notes.
    /// </summary>
    public const float InnerLimit = Pitch;

    public const float OuterLimit = PerHand * Pitch;

    public static float X(int lane) => (lane - (Count - 1) / 2f) * Pitch;

    /// <summary>The places of a hand's lanes, from the middle of the screen outwards.</summary>
    public static IEnumerable<float> Of(Hand hand) =>
        Enumerable.Range(PerHand, PerHand).Select(lane => (int)hand * X(lane));

    public static Hand HandOf(int lane) => lane < PerHand ? Hand.Left : Hand.Right;

    public static Hand Other(this Hand hand) => hand == Hand.Left ? Hand.Right : Hand.Left;

    /// <summary>The hand's own lane that lies as far along its three as the given one does along all six.</summary>
    public static int Within(Hand hand, int lane) => (hand == Hand.Left ? 0 : PerHand) + lane / 2;
}
