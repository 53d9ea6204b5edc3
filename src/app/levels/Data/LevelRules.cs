/*
 * Checks a level's plan when its file is loaded, by one entry point for the campaign and one for
 * the endless game. These differ in their rules on landscape and endless roles, and then share
 * Check. Check looks at the plan's own numbers first, then has ZoneLayout work out the places in
 * the world and tests those for room. Faults are reported through ContentRules, which Each narrows
 * to the element at hand.
 */
using Modules.Zephrin.Combat.Components;
using Zephrin.App.Content;
using Zephrin.App.Units;

namespace Zephrin.App.Levels;

/// <summary>What a level file must keep to, so that every enemy is met and every battle can end.</summary>
internal static class LevelRules
{
    public static void CheckDesigned(LevelPlan level, ContentRules rules)
    {
        rules.Require(level.Landscape is not null, "Landscape", "must be given");
        rules.Each(level.Zones, "Zones", (zone, its) =>
            its.Require(zone.Endless == EndlessRole.None, "Endless", "belongs in the endless game's levels only"));
        Check(level, rules);
    }

    public static void CheckEndless(LevelPlan level, ContentRules rules)
    {
        rules.Require(level.Landscape is null, "Landscape", "belongs in the campaign's levels only");
        // Exactly one: a second clones' zone is refused just as a missing one is.
        rules.Require(level.Zones.Count(zone => zone.Endless == EndlessRole.Clones) == 1, "Zones",
            "must have one zone for clones");
        rules.Each(level.Zones, "Zones", (zone, its) =>
        {
            // Every building of the level joins the clones' fight.
            if (zone.Endless == EndlessRole.Clones)
                its.Require(zone.Boss is null, "Boss", "must have a zone apart from the clones");
            else
                its.Require(zone is { Towers: [], Castle: null }, "Towers", "must stand in the clones' zone, as must a castle");
        });
        Check(level, rules);
    }

    private static void Check(LevelPlan level, ContentRules rules)
    {
        rules.Require(level.Strength is >= 0 and <= UnitModels.Levels - 1, "Strength",
            Invariant($"must be from 0 to {UnitModels.Levels - 1}"));
        rules.Require(level.Zones.Length > 0, "Zones", "must not be empty");
        // The road ends at the last zone's gate if that zone has a castle, so one further forward
        // would stand across the army's way.
        rules.Require(level.Zones.SkipLast(1).All(zone => zone.Castle is null), "Zones",
            "may have a castle in the last one only");
        rules.Each(level.Zones, "Zones", CheckPlan);
        var zones = ZoneLayout.Of(level);
        rules.Each(zones, "Zones", CheckRoom);
        // The first front lies 0.25 + 4.25 = 4.5 beyond the board's. An empty list passes here,
        // since the rule on Zones above already covers it.
        rules.Require(zones is not [var first, ..] || level.Reach > first.Front, "Reach",
            "must lie beyond the first zone's front");
    }

    private static void CheckPlan(ZonePlan zone, ContentRules rules)
    {
        rules.Require(zone is not { Formations: [], Towers: [], Boss: null, Castle: null, Endless: EndlessRole.None }, "",
            "must hold an enemy");
        rules.Each(zone.Formations, "Formations", (group, its) => its.Require(group.Count > 0, "Count", "must be at least 1"));
        // The rules are already narrowed to the tower, so its fields need no prefix. The castle is
        // checked with the zone's rules and passes "Castle." instead.
        rules.Each(zone.Towers, "Towers", (tower, its) => CheckBuilding(tower, Tower.MostSoldiers, its, ""));
        if (zone.Castle is { } castle)
            CheckBuilding(castle, Castle.MostSoldiers, rules, "Castle.");
        if (zone.Boss is { } boss)
        {
            // A boss gives its unit kind as the raw number, while formations and garrisons name a
            // player's kind that EnemyKindOf shifts.
            rules.Require(LevelBuilder.BossKinds.Contains(boss.Kind), "Boss.Kind", "must be a boss");
            rules.Require(boss.Level >= 0, "Boss.Level", "must not be negative");
        }
    }

    private static void CheckBuilding(BuildingPlan building, int room, ContentRules rules, string owner)
    {
        // This is the value at strength 0. HitPointsOf doubles it for each whole step, so 100
        // becomes 400 at strength 2.
        rules.Require(building.HP > 0, $"{owner}HP", "must be at least 1");
        rules.Require(building.Count > 0 && building.Count <= room, $"{owner}Count", Invariant($"must be from 1 to {room}"));
        rules.Require(ZoneLayout.IsOnFoot(building.Kind), $"{owner}Kind", "must be a kind that goes on foot");
    }

    private static void CheckRoom(ZoneLayout zone, ContentRules rules)
    {
        foreach (var (index, (position, radius)) in zone.Occupants.Index())
        {
            // Sideways the whole radius must fit on the road, but in front only the centre must
            // lie within the zone's box.
            if (Math.Abs(position.X) + radius > Battlefield.RoadHalfWidth || position.Z < zone.BoxFront)
                throw Misplaced(position, "stands off the road or in front of the zone");
            // Looking only at earlier occupants tests each pair once and blames the later one.
            // Touching is allowed: soldiers of radius 0.35 may stand 0.7 apart. A flanking group
            // with a member at x = 0 fails, as its mirror image lands on the same spot.
            if (zone.Occupants.Take(index).Any(other => Vector3.Distance(other.Position, position) < other.Radius + radius))
                throw Misplaced(position, "has no room");
        }

        // Taking the front off again gives the place as the level file counts it.
        Exception Misplaced(Vector3 at, string fault) =>
            rules.Broken("", FormattableString.Invariant($"the enemy at [{at.X:0.#}, {at.Z - zone.Front:0.#}] {fault}"));
    }
}
