/*
 * Turns each entry of a requested army, copied or restored, into a tower or a fighter. The tags it
 * adds let RepositionClonedUnit move the newcomers and AddUnitsToCombatArea enlist them, so both
 * have to run later.
 */
namespace Modules.Zephrin.LateGame;

/// <summary>Spawns a requested army where the player's units stood. It is moved into its zone later in the pass.</summary>
public sealed class SpawnEnemyArmy : IRunSystem
{
    [Injected] private readonly Filter<SpawnEnemyUnitsTag, LateGameUnitsTemplates> _requests = null!;
    [Injected] private readonly Filter<RestoreUnitsTag> _restored = null!;
    [Injected] private readonly UnitViewConfig _views = null!;
    [Injected] private readonly TowerReplaceRule _towers = null!;
    [Injected] private readonly CastleStatsConfig _buildings = null!;
    [Injected] private readonly LateGameConfig _config = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        foreach (var request in _requests)
        {
            foreach (var unit in request.Get<LateGameUnitsTemplates>().EnemyUnitTemplate)
                (unit.IsTower ? SpawnTower(unit) : SpawnUnit(unit)).Add<ClonedUnitTag>().Add<SetPositionOnLevelSignal>();

            // The request is served once, but a fresh copy keeps its army, which SaveLateGameUnits
            // still has to read.
            request.Remove<SpawnEnemyUnitsTag>();
        }

        // A restored army came from the save and needs no saving, so its request goes entirely.
        _restored.DestroyAll();
    }

    private Entity SpawnUnit(EnemyUnitTemplate unit) =>
        _world.SpawnFighter(_views, unit.ID, unit.Level, unit.WorldPosition, yaw: 180);

    private Entity SpawnTower(EnemyUnitTemplate garrison)
    {
        var entity = _world.SpawnAt(_towers.TowerView, garrison.WorldPosition, yaw: 0);
        ref var tower = ref entity.Get<Tower>();
        // With a repeat of 1 each level is a step: level 12, counted from 10, gives step 2.
        tower.DefaultHP = tower.HP = _buildings.GetTowerHP(_config.GrowthStep(repeat: 1));
        (tower.UnitID, tower.UnitsLevel, tower.UnitsAmount) = (garrison.ID, garrison.Level, garrison.Amount);
        return entity;
    }
}
