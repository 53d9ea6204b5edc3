/*
 * Holds the checks that CombatFeature runs on the loaded combat numbers. The public overloads are
 * picked by the type of config; the one for unit stats goes on to the ranges of each kind and the
 * rows of each level. A rule that fails throws through ContentRules with the file and field, so
 * the first broken one ends the check.
 */
using Modules.Zephrin.Combat;
using Zephrin.App.Content;
using Zephrin.App.Units;

namespace Zephrin.App.Combat;

/// <summary>What the numbers of combat must keep to, for every battle to end.</summary>
internal static class CombatRules
{
    public const string ProjectilesFile = "config/projectiles";

    /// <summary>
    /// In seconds: multiplied by a speed, it gives the farthest that a unit moves in one frame.
    /// </summary>
    private const float LongestFrame = 0.1f;

    // The widest unit, or what a tower's height adds to the distance to its soldiers.
    private const float BodyAllowance = 2;

    /// <summary>
    /// Ids below this belong to the player's kinds and then the enemy's, one each per UnitKind, so
    /// adding a kind moves the bosses' ids up by two.
    /// </summary>
    private static readonly int FirstBoss = 2 * Enum.GetValues<UnitKind>().Length;

    public static void Check(this ContentRules rules, CombatUnitStatsConfig config, ProjectilesConfig projectiles)
    {
        const string Field = nameof(config.CombatUnitStats);
        for (var id = 0; id < FirstBoss; id++)
        {
            // An id without an entry gives null, which equals no number, so a missing kind fails
            // the same rule as one with too few levels.
            var levels = config.GetUnitStats(id)?.LevelStats.Count;
            rules.Require(levels == UnitModels.Levels, Field, Invariant($"must give kind {id} {UnitModels.Levels} levels"));
        }

        rules.Each(config.CombatUnitStats, Field, (kind, entry) =>
        {
            // Looking an id up yields a single entry, so of two that share an id, one is not the
            // entry found and fails.
            var isFirst = ReferenceEquals(config.GetUnitStats(kind.CombatUnitID), kind);
            entry.Require(isFirst, nameof(kind.CombatUnitID), "must not be that of an earlier entry");
            entry.Require(kind.CombatUnitName.Length > 0, nameof(kind.CombatUnitName), "must be given");
            entry.Require(kind.LevelStats.Count > 0, nameof(kind.LevelStats), "must not be empty");
            entry.CheckRanges(kind);
            entry.Each(kind.LevelStats, nameof(kind.LevelStats), (level, row) => row.Check(level, projectiles));
        });
    }

    public static void Check(this ContentRules rules, ProjectilesConfig config, CombatUnitStatsConfig stats)
    {
        // Max throws on an empty list, so the stats must have passed their own check first, which
        // demands an entry for each of the ids below FirstBoss. A top speed of 4 gives a step of
        // 0.4, and a trigger distance must then be above 0.4.
        var step = stats.CombatUnitStats.Max(kind => kind.Speed) * LongestFrame;
        rules.Each(config.Projectiles, nameof(config.Projectiles), (kind, entry) =>
        {
            const string Trigger = nameof(kind.TriggerDistance);
            // The error points at the name because Shots finds the templates by it: a misspelt
            // name leaves them null.
            entry.Require(!kind.HasEffectOnDestroy || kind.EffectOnDestroy is not null, nameof(kind.Name), "has no impact");
            if (!kind.HasView)
            {
                // Without a view nothing is seen to fly, so the rules on flight below are skipped.
                entry.Require(kind.TriggerDistance == 0, Trigger, "must be 0 without a view");
                return;
            }

            entry.Require(kind.View is not null, nameof(kind.Name), "has no view");
            entry.Require(kind.TriggerDistance > step, Trigger, Invariant($"must be above {step:0.##}, the fastest unit's step"));
            entry.Require(kind.FlySpeed > 0, nameof(kind.FlySpeed), "must be above 0");
            entry.Require(kind.FlyHeight.Keys.Count > 0, nameof(kind.FlyHeight), "must have a key");
        });
    }

    public static void Check(this ContentRules rules, CombatConfig config) =>
        rules.Require(config.CorpseVanishDelay >= 1, nameof(config.CorpseVanishDelay), "must be at least 1");

    public static void Check(this ContentRules rules, MergeToBattleConfig config) => rules.Require(
        config.TransitionDelay > 0.95f, nameof(config.TransitionDelay), "must be above 0.95, when the army wakes");

    private static void CheckRanges(this ContentRules rules, CombatUnitStats kind)
    {
        // Grows with the kind's own target offset: 0.5 adds 5 to the full width of the road.
        var drift = 10 * kind.TargetOffset + 2 * Battlefield.RoadHalfWidth;
        rules.Require(
            kind.AggroRadius > drift, nameof(kind.AggroRadius), Invariant($"must be above {drift}, or armies may never meet"));

        const float Shortest = TowerViewComponent.FarthestFromGround + BodyAllowance;
        rules.Require(
            kind.AttackDistance > Shortest,
            nameof(kind.AttackDistance),
            Invariant($"must be above {Shortest} to reach a castle"));

        if (kind.CombatUnitID >= FirstBoss)
        {
            // The radius may exceed the attack distance by a tenth: with a distance of 20, a
            // radius of 21 passes and 23 fails. Bosses skip the speed rules, so their speeds may
            // be 0.
            var reachesAll = 1.1f * kind.AttackDistance >= kind.AggroRadius;
            rules.Require(reachesAll, nameof(kind.AggroRadius), "must be within a boss's reach, since it does not walk");
        }
        else
        {
            rules.Require(kind.Speed > 0, nameof(kind.Speed), "must be above 0");
            rules.Require(kind.RotationSpeed > 0, nameof(kind.RotationSpeed), "must be above 0");
        }
    }

    private static void Check(this ContentRules rules, LevelStats level, ProjectilesConfig projectiles)
    {
        rules.Require(level.HP >= 1, nameof(level.HP), "must be at least 1");
        rules.Require(level.AttackPower >= 1, nameof(level.AttackPower), "must be at least 1");
        // The id is a position in the projectiles' list, so with eight entries 0 to 7 pass, and
        // reordering that file changes what units fire.
        var isKnown = level.ProjectileID >= 0 && level.ProjectileID < projectiles.Projectiles.Count;
        rules.Require(isKnown, nameof(level.ProjectileID), "must be the index of a projectile");
    }
}
