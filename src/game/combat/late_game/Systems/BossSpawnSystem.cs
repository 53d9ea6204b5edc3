/*
 * Spawns one fighter at level 0 for each boss zone, in the pass that carries LevelSpawnedSignal.
 * The kind is read from BossUnitArea at that moment, so LoadLateGameUnits has to write a saved
 * BossID into the zones first, or another try would meet a different boss.
 */
namespace Modules.Zephrin.LateGame;

/// <summary>Puts a boss into each boss zone of a new endless level.</summary>
public sealed class BossSpawnSystem : IRunSystem
{
    [Injected] private readonly Filter<LateGameTag> _lateGame = null!;
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<CombatTriggerArea, BossUnitArea> _zones = null!;
    [Injected] private readonly UnitViewConfig _views = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (_lateGame.IsEmpty || _levelSpawned.IsEmpty)
            return;

        foreach (var zone in _zones)
        {
            var (kind, place) = zone.Get<BossUnitArea>();
            _world.SpawnFighter(_views, kind, level: 0, place.Position, yaw: 180).SceneObject.SetActive(true);
        }
    }
}
