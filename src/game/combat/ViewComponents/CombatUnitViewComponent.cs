using Zephrin.Engine.Navigation;
using Zephrin.Engine.Physics;

namespace Modules.Zephrin.Combat;

public enum CombatUnitSide
{
    Ally,
    Enemy,
}

/// <summary>Attackers turn to the low group only when none of the high one is in sight.</summary>
public enum TargetPriority
{
    Low,
    High,
}

public enum EngineSound
{
    None,
    Tank,
    Helicopter,
}

/// <summary>Makes its entity a fighter: a single unit or a squad's member, but never the squad itself.</summary>
public sealed class CombatUnitViewComponent : ViewComponent
{
    /// <summary>On the unit's own object, and disabled until the unit has to move.</summary>
    public required Agent NavigationAgent { get; init; }

    /// <summary>On the unit's own object, on its side's layer: zones and blasts find the unit through it.</summary>
    public required BoxCollider Collider { get; init; }

    public required CombatUnitSide UnitSide { get; init; }
    public required TargetPriority TargetPriority { get; init; }
    public bool IsBoss { get; init; }
    public EngineSound EngineSound { get; init; }

    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        entity.Set(new CombatUnit { NavigationAgent = NavigationAgent, BodyCollider = Collider });
        entity.AttachPriorityTargetTag(TargetPriority);
        AttachUnitSideTag(entity);
        AttachEngineSound(entity);
        if (IsBoss)
            entity.Add<BossTag>();
    }

    private void AttachUnitSideTag(Entity entity)
    {
        if (UnitSide == CombatUnitSide.Enemy)
            entity.Add<EnemyTag>();
        else
            entity.Add<AllyTag>();
    }

    private void AttachEngineSound(Entity entity)
    {
        if (EngineSound == EngineSound.Helicopter)
            entity.Add<HelicopterTag>();
        else if (EngineSound == EngineSound.Tank)
            entity.Add<TankTag>();
    }
}

/// <summary>Sorts units and buildings into the two target groups.</summary>
internal static class TargetGroups
{
    public static void AttachPriorityTargetTag(this Entity entity, TargetPriority priority)
    {
        if (priority == TargetPriority.High)
            entity.Add<HighPriorityTargetTag>();
        else
            entity.Add<LowPriorityTargetTag>();
    }
}
