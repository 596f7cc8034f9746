namespace Tavrin.Legacy.Keyframes;

/// <summary>The fault of asking for start values from a kind of keyframe that has none.</summary>
internal static class NoStartState
{
    public static AccessViolationException Error() => new("Unuse Argument");
}
