/*
 * Picks a measured value by its rank in a sorted copy, without interpolating.
 */
namespace Quillfen.Bench.Desktop;

/// <summary>Summaries of frame times for the window harnesses.</summary>
internal static class Timings
{
    public static double Median(List<double> values) => Percentile(values, 0.5);

    public static double Percentile(List<double> values, double p)
    {
        var sorted = values.Order().ToArray();
        // Four values at 0.5 give 1.5, rounded to index 2; an empty list makes Clamp throw.
        return sorted[Math.Clamp((int)Math.Round(p * (sorted.Length - 1)), 0, sorted.Length - 1)];
    }

    public static string Verdict(bool met) => met ? "meets" : "MISSES";
}
