using System.Text.Json;

namespace Tavrin.Bench;

/// <summary>Sums measurements up and prints them.</summary>
internal static class Figures
{
    public static double Median(this IEnumerable<double> samples) => samples.Percentile(50);

    /// <summary>The smallest sample that at least this share of all do not exceed; 0 when there are none.</summary>
    public static double Percentile(this IEnumerable<double> samples, double percent)
    {
        var sorted = samples.Order().ToArray();
        return sorted is [] ? 0 : sorted[Math.Max(0, (int)Math.Ceiling(sorted.Length * percent / 100) - 1)];
    }

    /// <summary>Writes the object's properties as one line of JSON.</summary>
    public static void Print(object figures) => Console.WriteLine(JsonSerializer.Serialize(figures));
}
