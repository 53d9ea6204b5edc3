namespace Modules.Zephrin.Combat;

/// <summary>Makes its entity a tower or the castle.</summary>
/// <remarks>
/// Its own object needs a box collider on the enemy layer, and a <c>CanvasElementView</c> for the health bar.
/// Shots land on the object's origin and ranges are measured to it, so the origin must lie within
/// <see cref="FarthestFromGround"/> of walkable ground: a castle's belongs at its gate.
/// </remarks>
public sealed class TowerViewComponent : ViewComponent
{
    public const float FarthestFromGround = 4;

    public bool IsGate { get; init; }

    /// <summary>Puts it in the low target group.</summary>
    public bool IsRange { get; init; }

    public required Tower Tower { get; init; }

    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        entity.Set(Tower with { InitScale = Transform.LocalScale }).Add<SpawnUnitOnTowerSignal>();
        entity.AttachPriorityTargetTag(IsRange ? TargetPriority.Low : TargetPriority.High);
        entity.Add<EnemyTag>();
        if (IsGate)
            entity.Add<GateTag>();
    }
}

/// <summary>Lets a building break apart. Its broken parts start hidden, and hold loose bodies with colliders.</summary>
public sealed class CastleViewComponent(DestructableView parts) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Set(parts);
}

/// <summary>Marks a template as a stone unit, which its entity need not know.</summary>
public sealed class StoneUnitViewComponent : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
    }
}
