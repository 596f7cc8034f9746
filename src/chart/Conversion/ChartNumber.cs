namespace Tavrin.Chart.Conversion;

/// <summary>How the numbers of a chart become integers, whatever they hold.</summary>
public static class ChartNumber
{
    /// <summary>Truncates and saturates. NaN gives 0, and either infinity the lowest integer.</summary>
    public static int ToInt(float value) => float.IsPositiveInfinity(value) ? int.MinValue : (int)value;
}
