namespace Modules.Zephrin.Combat.Components;

public struct AllyTag;

public struct EnemyTag;

/// <summary>A boss, or a boss's projectile.</summary>
public struct BossTag;

/// <summary>The castle, whose fall wins the round.</summary>
public struct GateTag;

/// <summary>The melee target group.</summary>
public struct HighPriorityTargetTag;

/// <summary>The ranged target group.</summary>
public struct LowPriorityTargetTag;

/// <summary>The unit sounds like a tank.</summary>
public struct TankTag;

/// <summary>The unit sounds like a helicopter.</summary>
public struct HelicopterTag;

/// <summary>Takes no damage and is never chosen as a target.</summary>
public struct InvincibleTag;

/// <summary>Exists while the battle step runs. The army waits for as long as its entity has a timer.</summary>
public struct BattleStepTag;

/// <summary>Exists while the fight for one zone runs.</summary>
public struct CombatInProgressTag;

/// <summary>The zone's defenders have been collected already.</summary>
public struct InitedTag;

/// <summary>The unit needs a target.</summary>
public struct UpdateCombatTargetTag;

/// <summary>The unit stands in range, facing its target.</summary>
public struct TargetReachedTag;

public struct RotatingTowardTarget;

public struct StartWalkAnimTag;

public struct WalkAnimStartedTag;
