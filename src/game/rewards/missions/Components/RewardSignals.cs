namespace Modules.Zephrin.DailyMissions;

/// <summary>The player has collected a completed mission.</summary>
public record struct DailyMissionsCollectSignal(Guid ID);

/// <summary>The day's reward unit is being shown, and is owed.</summary>
public struct SpawnDailyUnitSignal;
