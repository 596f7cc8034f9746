namespace Tavrin.Gameplay.Baking;

/// <summary>The chart being baked cannot be played. The message says why, in one line.</summary>
internal sealed class UnplayableChartException(FormattableString reason)
    : Exception(FormattableString.Invariant(reason));
