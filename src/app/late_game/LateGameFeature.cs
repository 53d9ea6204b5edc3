/*
 * Loads the settings of the endless game, checks them, and hands them to scenes. The constructor
 * reads and validates each config once; AddTo then only injects the loaded values, so no scene
 * causes another read. The Check overloads are picked by config type and share two helpers,
 * CheckGrowth for rising stats and CheckEnemy for a single enemy entry.
 */
using Modules.Zephrin.Combat.Components;
using Modules.Zephrin.LateGame;
using Zephrin.App.Content;
using Zephrin.App.Levels;
using Zephrin.App.Merge;
using Zephrin.App.Scenes;
using Zephrin.App.Units;

namespace Zephrin.App.LateGame;

/// <summary>The endless game: how its army is varied, and how its bosses and buildings grow.</summary>
internal sealed class LateGameFeature : GameFeature
{
    private readonly LateGameConfig _config;
    private readonly BossStatsConfig _bosses;
    private readonly CastleStatsConfig _buildings;
    private readonly UnitsReplaceRules _units;
    private readonly TowerReplaceRule _towers;
    private readonly EmptyFieldListConfig _fallback;

    public LateGameFeature(ContentLoader content)
    {
        // Loaded first because the late game's own check compares its starting level with this
        // count.
        var designedLevels = content.Load<LevelsCollection>("config/levels").Levels.Length;
        // The lambda carries the level count into the check, since the loader passes only the
        // config and its rules.
        _config = content.Load<LateGameConfig>("config/late_game", (config, rules) => Check(config, rules, designedLevels));
        _bosses = content.Load<BossStatsConfig>("config/boss_stats", Check);
        _buildings = content.Load<CastleStatsConfig>("config/castle_stats", Check);
        // This and the tower rule below both bind to the ReplacementTable overload of Check.
        _units = content.Load<UnitsReplaceRules>("config/units_replace_rules", Check);
        // The view is code, not content, so it is filled in on a copy once the loaded rule has
        // been checked. It is a factory: each call builds another watchtower.
        _towers = content.Load<TowerReplaceRule>("config/tower_replace_rule", Check) with
        {
            TowerView = () => Towers.Build(TowerLook.Watchtower),
        };
        _fallback = content.Load<EmptyFieldListConfig>("config/fallback_army", Check);
    }

    public override void AddTo(GameScene scene)
    {
        scene.Inject(_config);
        scene.Inject(_bosses);
        scene.Inject(_buildings);
        scene.Inject(_units);
        scene.Inject(_towers);
        scene.Inject(_fallback);
    }

    private static void Check(LateGameConfig config, ContentRules rules, int designedLevels)
    {
        // Equality is allowed: with 30 designed levels, a start of 30 passes and 31 is refused.
        rules.Require(config.LateGameLevelStarts <= designedLevels, nameof(config.LateGameLevelStarts),
            Invariant($"must be at most the number of levels, {designedLevels}"));
        rules.Require(config.EnemyUnitIDDelta == UnitTemplates.EnemyKindOffset, nameof(config.EnemyUnitIDDelta),
            Invariant($"must be {UnitTemplates.EnemyKindOffset}"));
        rules.Require(config.BossLevelRepeat >= 0, nameof(config.BossLevelRepeat), "must not be negative");
        rules.Require(config.CastleLevelRepeat >= 0, nameof(config.CastleLevelRepeat), "must not be negative");
    }

    private static void Check(BossStatsConfig stats, ContentRules rules)
    {
        CheckGrowth(stats.BossHP, nameof(stats.BossHP), rules);
        CheckGrowth(stats.BossAttackPower, nameof(stats.BossAttackPower), rules);
        CheckGrowth(stats.BossSplashAttack, nameof(stats.BossSplashAttack), rules);
    }

    private static void Check(CastleStatsConfig stats, ContentRules rules)
    {
        CheckGrowth(stats.CastleHP, nameof(stats.CastleHP), rules);
        CheckGrowth(stats.CastleAttackBuff, nameof(stats.CastleAttackBuff), rules);
        CheckGrowth(stats.TowerHP, nameof(stats.TowerHP), rules);
    }

    /// <summary>
    /// The length is tested first because Min throws on an empty array. Every listed value and the
    /// rate must reach 1: values 3 and 5 with rate 1 pass, but rate 0.9 fails.
    /// </summary>
    private static void CheckGrowth(UpgradableValue table, string field, ContentRules rules) => rules.Require(
        table.Values.Length > 0 && table.Values.Min() >= 1 && table.ValueIncreaseRate >= 1, field, "must never be below 1");

    private static void Check(ReplacementTable table, ContentRules rules)
    {
        rules.Require(table.ReplaceChance is >= 0 and <= 1, nameof(table.ReplaceChance), "must be from 0 to 1");
        // Walks kinds, then levels, then the pool of each level. Each pool entry is wrapped as an
        // enemy template so that it obeys the same limits as the fallback army.
        rules.Each(table.ReplaceRules, nameof(table.ReplaceRules), (kind, kindRules) =>
            kindRules.Each(kind.UnitLevels, nameof(kind.UnitLevels), (level, levelRules) =>
                levelRules.Each(level.UnitsPool, nameof(level.UnitsPool), (rule, its) =>
                    CheckEnemy(new EnemyUnitTemplate(rule.ID, rule.Level, default, rule.Amount), its))));
    }

    private static void Check(EmptyFieldListConfig army, ContentRules rules)
    {
        // Needed on its own, as the loop below would find nothing to complain about in an empty
        // list.
        rules.Require(army.EnemyUnitTemplate.Count > 0, nameof(army.EnemyUnitTemplate), "must not be empty");
        rules.Each(army.EnemyUnitTemplate, nameof(army.EnemyUnitTemplate), CheckEnemy);
    }

    private static void CheckEnemy(EnemyUnitTemplate unit, ContentRules rules)
    {
        // Enemy IDs are board kinds shifted by a fixed offset, so an ID of offset + 3 is checked
        // as kind 3.
        var kind = unit.ID - UnitTemplates.EnemyKindOffset;
        rules.Require(UnitTemplates.Config.IsBoardUnit(kind, unit.Level), "", "must be an enemy's kind and level");
        // Applies to every entry, whether or not it mans a tower.
        rules.Require(unit.Amount <= Tower.MostSoldiers, nameof(unit.Amount), "must fit on a tower");
        // Reads as "if on a tower, then on foot"; units off towers pass whatever their kind.
        rules.Require(!unit.IsTower || ZoneLayout.IsOnFoot((UnitKind)kind), nameof(unit.ID), "must go on foot to man a tower");
    }
}
