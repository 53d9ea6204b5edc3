using Modules.Zephrin.LateGame;
using Zephrin.Engine.Physics;

namespace Modules.Zephrin.Combat;

/// <summary>Tells each zone of a new level who defends it.</summary>
public class CombatAreasInitSystem : IRunSystem
{
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<CombatTriggerArea>.Without<InitedTag> _zones = null!;

    public void Run()
    {
        if (_levelSpawned.IsEmpty)
            return;

        foreach (var entity in _zones)
            CollectDefenders(ref entity.Get<CombatTriggerArea>());
    }

    internal static void CollectDefenders(ref CombatTriggerArea zone)
    {
        var inside = Casts.InBox(zone.Collider.Bounds, LayerSet.All, []);
        zone.UnitsInArea = CollectUnitsInArea<CombatUnit>(inside);
        zone.TowersInArea = CollectUnitsInArea<Tower>(inside);
        zone.Collider.Enabled = false;
    }

    // A tower wakes its own soldiers. Woken by the zone they would be set walking, and drop off it.
    private static List<Entity> CollectUnitsInArea<T>(List<Collider> colliders) where T : struct
    {
        var units = new List<Entity>();
        foreach (var collider in colliders)
        {
            var entity = EntityRef.On(collider.Object);
            if (entity.Has<T>() && !entity.Has<ClonedUnitTag>() && !entity.Has<InvincibleTag>())
                units.Add(entity);
        }

        return units;
    }
}
