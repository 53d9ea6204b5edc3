/*
 * Loads the map's layout and the configs of the map and its incomes, checks that they agree, and
 * hands them to a scene. The constructor does the loading and checking, with the layout before the
 * two configs because both depend on it. AddTo then injects what was kept and registers the two
 * screens.
 */
using Modules.Zephrin.Config;
using Modules.Zephrin.WorldMap;
using Zephrin.App.Content;
using Zephrin.App.Scenes;

namespace Zephrin.App.WorldMap;

/// <summary>The map between the levels, and the income of its regions.</summary>
internal sealed class WorldMapFeature : GameFeature
{
    private readonly WorldMapConfig _config;
    private readonly IncomingsConfig _incomings;

    public WorldMapFeature(ContentLoader content)
    {
        var levels = content.Load<LevelsCollection>("config/levels").Levels.Length;
        var layout = content.Load<MapLayout>("map", MapLayout.Check);
        // Regions of 3 and 4 tiles, for example, need exactly 7 levels.
        ContentLoader.RulesOf("map").Require(
            layout.Regions.Sum(region => region.Tiles.Length) == levels,
            nameof(layout.Mainlands),
            Invariant($"must have one tile for each of the {levels} levels"));

        var config = content.Load<WorldMapConfig>("config/world_map");
        // The template is built only when View is called, and from the config as loaded, not from
        // this copy that carries View.
        _config = config with { View = () => MapTemplate.Build(layout, config) };
        _incomings = content.Load<IncomingsConfig>(
            "config/incomings", (income, rules) => Check(income, rules, layout.Regions.Count()));
    }

    public override void AddTo(GameScene scene)
    {
        scene.Inject(_config);
        scene.Inject(_incomings);
        scene.AddScreen(Screens.WorldMap, MapScreens.Controls);
        scene.AddScreen(Screens.RegionIncome, MapScreens.Income);
    }

    private static void Check(IncomingsConfig income, ContentRules rules, int regions)
    {
        rules.Require(income.RewardedMultiplier >= 1, nameof(income.RewardedMultiplier), "must be at least 1");
        rules.Require(
            income.RegionsIncoming.Count == regions, nameof(income.RegionsIncoming), "must have one entry for each region");
        rules.Each(income.RegionsIncoming, nameof(income.RegionsIncoming), (rate, its) =>
        {
            its.Require(rate.Interval >= 1, nameof(rate.Interval), "must be at least 1");
            its.Require(rate.CoinsPerTick >= 1, nameof(rate.CoinsPerTick), "must be at least 1");
            // Together with the check above, this keeps Capacity at 1 or more: 5 coins a tick with
            // a capacity of 4 is refused.
            its.Require(rate.CoinsPerTick <= rate.Capacity, nameof(rate.CoinsPerTick), "must be within the capacity");
        });
    }
}
