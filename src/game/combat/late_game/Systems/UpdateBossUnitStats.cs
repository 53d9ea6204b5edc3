/*
 * Overwrites the stats of bosses that carry UpdateUnitStatsSignal, so it has to run after the
 * ordinary stats are written, or they would win.
 */
namespace Modules.Zephrin.LateGame;

/// <summary>Replaces a boss's ordinary stats by those that the endless game has grown to.</summary>
public sealed class UpdateBossUnitStats : IRunSystem
{
    [Injected] private readonly Filter<LateGameTag> _lateGame = null!;
    [Injected] private readonly Filter<CombatUnit, MergeUnit, BossTag, UpdateUnitStatsSignal> _bosses = null!;
    [Injected] private readonly BossStatsConfig _stats = null!;
    [Injected] private readonly LateGameConfig _config = null!;

    public void Run()
    {
        if (_lateGame.IsEmpty)
            return;

        foreach (var entity in _bosses)
        {
            // The step is a whole-number division: level 17, counted from 10 with a repeat of 5,
            // gives step 1.
            ref var boss = ref entity.Get<CombatUnit>();
            (boss.HP, boss.AttackPower, boss.SplashAttackPower) =
                _stats.GetBossStats(_config.GrowthStep(_config.BossLevelRepeat));
            boss.DefaultHP = boss.HP;
        }
    }
}
