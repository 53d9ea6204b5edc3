namespace Modules.Zephrin.Chest;

/// <summary>Throws a spiral of coins in front of a boss that dies as the last enemy.</summary>
public sealed class ChestControllSystem : IRunSystem
{
    [Injected] private readonly Filter<BattleStepTag> _battleStep = null!;
    [Injected] private readonly Filter<EnemyTag>.Without<DestroyTag> _enemies = null!;
    [Injected] private readonly Filter<BossTag, SceneObjectView, DisableSignal> _slain = null!;
    [Injected] private readonly BossesConfig _bosses = null!;
    [Injected] private readonly ChestConfig _config = null!;
    [Injected] private readonly World _world = null!;

    private Vector3 _chestSpawnPosition;

    public void Run()
    {
        foreach (var boss in _slain)
        {
            if (_bosses.TryGetData(boss.Get<MergeUnit>().TypeID, out var data))
                _chestSpawnPosition = boss.Transform.Position + boss.Transform.Forward * data.VisualAttackDistance;
        }

        if (!_slain.IsEmpty && !_battleStep.IsEmpty && _enemies.IsEmpty)
            _world.Send(new SpawnCoinSignal(Spiral: true, _config.FinalCoinsAmount, _chestSpawnPosition));
    }

    /// <summary>Puts a chest in front of the boss that died last. The game does not use it.</summary>
    public Entity SpawnChest()
    {
        var chest = _world.SpawnAt(_config.ChestView, _chestSpawnPosition).Set(new WaitTimer(_config.LifeTime));
        chest.Get<Chest>().HP = _config.DamagePerTick;
        return chest.Add<ActiveTag>().Add<LowPriorityTargetTag>().Add<EnemyTag>().Add<UpdateChestUISignal>();
    }
}
