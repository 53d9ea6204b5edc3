namespace Modules.Zephrin.Combat.Components;

// No unit that ships with the game is given any of these.

public struct SoldierTag;

public struct SniperTag;

public struct ArtilleryGunTag;

public struct CollectUnitsTag;

public struct TargetLostDistanceSignal;

public struct SpawnUnitInSquadSignal;
