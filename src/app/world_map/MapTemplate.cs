/*
 * Turns the layout's plan into one scene tree and the map record that the game works on. Build
 * shapes all regions first, then goes through the mainlands, giving each mainland and region a
 * camera place and each region its tiles and signpost. The sea is laid around the same shores
 * afterwards, and Record adds the figures and the drag bounds. Only the root is moved to Origin,
 * so everything below it shares one local frame.
 */
using Modules.Zephrin.WorldMap;
using Zephrin.App.ModelKit;
using Zephrin.Engine.Physics;
using MapRecord = Modules.Zephrin.WorldMap.WorldMap;

namespace Zephrin.App.WorldMap;

/// <summary>Puts the whole map together from its plan, far to the west of the battlefield.</summary>
internal static class MapTemplate
{
    /// <summary>
    /// Goes both into the pawn's step, 0.07 * 1.9 = 0.133, and into the record's Multiplier, so
    /// numbers are placed for the same rise that the record is given.
    /// </summary>
    private const float StepsPerThickness = 1.9f;
    private const float OverviewPitch = 58;
    private const float OverviewDistance = 20.5f;
    private const float RegionPitch = 47;
    private const float RegionDistance = 12.2f;

    private static readonly Vector3 Origin = new(-1000, 0, 0);

    // The near shore looks larger, and must stay clear of the button.
    private static readonly Vector3 OverviewAim = new(0, 0, -0.45f);

    // How far the overview may be dragged sideways, and beyond the first and the last mainland.
    private static readonly Vector3 DragMargin = new(1.8f, 0, 1.5f);

    public static ViewElement Build(MapLayout layout, WorldMapConfig config)
    {
        var scenery = new SceneObject("Scenery");
        var signs = scenery.AddChild(new SceneObject("Signs"));
        // Shaped once and kept by plan, because the sea needs the same shores later. A mainland's
        // region that is missing from layout.Regions makes the lookup below throw.
        var lands = layout.Regions.ToDictionary(plan => plan, plan => new RegionLand(plan));
        var (mainlands, signposts) = (new List<Mainland>(), new List<Signpost>());
        var player = MapFigures.Player(out var arrow);
        // Needed before any region is built, since NumberPlaces projects this outline through each
        // region's lookout.
        var pawn = new PawnShape(MapFigures.Outline(player), RegionLand.Thickness * StepsPerThickness);
        foreach (var plan in layout.Mainlands)
        {
            var island = scenery.AddChild(new SceneObject(plan.Name));
            var middle = Middle(plan.Regions.SelectMany(region => region.Coast)) + OverviewAim;
            var mainland = new Mainland(plan.Name, island.Transform, Lookout(island, middle, OverviewPitch, OverviewDistance));
            mainlands.Add(mainland);
            foreach (var regionPlan in plan.Regions)
            {
                var land = lands[regionPlan];
                var lookout = Lookout(island, Middle(regionPlan.Coast) + Axis.Up * 0.35f, RegionPitch, RegionDistance);
                // The list already holds the mainland being filled, so the sum covers its earlier
                // regions too. After 9 levels a region starts at 9, and its first tile is named
                // "Level 10". AddRegion must therefore come after this line.
                var firstLevel = mainlands.Sum(passed => passed.Levels);
                var region = land.Build(island, lookout, firstLevel, config.Locked, new NumberPlaces(lookout, pawn));
                var sign = MapLabels.Signpost(region.Name, out var padlock)
                    .At((land.Shore.Center - Vector2.UnitY * 0.75f).AtHeight());
                mainland.AddRegion(region);
                signposts.Add(new Signpost(region, signs.AddChild(sign), padlock));
            }
        }

        scenery.AddChild(Sea.Build(layout, lands.Values.Select(land => (land.Shore, land.Country))));
        // The final Add returns the component, not the object, and that is what the caller gets.
        return new SceneObject("Campaign Map").At(Origin).WithChildren(scenery)
            .With(
                new WorldMapView(Record(scenery, mainlands, player, arrow)),
                new MapSights(scenery, signs, signs.AddChild(MapLabels.Pin()), [.. signposts]))
            .Add(new ViewElement());
    }

    private static MapRecord Record(SceneObject scenery, List<Mainland> mainlands, SceneObject player, Transform arrow)
    {
        // Islands have no offset of their own, so these local positions can be compared. At least
        // one mainland is required, or the indexing throws.
        var (first, last) = (mainlands[0].CameraTarget.LocalPosition, mainlands[^1].CameraTarget.LocalPosition);
        var bounds = scenery.AddChild(Parts.Pivot("Bounds", (first + last) / 2));
        var (boss, fortress) = (MapFigures.Boss(), MapFigures.Base());
        MapFigures.MakeRoom(player, boss, fortress);
        scenery.WithChildren(player, boss, fortress);
        // The box is centred between the two outer lookouts. If they lie 10 apart from south to
        // north, it measures 3.6 by 1 by 13.
        return new MapRecord
        {
            Player = player.Transform,
            Arrow = arrow,
            Boss = boss.Transform,
            Base = fortress.Transform,
            MeshThickness = RegionLand.Thickness,
            Multiplier = StepsPerThickness,
            ScaleStep = 1,
            CameraTarget = bounds.Transform,
            Bounds = bounds.Add(new BoxCollider { Size = Vector3.Abs(last - first) + 2 * DragMargin + Axis.Up, Enabled = false }),
            Mainlands = mainlands,
        };
    }

    /// <summary>
    /// Takes the centre of the bounding box, not the mean, so closely spaced points do not pull it
    /// aside: (0, 0), (4, 0) and (4, 2) give (2, 1). An empty sequence throws.
    /// </summary>
    private static Vector3 Middle(IEnumerable<Vector2> points) =>
        ((points.Aggregate(Vector2.Min) + points.Aggregate(Vector2.Max)) / 2).AtHeight();

    /// <summary>A place for the camera, from which it looks north and down at a point.</summary>
    private static Transform Lookout(SceneObject parent, Vector3 point, float pitch, float distance)
    {
        // For the overview, 58 degrees at 20.5 puts the camera about 17.4 above the point and 10.9
        // south of it.
        var place = point + Axis.Back.Rotated(Rotation.Euler(pitch, 0, 0)) * distance;
        return parent.AddChild(Parts.Pivot("Lookout", place).Turned(pitch)).Transform;
    }
}
