namespace Modules.Zephrin.LateGame;

/// <summary>Exists while the endless game is on.</summary>
public struct LateGameTag;

/// <summary>Forgets the saved enemy army. It lasts until it is served.</summary>
public struct ResetLateGameStateTag;

/// <summary>A unit or tower of the army that mirrors the player's.</summary>
public struct ClonedUnitTag;

/// <summary>The zone that the mirrored army defends.</summary>
public struct ClonedUnitAreaTag;

/// <summary>A zone in which the endless game puts a boss.</summary>
public record struct BossUnitArea(int BossID, Transform BossPosition);
