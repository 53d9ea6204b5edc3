using Modules.Zephrin.LateGame;
using Zephrin.Engine.Physics;

namespace Modules.Zephrin.Combat;

/// <summary>Makes its entity a battle zone.</summary>
public sealed class CombatTriggerAreaViewComponent : ViewComponent
{
    /// <summary>A trigger. Every unit and building that it touches when the level spawns defends this zone.</summary>
    public required BoxCollider Collider { get; init; }

    /// <summary>The fight starts when the foremost ally passes its z.</summary>
    public required Transform BeginTrigger { get; init; }

    /// <summary>Whether the endless game puts its mirrored army here.</summary>
    public bool CloneUnitsArea { get; init; }

    /// <summary>Whether the endless game puts one of <see cref="BoosIDs"/> at <see cref="BossPosition"/>.</summary>
    public bool BossArea { get; init; }

    public IReadOnlyList<int> BoosIDs { get; init; } = [];
    public Transform? BossPosition { get; init; }

    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        entity.Set(new CombatTriggerArea { Collider = Collider, Trigger = BeginTrigger, Distance = BeginTrigger.Position.Z });
        if (CloneUnitsArea)
            entity.Add<ClonedUnitAreaTag>();
        else if (BossArea)
            entity.Set(new BossUnitArea(BoosIDs[Rng.Range(0, BoosIDs.Count)], BossPosition ?? Transform));
    }
}
