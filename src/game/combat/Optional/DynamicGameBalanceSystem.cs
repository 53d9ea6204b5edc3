/*
 * Weighs the army against the enemy's units and towers when the attack command arrives, by summing
 * health, attack and damage per second on each side. Past the last settings entry it may first
 * lift the enemies towards the army's totals, and then it multiplies their stats if the army would
 * far outlast them. Both steps use the sums taken before either changes a unit. A stored flag ends
 * the work for good, even if no stat was changed.
 */
using Zephrin.Engine.Storage;

namespace Modules.Zephrin.Combat.Optional;

/// <summary>Once in an installation, at an attack command, strengthens an enemy that is no match for the army.</summary>
public sealed class DynamicGameBalanceSystem : IRunSystem
{
    private const string DoneKey = "qv_zp_balance_is_done_save_key";

    [Injected] private readonly Filter<MergeStepEndedSignal> _attackCommands = null!;
    [Injected] private readonly Filter<CombatUnit, MergeUnit, AllyTag>.Without<UpdateMergeUnitViewTag> _allies = null!;
    [Injected] private readonly Filter<CombatUnit, MergeUnit, EnemyTag>.Without<UpdateMergeUnitViewTag> _enemies = null!;
    [Injected] private readonly Filter<Tower> _towers = null!;
    [Injected] private readonly DynamicBalanceConfig _config = null!;
    [Injected] private readonly CombatUnitStatsConfig _stats = null!;
    [Injected] private readonly CombatUnitAnimationsInfoConfig _animations = null!;

    public void Run()
    {
        if (_attackCommands.IsEmpty || !_config.UseRebalanceStats || Prefs.GetInt(DoneKey) != 0)
            return;

        var ally = Total(_allies.Select(OfUnit));
        Report(Invariant(
            $"Total stats <color=green>Ally Power = </color> HP = {ally.HP} AP = {ally.AttackPower} DPS = {ally.DPS}"));
        var enemy = Total(_enemies.Select(OfUnit).Concat(_towers.Select(OfTower)));
        Report(Invariant(
            $"Total stats <color=red>Enemy Power = </color> HP = {enemy.HP} AP = {enemy.AttackPower} DPS = {enemy.DPS}"));

        // Levels count from 0 here: with 10 entries, level 10 is the first to be raised, and its
        // settings wrap around to entry 0.
        if (_config.RaiseEnemyStatsOnGameLoop && ProgressionInfo.CurrentLevel >= _config.LevelBalanceSettings.Count)
            CatchUp(ally, enemy);
        Rebalance(ally, enemy);

        Prefs.SetInt(DoneKey, 1);
        Prefs.Flush();
    }

    private void CatchUp(Strength ally, Strength enemy)
    {
        foreach (var entity in _enemies)
        {
            ref var unit = ref entity.Get<CombatUnit>();
            // Each enemy gets an equal share of the gap, never a cut: 1000 against 400 health with
            // 3 enemies adds 200 to each. DefaultHP follows HP, so the unit still counts as
            // unhurt.
            unit.DefaultHP = unit.HP += MathF.Max(0, (ally.HP - enemy.HP) / _enemies.Count);
            unit.AttackPower += MathF.Max(0, (ally.AttackPower - enemy.AttackPower) / _enemies.Count);
        }

        Log.Info("GAMELOOP FOUND - UNITS STATS WAS INCREASED!");
    }

    private void Rebalance(Strength ally, Strength enemy)
    {
        // Seconds that each side would survive the other's fire: 1000 health against 50 damage per
        // second lasts 20, 400 against 100 lasts 4, so the ratio below is 5.
        var (allyLasts, enemyLasts) = (ally.HP / enemy.DPS, enemy.HP / ally.DPS);
        Report(Invariant($"<color=red>enemyPower = {allyLasts}</color> <color=green>playerPower = {enemyLasts}</color>"));

        var settings = _config.GetBalanceSettings(ProgressionInfo.CurrentLevel);
        // The negated comparison also returns when the ratio is not a number, as when neither side
        // deals damage.
        if (!(allyLasts / enemyLasts >= settings.StatsCompareDelta))
            return;

        foreach (var entity in _enemies)
        {
            ref var unit = ref entity.Get<CombatUnit>();
            unit.DefaultHP = unit.HP *= settings.HPStatsDelta;
            unit.AttackPower *= settings.APStatsDelta;
        }

        Log.Info("REBALANCE!");
    }

    private Strength OfUnit(Entity entity)
    {
        var (unit, rank) = (entity.Get<CombatUnit>(), entity.Get<MergeUnit>());
        // The kind needs at least one attack clip, because the clip is picked by a remainder over
        // their count.
        var attackTime = _animations.GetUnitAnimInfo(rank.TypeID).AttackTime(rank.CurrentLevel);
        var name = _stats.GetUnitStats(rank.TypeID)?.AtLevel(rank.CurrentLevel).CombatUnitName;
        return Reported(name, new Strength(unit.HP, unit.AttackPower, unit.AttackPower / attackTime));
    }

    /// <summary>
    /// Towers add health to the enemy's total but no attack, so they only lengthen the time that it
    /// lasts.
    /// </summary>
    private Strength OfTower(Entity entity) =>
        Reported(entity.Has<GateTag>() ? "Castle" : "Tower", new Strength(entity.Get<Tower>().HP, 0, 0));

    /// <summary>
    /// Hands the value back unchanged, so that it can log from inside the lazy sum; each fighter's
    /// line thus comes before its side's total.
    /// </summary>
    private Strength Reported(string? name, Strength one)
    {
        Report(Invariant($"<color=lightblue>{name}</color> HP = {one.HP} AttackPower = {one.AttackPower} DPS = {one.DPS} "));
        return one;
    }

    private static Strength Total(IEnumerable<Strength> all) => all.Aggregate(
        default(Strength), (sum, one) => new Strength(sum.HP + one.HP, sum.AttackPower + one.AttackPower, sum.DPS + one.DPS));

    private void Report(string line)
    {
        if (_config.UseLog)
            Log.Info(line);
    }

    private readonly record struct Strength(float HP, float AttackPower, float DPS);
}
