using Zephrin.App.Content;
using Zephrin.App.Landscapes;

namespace Zephrin.App.WorldMap;

/// <summary>The plan of the map, seen from above. The campaign leads north, which is along the second coordinate.</summary>
internal sealed record MapLayout(MainlandPlan[] Mainlands, IsletPlan[] Islets, VoyagePlan[] Voyages, Vector2[] Clouds)
{
    public IEnumerable<RegionPlan> Regions => Mainlands.SelectMany(land => land.Regions);

    public static void Check(MapLayout map, ContentRules rules)
    {
        rules.Require(map.Mainlands.Length > 0, nameof(Mainlands), "must not be empty");
        rules.Each(map.Mainlands, nameof(Mainlands), (land, landRules) =>
        {
            landRules.Require(land.Regions.Length > 0, nameof(land.Regions), "must not be empty");
            landRules.Each(land.Regions, nameof(land.Regions), RegionPlan.Check);
        });
        rules.Each(map.Islets, nameof(Islets), (islet, its) =>
            its.Require(islet.Radius > 0, nameof(islet.Radius), "must be positive"));
        rules.Each(map.Voyages, nameof(Voyages), (way, its) =>
            its.Require(way.Seconds != 0, nameof(way.Seconds), "must not be 0"));
    }
}

internal sealed record MainlandPlan(string Name, RegionPlan[] Regions);

/// <param name="Coast">Its corners, all in sight of its middle. Neighbours share the corners of their border.</param>
/// <param name="Tiles">The middle of each level's tile, which takes the land that is nearest to it.</param>
internal sealed record RegionPlan(string Name, Landscape Landscape, Vector2[] Coast, Vector2[] Tiles)
{
    public static void Check(RegionPlan region, ContentRules rules)
    {
        rules.Require(region.Coast.Length >= 3, nameof(Coast), "must have three corners or more");
        rules.Require(region.Tiles.Distinct().Count() == region.Tiles.Length, nameof(Tiles), "must all differ");
        rules.Require(region.Tiles.Length >= 2, nameof(Tiles), "must have room for a boss and a base");
        rules.Require(region.Tiles.All(Shore.Around(region.Coast).Contains), nameof(Tiles), "must lie inside the coast");
    }
}

/// <summary>A rock in the sea that carries a landscape's landmark.</summary>
internal sealed record IsletPlan(Landscape Landscape, Vector2 At, float Radius);

/// <summary>A boat's way round an ellipse: clockwise, or the other way for negative seconds.</summary>
internal sealed record VoyagePlan(Vector2 Center, Vector2 Radii, float Seconds);
