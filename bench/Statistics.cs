namespace Zephrin.Bench;

/// <summary>Sums many measurements up in one.</summary>
internal static class Statistics
{
    /// <summary>The cost that a share of the samples, below 1, stays within.</summary>
    public static double Percentile<T>(this IReadOnlyCollection<T> samples, double share, Func<T, double> cost) =>
        samples.Select(cost).Order().ElementAt((int)(samples.Count * share));
}
