/*
 * Checks the daily missions' config against the limits of the code that uses it: the rows that fit
 * the screen, the unit kinds and levels, and the stats of the enemies. MissionsFeature runs the
 * public Check while the config loads, with the unit stats already at hand. That goes through the
 * templates, passing each one's settings to the private Check, which tests the goal and reward
 * tables with IsAtLeastOne.
 */
using Modules.Zephrin.Combat;
using Modules.Zephrin.DailyMissions;
using Zephrin.App.Content;
using Zephrin.App.Units;

namespace Zephrin.App.Missions;

/// <summary>What the missions' numbers must keep to.</summary>
internal static class MissionRules
{
    /// <summary>
    /// Splits the unit IDs in two: those below it count as the player's, those from it upwards as
    /// enemies'. With 4 kinds, 0 to 3 may be rewards and 4 is the first enemy. This relies on
    /// UnitKind's values running from 0 without gaps.
    /// </summary>
    private static readonly int PlayerKinds = Enum.GetValues<UnitKind>().Length;

    public static void Check(this ContentRules rules, DailyMissionsConfig config, CombatUnitStatsConfig stats)
    {
        rules.Require(
            config.MaxMissionsAmountPerDay is >= 1 and <= MissionsScreen.MostRows,
            nameof(config.MaxMissionsAmountPerDay),
            Invariant($"must be from 1 to {MissionsScreen.MostRows}"));
        rules.Require(
            config.MaxUnitIDReward >= 0 && config.MaxUnitIDReward < PlayerKinds,
            nameof(config.MaxUnitIDReward),
            "must be one of the player's kinds");
        rules.Require(
            config.MaxUnitLevelReward is >= 1 and <= UnitModels.Levels,
            nameof(config.MaxUnitLevelReward),
            Invariant($"must be from 1 to {UnitModels.Levels}"));
        rules.Require(config.LevelDelta >= 0, nameof(config.LevelDelta), "must not be below 0");
        // MissionsScreen divides by the smaller of this count and the daily maximum, so neither
        // may be 0.
        rules.Require(config.Missions.Count > 0, nameof(config.Missions), "must hold a template");
        rules.Each(config.Missions, nameof(config.Missions), (template, entry) => entry.Check(template.AdditionalSettingsConfig));

        // Without a sure first band, a roll could fall through to a kind that no enemy is of.
        const string bands = "unitsIDMissionChances";
        // The list pattern also fails on an empty list, and it looks at the chance of the first
        // band only.
        rules.Require(config.UnitsIDMissionChances is [{ UnitChance: >= 1 }, ..], bands, "must begin with a chance of 1");
        // An ID past the player's kinds is not enough: it must have stats as well.
        rules.Each(config.UnitsIDMissionChances, bands, (band, entry) => entry.Require(
            band.UnitID >= PlayerKinds && stats.GetUnitStats(band.UnitID) is not null,
            nameof(band.UnitID),
            "must be an enemy's kind"));
    }

    private static void Check(this ContentRules rules, MissionsAdditionalSettingsConfig settings)
    {
        const string field = nameof(DailyMissionEditorData.AdditionalSettingsConfig);
        const string reason = "must hold values, and be at least 1 at every level";
        rules.Require(IsAtLeastOne(settings.Goals), $"{field}.{nameof(settings.Goals)}", reason);
        rules.Require(IsAtLeastOne(settings.Rewards), $"{field}.{nameof(settings.Rewards)}", reason);
        rules.Require(settings.LevelDelta >= 0, $"{field}.{nameof(settings.LevelDelta)}", "must not be below 0");
    }

    /// <summary>
    /// The pattern turns away a missing or empty table first, since All would be true of no values.
    /// Values 1, 2, 5 with a rate of 1 pass; 0, 3 fail on the 0.
    /// </summary>
    private static bool IsAtLeastOne(UpgradableValue table) =>
        table is { Values.Length: > 0, ValueIncreaseRate: >= 1 } && table.Values.All(value => value >= 1);
}
