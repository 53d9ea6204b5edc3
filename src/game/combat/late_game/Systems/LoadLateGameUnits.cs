using Zephrin.Engine.Storage;

namespace Modules.Zephrin.LateGame;

/// <summary>
/// Forgets the saved army after a win. On a new level it brings that army back, or asks for a copy of the board.
/// </summary>
public sealed class LoadLateGameUnits : IRunSystem
{
    // Far more than the board measures.
    private const float FarthestPlace = 100;

    [Injected] private readonly Filter<ResetLateGameStateTag> _resets = null!;
    [Injected] private readonly Filter<LateGameTag> _lateGame = null!;
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<CloneUnitsTag> _openRequests = null!;
    [Injected] private readonly Filter<BossUnitArea> _bossZones = null!;
    [Injected] private readonly LateGameConfig _config = null!;
    [Injected] private readonly BossesConfig _bosses = null!;
    [Injected] private readonly UnitViewConfig _views = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (!_resets.IsEmpty)
        {
            _config.ForgetArmy();
            _resets.DestroyAll();
        }

        if (_lateGame.IsEmpty || _levelSpawned.IsEmpty)
            return;

        // A round that was restarted before its attack has left one behind.
        _openRequests.DestroyAll();

        var army = _config.LoadArmy();
        if (army.Length > 0 && army.All(CanBeSpawned))
            Restore(army);
        else
            _world.Send(new LateGameUnitsTemplates([])).Add<CloneUnitsTag>();
    }

    private bool CanBeSpawned(EnemyUnitTemplate unit) =>
        _views.IsBoardUnit(unit.ID - _config.EnemyUnitIDDelta, unit.Level)
        && unit.Amount <= Tower.MostSoldiers
        && unit.WorldPosition.Length() < FarthestPlace;

    private void Restore(EnemyUnitTemplate[] army)
    {
        if (_bosses.TryGetData(Prefs.GetInt(_config.BossIDSaveKey, -1), out var boss))
        {
            foreach (var zone in _bossZones)
                zone.Get<BossUnitArea>().BossID = boss.UnitID;
        }

        _world.Send(new LateGameUnitsTemplates(army)).Add<RestoreUnitsTag>().Add<SpawnEnemyUnitsTag>();
    }
}
