using System.Globalization;

namespace Tavrin.App.Look;

/// <summary>How scores and percentages are written, the same in every locale.</summary>
public static class Numbers
{
    public const string ScoreFormat = "0000000";

    /// <summary>For a fraction. The invariant culture's own P2 would put a blank before the sign.</summary>
    public const string PercentFormat = "0.00%";

    public static string AsScore(this int score) => score.ToString(ScoreFormat, CultureInfo.InvariantCulture);

    public static string AsPercent(this float share, string format = PercentFormat) =>
        share.ToString(format, CultureInfo.InvariantCulture);
}
