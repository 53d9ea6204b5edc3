/*
 * Builds one report per battle in a StringBuilder that outlives the single run. While there is no
 * round result, InitLog starts the text with the level, both armies and their power ratios. Once a
 * failed or completed state exists, FinishLog adds the armies as they stand then and the player's
 * gold, and sends the whole text to the log. GetAllyStats and GetEnemyStats write to the text
 * while they add up, so the order of the calls is the order of the report.
 */
using System.Globalization;
using System.Text;

namespace Modules.Zephrin.AutoPlayer;

/// <summary>Reports both armies as a battle starts and as it ends, in one piece.</summary>
public sealed class LogStateSystem : IRunSystem
{
    [Injected] private readonly Filter<AutoPlayerBrain, LogStepTag> _brains = null!;
    [Injected] private readonly Filter<RoundFailedState> _lost = null!;
    [Injected] private readonly Filter<RoundCompletedState> _won = null!;
    [Injected] private readonly Filter<CombatUnit, MergeUnit, AllyTag>.Without<DisableTag> _allies = null!;
    [Injected] private readonly Filter<CombatUnit, MergeUnit, EnemyTag>.Without<DisableTag> _enemies = null!;
    [Injected] private readonly Filter<Tower> _buildings = null!;
    [Injected] private readonly Filter<AddressableLevelAsset> _levels = null!;
    [Injected] private readonly CombatUnitStatsConfig _stats = null!;
    [Injected] private readonly CombatUnitAnimationsInfoConfig _animations = null!;
    [Injected] private readonly WalletsFacade _wallets = null!;

    /// <summary>
    /// Not cleared by FinishLog, which needs what InitLog wrote. The next InitLog clears it.
    /// </summary>
    private readonly StringBuilder _log = new();

    public void Run()
    {
        foreach (var brain in _brains)
        {
            if (_lost.IsEmpty && _won.IsEmpty)
                InitLog();
            else
                FinishLog();

            brain.Remove<LogStepTag>();
            // A report asks for no new decision, unlike the steps built on StepSystem, which add
            // this tag.
            brain.Remove<UpdateStateTag>();
            brain.Remove<MergeIsCompleteTag>();
            brain.Remove<RepositionIsCompleteTag>();
        }
    }

    /// <summary>Seconds between two of a unit's shots.</summary>
    public float GetAttackSpeed(in MergeUnit unit) => _animations.GetUnitAnimInfo(unit.TypeID).AttackTime(unit.CurrentLevel);

    public string GetLevelName() => _levels.TryFirst(out var level) ? level.Get<AddressableLevelAsset>().TargetAddres : "";

    private void InitLog()
    {
        // CurrentLevel counts from 0, so index 4 is shown as Level 5.
        _log.Clear()
            .Append(CultureInfo.InvariantCulture, $"<color=lightblue>Level {ProgressionInfo.CurrentLevel + 1}</color>\n\n");
        // Both lists are in the text before the ratios below are added.
        var (allies, enemies) = (GetAllyStats(), GetEnemyStats());
        // Each ratio sets one side's health against the other side's attack. Allies with 300 HP
        // against an attack of 60 give enemyPower = 5, so a lower number means a stronger enemy.
        // The division is in floats: an attack of zero gives infinity, or NaN if the health is
        // zero too, and does not throw.
        _log.Append(CultureInfo.InvariantCulture, $"<color=red>enemyPower = {allies.HP / enemies.Attack}</color> ")
            .Append(CultureInfo.InvariantCulture, $"<color=green>playerPower = {enemies.HP / allies.Attack}</color>\n");
    }

    private void FinishLog()
    {
        _log.Append("\n\n<color=white>----- END LEVEL STEP -----</color>\n\n");
        // These two are called for the text they append. Their totals are not used here.
        GetAllyStats();
        GetEnemyStats();
        _log.Append(CultureInfo.InvariantCulture, $"<color=yellow>Gold = {_wallets.Player.Amount}</color>\n\n");
        Log.Info(_log.ToString());
    }

    private (float HP, float Attack) GetAllyStats()
    {
        // Without allies no heading is written and both totals are zero.
        if (_allies.IsEmpty)
            return default;

        _log.Append("<color=green>Ally Power</color>\n");
        var (hp, attack) = ListUnits(_allies);
        _log.Append(CultureInfo.InvariantCulture, $"Total stats <color=green>Ally Power = </color> HP = {hp} AP = {attack} ")
            .Append(CultureInfo.InvariantCulture, $"DPS = {attack}\n\n");
        return (hp, attack);
    }

    private (float HP, float Attack) GetEnemyStats()
    {
        // This also skips the buildings, so they are listed and counted only beside at least one
        // enemy unit.
        if (_enemies.IsEmpty)
            return default;

        _log.Append("\n<color=red>Enemy Power</color>\n");
        var (hp, attack) = ListUnits(_enemies);
        // Buildings add health but no attack: units with 200 HP and a tower with 100 make 300,
        // which raises playerPower and leaves enemyPower alone.
        foreach (var building in _buildings)
        {
            List(building.Has<GateTag>() ? "Castle" : "Tower", building.Get<Tower>().HP, attack: 0, power: 0);
            hp += building.Get<Tower>().HP;
        }

        _log.Append(CultureInfo.InvariantCulture, $"Total stats <color=red>Enemy Power = </color> HP = {hp} AP = {attack} ")
            .Append(CultureInfo.InvariantCulture, $"DPS = {attack} \n\n");
        return (hp, attack);
    }

    private (float HP, float Attack) ListUnits(Filter units)
    {
        var (hp, attack) = (0f, 0f);
        foreach (var entity in units)
        {
            var (unit, merge) = (entity.Get<CombatUnit>(), entity.Get<MergeUnit>());
            List(_stats.GetUnitName(merge.TypeID, merge.CurrentLevel), unit.HP, unit.AttackPower, unit.HP / unit.AttackPower);
            hp += unit.HP;
            attack += unit.AttackPower;
        }

        return (hp, attack);
    }

    private void List<T>(string name, T hp, T attack, T power) => _log
        .Append(CultureInfo.InvariantCulture, $"<color=lightblue>{name}</color> HP = {hp} AttackPower = {attack} ")
        .Append(CultureInfo.InvariantCulture, $"DPS = {attack} ")
        .Append(CultureInfo.InvariantCulture, $"<color=yellow>Total Power = {power}</color>\n");
}
