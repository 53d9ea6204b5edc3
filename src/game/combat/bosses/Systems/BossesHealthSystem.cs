using Modules.Zephrin.Powerup;

namespace Modules.Zephrin.Combat;

/// <summary>Puts the boss's health bar in the place of the level header, from its fight until the next level.</summary>
public sealed class BossesHealthSystem : IRunSystem
{
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<ApplyDamageSignal> _shot = null!;
    [Injected] private readonly Filter<PowerupApplyDamageSignal> _bombed = null!;
    [Injected] private readonly Filter<CombatStargedSignal> _fightStarted = null!;
    [Injected] private readonly Filter<CombatUnit, BossTag> _bosses = null!;
    [Injected] private readonly Filter<BossTag, ActiveTag> _activeBosses = null!;
    [Injected] private readonly Filter<BossHealthBar> _bars = null!;

    // The bar's screen is made later than the first level.
    private bool _levelSpawndedTrigger;

    public void Run()
    {
        _levelSpawndedTrigger |= !_levelSpawned.IsEmpty;
        if (_levelSpawndedTrigger && !_bars.IsEmpty)
            OnLevelSpawned();

        if (!_fightStarted.IsEmpty && !_activeBosses.IsEmpty)
            ToggleHealthBar(true);

        if (!_shot.IsEmpty || !_bombed.IsEmpty)
            OnDamageTaken();
    }

    private void OnLevelSpawned()
    {
        _levelSpawndedTrigger = false;
        ToggleHealthBar(false);
        RefreshBossHealthBar();
    }

    private void OnDamageTaken() => RefreshBossHealthBar();

    private void ToggleHealthBar(bool value)
    {
        foreach (var screen in _bars)
        {
            screen.Get<BossHealthBar>().Root.SetActive(value);
            screen.Get<BossHealthBar>().LevelHeader.SetActive(!value);
        }
    }

    private void RefreshBossHealthBar()
    {
        if (_bosses.IsEmpty)
            return;

        // A boss has no hit points at all until the battle starts.
        ref var boss = ref _bosses.Last.Get<CombatUnit>();
        foreach (var screen in _bars)
            screen.Get<BossHealthBar>().Image.FillAmount = boss.DefaultHP > 0 ? boss.HealthPercentage : 1;
    }
}
