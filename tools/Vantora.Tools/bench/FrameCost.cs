namespace Vantora.Tools.Bench;

/// <summary>What one frame took: milliseconds in all and before the graphics driver took over, and new objects.</summary>
internal readonly record struct FrameCost(double Whole, double Own, long AllocatedBytes);

internal static class Statistics
{
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }
}
