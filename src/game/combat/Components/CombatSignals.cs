namespace Modules.Zephrin.Combat.Components;

/// <summary>The attack command.</summary>
public struct MergeStepEndedSignal;

public struct BattleStepStartedSignal;

/// <summary>Breaks every squad up into single fighters.</summary>
public record struct ConvertUnitsSignal(int FrameCount);

/// <summary>Gives the unit the stats of its kind and level.</summary>
public struct UpdateUnitStatsSignal;

/// <summary>The fight for a zone has started.</summary>
public struct CombatStargedSignal;

/// <summary>The fight for a zone has ended.</summary>
public struct CombatEndedSignal;

/// <summary>Closes the active zone. It lasts until it is served.</summary>
public struct DissableActiveCombatArea;

/// <summary>Gives the unit its movement target.</summary>
public struct AssignTargetToNavMeshSignal;

/// <summary>Mans the tower.</summary>
public struct SpawnUnitOnTowerSignal;

public struct FindCombatTargetSignal;

public struct TargetFoundSignal;

/// <summary>The unit has come in range, or the projectile has arrived.</summary>
public struct TargetReachedSignal;

public struct EndRotationToAttackTargetSignal;

public struct AttackAnimationStartSignal;

public struct AttackAnimationEndSignal;

/// <summary>The attack clip has come to its shot.</summary>
public struct InitProjectileViewSignal;

/// <summary>All the damage that the entity takes in this pass.</summary>
public record struct ApplyDamageSignal(int DamageAmount);

/// <summary>The unit has died, or the building has fallen, in this pass.</summary>
public struct DisableSignal;

public struct DamagedByBossSignal;

public struct SellSignal;
