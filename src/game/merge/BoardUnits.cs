using Modules.MergeMechanic.Barracks;
using Zephrin.Engine.Physics;

namespace Modules.MergeMechanic;

/// <summary>The steps that the board's systems share.</summary>
public static class BoardUnits
{
    /// <summary>Makes a unit that belongs on a tile. A <see cref="RepositionSignal"/> then stands it there.</summary>
    public static Entity SpawnBoardUnit(this World world, UnitViewConfig views, int typeID, int level, int tileID)
    {
        var template = views.GetRootObject(typeID)
            ?? throw new ArgumentException(Invariant($"There is no unit of kind {typeID}."));
        var unit = world.SpawnPart(template, parent: null).Set(new OnTile(tileID));
        unit.Get<MergeUnit>().CurrentLevel = level;
        return unit;
    }

    /// <summary>From the attack on the board must not change, though its controls stay for a frame longer.</summary>
    internal static bool IsAttackOrdered(this World world) => world.Any<MergeStepEndedSignal>() || world.Any<BattleStepTag>();

    /// <summary>Has the barracks take in a unit for which the board has no room.</summary>
    internal static void SendToBarracks(this World world, int typeID, int level) =>
        world.NewLevelEntity().Set(new PurhaceMergeUnitSignal(typeID, level, OnTile.Nowhere)).Add<HideInBarraksTag>();

    /// <summary>Makes it known that the player now has a unit of this kind and level.</summary>
    internal static void AnnounceUnit(this World world, int typeID, int level) =>
        world.Send(new UpdateUnitRoomSignal(typeID, MergeUnit.TierOf(level), level, ForceToOpen: false));

    /// <summary>Stops a look from holding the doors of the pits open.</summary>
    internal static void SellPitRelease(this Filter<SellPit> pits, Collider collider, float delay)
    {
        foreach (var pit in pits)
            pit.Get<SellPit>().View.RemoveUnit(collider.Transform, delay, deactivateCollider: true);
    }

    internal static Entity SpawnPart(this World world, Template<ViewElement> template, Transform? parent)
    {
        var entity = world.NewLevelEntity();
        template().Allocate(entity, world, parent);
        return entity;
    }

    /// <summary>Has an entity destroyed, unless it has ended already.</summary>
    internal static void Discard(this Entity entity, float afterSeconds = 0)
    {
        if (entity.IsAlive)
            entity.Set(new DestroyTag(afterSeconds));
    }

    /// <summary>The first unit of a filter that belongs on a tile, or the null entity.</summary>
    internal static Entity StandingOn(this Filter units, int tileID)
    {
        foreach (var unit in units)
        {
            if (unit.Get<OnTile>().TileID == tileID)
                return unit;
        }

        return Entity.None;
    }

    /// <summary>The first two units of a filter that could be merged.</summary>
    public static (Entity First, Entity Second)? FindMergePair(this Filter units)
    {
        foreach (var first in units)
        {
            foreach (var second in units)
            {
                if (first != second && second.Get<MergeUnit>().Accepts(first.Get<MergeUnit>()))
                    return (first, second);
            }
        }

        return null;
    }
}
