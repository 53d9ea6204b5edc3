/*
 * Copies configured stats into each fighter that carries an UpdateUnitStatsSignal, looking them up
 * by the kind and level in its MergeUnit. A kind without stats leaves the fighter unchanged.
 */
namespace Modules.MergeMechanic.Systems;

/// <summary>Gives a fighter the stats of its kind and level.</summary>
public sealed class UpdateCombatUnitStats : IRunSystem
{
    [Injected] private readonly Filter<CombatUnit, MergeUnit, UpdateUnitStatsSignal> _units = null!;
    [Injected] private readonly CombatUnitStatsConfig _config = null!;

    public void Run()
    {
        foreach (var entity in _units)
        {
            var unit = entity.Get<MergeUnit>();
            if (_config.GetUnitStats(unit.TypeID) is { } stats)
                Apply(ref entity.Get<CombatUnit>(), stats, stats.AtLevel(unit.CurrentLevel));
        }
    }

    private static void Apply(ref CombatUnit unit, CombatUnitStats kind, LevelStats level)
    {
        // These two add to what the unit has, which keeps a tower's bonus.
        unit.AttackDistance += kind.AttackDistance;
        // A second run would add again: a radius of 6 from the kind would become 12.
        unit.AggroRadius += kind.AggroRadius;

        // DefaultHP also shows that the stats are in place, since PrepareUnitsAfterMergeStep asks
        // for them only while it is 0.
        unit.HP = unit.DefaultHP = level.HP;
        unit.AttackPower = level.AttackPower;
        unit.SplashAttackPower = level.SplashAttackPower;
        unit.ProjectileViewID = level.ProjectileID;
        unit.FindDelay = kind.FindTargetDelay;
        unit.RotationSpeed = kind.RotationSpeed;
        unit.SeparationRadius = kind.SeparationRadius;
        unit.Offset = kind.TargetOffset;
        unit.NavigationAgent.Speed = kind.Speed;

        // The override gives width and depth only, and the collider keeps its height.
        if (level.OverrideColliderSize)
            unit.BodyCollider.Size = level.ColliderSize.AtHeight(unit.BodyCollider.Size.Y);
        if (level.OverrideAgentRadius)
            unit.NavigationAgent.Radius = level.AgentRadius;
    }
}
