namespace Modules.Zephrin.LateGame;

/// <summary>Adds the mirrored army, and every building of the level, to the defenders of its zone.</summary>
public sealed class AddUnitsToCombatArea : IRunSystem
{
    [Injected] private readonly Filter<LateGameTag> _lateGame = null!;
    [Injected] private readonly Filter<SetPositionOnLevelSignal> _newcomers = null!;
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<CombatTriggerArea, ClonedUnitAreaTag> _zones = null!;
    [Injected] private readonly Filter<ClonedUnitTag>.Without<Tower> _clones = null!;
    [Injected] private readonly Filter<Tower> _towers = null!;

    public void Run()
    {
        if (_lateGame.IsEmpty || _newcomers.IsEmpty)
            return;

        foreach (var entity in _zones)
        {
            // A saved army is here before the zone has collected its own defenders.
            ref var zone = ref entity.Get<CombatTriggerArea>();
            if (!_levelSpawned.IsEmpty)
                CombatAreasInitSystem.CollectDefenders(ref zone);

            zone.UnitsInArea = [.. zone.UnitsInArea.Union(_clones)];
            zone.TowersInArea = [.. _towers];
            entity.Add<InitedTag>();
        }
    }
}
