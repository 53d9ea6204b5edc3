namespace Modules.Zephrin.DailyMissions;

/// <summary>The player has collected a completed mission.</summary>
public record struct DailyMissionsCollectSignal(Guid ID);

/// <summary>The day's reward unit is being shown, and may go to the board.</summary>
public struct SpawnDailyUnitSignal;
