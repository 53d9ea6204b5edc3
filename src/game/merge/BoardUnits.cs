using Modules.MergeMechanic.Components;
using Modules.MergeMechanic.Data;

namespace Modules.MergeMechanic;

/// <summary>Brings units and their parts into the level.</summary>
public static class BoardUnits
{
    /// <summary>Makes a unit that belongs on a tile. A <see cref="RepositionSignal"/> then stands it there.</summary>
    public static Entity SpawnBoardUnit(this World world, UnitViewConfig views, int typeID, int level, int tileID)
    {
        var template = views.GetRootObject(typeID) ?? throw new ArgumentException($"There is no unit of kind {typeID}.");
        var unit = world.SpawnPart(template, parent: null).Set(new OnTile(tileID));
        unit.Get<MergeUnit>().CurrentLevel = level;
        return unit;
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
