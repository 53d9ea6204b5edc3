namespace Modules.Zephrin.DailyMissions;

/// <summary>What the daily missions ask and give, and from when.</summary>
public sealed record DailyMissionsConfig
{
    /// <summary>The first level, counted from 1, that has the side button.</summary>
    public required int MinLevelToShow { get; init; }
}
