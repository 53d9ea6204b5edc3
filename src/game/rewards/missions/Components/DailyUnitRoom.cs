namespace Modules.Zephrin.DailyMissions;

/// <summary>The room in which the day's reward unit stands.</summary>
/// <param name="Root">Has a child for each kind, and under it one for each level.</param>
public record struct DailyUnitRoom(Transform Root);

/// <summary>The room is to show today's unit. On the room's entity or on one of its own.</summary>
public struct UpdateDailtyUnitRoomView;
