namespace Modules.Zephrin.DailyMissions;

/// <summary>The player has collected a completed mission.</summary>
public record struct DailyMissionsCollectSignal(Guid ID);

/// <summary>The day's reward unit is being shown, and may go to the board.</summary>
public struct SpawnDailyUnitSignal;

/// <summary>The batch of owed units is a day's reward.</summary>
public struct DailyUnitTag;
