namespace UAnalytics;

/// <summary>Names that the analytics layer is known by outside the code.</summary>
public static class StaticData
{
    public const string AnalyticsResourcesSubpath = "UAnalytics/";
}

/// <summary>The asset that carries the analytics configuration.</summary>
public sealed record UAnalyticsConfigSO
{
    public UAnalyticsConfig UAnalyticsConfig { get; init; } = new();
}

/// <summary>Limits the numbered events, each of which is a name of its own at the services.</summary>
public sealed record UAnalyticsConfig
{
    /// <summary>The numbers that may follow a base name. A name without an entry may have any.</summary>
    public Dictionary<string, int[]> AllowedIntegerEventValues { get; init; } = [];

    public bool IsEventValueAllowed(string eventName, int value) =>
        !AllowedIntegerEventValues.TryGetValue(eventName, out var allowed) || allowed.Contains(value);
}
