using Modules.Zephrin.Config;
using Modules.Zephrin.WorldMap;
using Zephrin.App.ModelKit;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Physics;

namespace Zephrin.App.WorldMap;

/// <summary>Builds one region: its body, its tiles and what stands on them.</summary>
/// <remarks>The ground keeps its landscape's colour. Borders, walls, pads and flags take their holder's.</remarks>
internal sealed class RegionLand
{
    /// <summary>The height of a tile at rest.</summary>
    public const float Thickness = 0.07f;

    // Marks lie this far above the ground. A raised tile stretches that, and it must stay below a figure's shadow.
    private const float Film = 0.0008f;
    private const float PadRadius = 0.3f;
    private const float PathStride = 0.17f;

    private readonly RegionPlan _plan;
    private readonly Shore[] _tiles;
    private readonly Vector2[] _path;

    public RegionLand(RegionPlan plan)
    {
        var straight = Shore.Around(plan.Coast);
        (_plan, Shore, Country) = (plan, straight.Weathered(), Country.Of(plan.Landscape));
        _tiles = [.. plan.Tiles.Select(site => straight.NearestTo(site, plan.Tiles).Weathered())];
        _path = [.. plan.Tiles.Zip(plan.Tiles.Skip(1)).SelectMany(leg => Footsteps(leg.First, leg.Second))];
    }

    public Shore Shore { get; }
    public Country Country { get; }

    /// <summary>Adds the region's objects to a parent.</summary>
    /// <param name="firstLevel">The level of its first tile, counted from 0.</param>
    /// <param name="numbers">Where its tiles' numbers go.</param>
    public Region Build(SceneObject parent, Transform cameraTarget, int firstLevel, ColorData enemy, NumberPlaces numbers)
    {
        var root = parent.AddChild(new SceneObject(_plan.Name).OnLayer(GameLayers.Region));
        var body = root.AddChild(Body());
        var details = root.AddChild(new SceneObject("Tiles").Hidden());
        var region = new Region(_plan.Name, body.Transform, details.Transform, cameraTarget, body.Get<MeshVisual>())
        {
            MeshCollider = root.Add(new RegionCollider(Shore.Points, Sea.Level, Thickness)),
            IncomingView = MapLabels.IncomeBadge(),
        };
        root.AddChild(region.IncomingView.Object.At(Shore.Center.AtHeight(0.5f)));

        var numberPlaces = numbers.Of(_tiles, firstLevel, TileDressing.FlagPlace);
        foreach (var (index, shore) in _tiles.Index())
        {
            var level = firstLevel + index;
            var ground = details.AddChild(Tile(shore));
            var place = details.AddChild(Parts.Pivot("Place", shore.Center.AtHeight(Thickness)));
            var name = Invariant($"Level {level + 1}");
            var tile = new Subregion(name, ground.Transform, place.Transform, ground.Get<MeshVisual>());
            enemy.ApplyTo(tile.Renderer);
            region.AddSubregion(tile);
            root.AddChild(TileDressing.Build(region, tile, shore, Country, _path, level, numberPlaces[index]));
        }

        return region;
    }

    private static IEnumerable<Vector2> Footsteps(Vector2 from, Vector2 to)
    {
        var count = (int)(Vector2.Distance(from, to) / PathStride);
        var aside = new Vector2(to.Y - from.Y, from.X - to.X) * 0.07f;
        return Enumerable.Range(0, count)
            .Select(step => Vector2.Lerp(from, to, (float)step / count) + aside * Scalar.Sin(360f * step / count))
            .Where(point => Math.Min(Vector2.Distance(point, from), Vector2.Distance(point, to)) > PadRadius + 0.07f);
    }

    private static Terraces Walled(Shore shore, float border, float top) => new Terraces()
        .From(shore.Ring(-0.005f, 0), Palette.Side.Shaded(0.7f))
        .Climb(shore.Ring(-0.005f, top * 0.94f), Palette.Side.Shaded(0.95f), mottle: 0.03f)
        .Climb(shore.Ring(-0.025f, top), Palette.Side, mottle: 0)
        .To(shore.Ring(-border, top), Palette.Side);

    private SceneObject Body()
    {
        var land = Walled(Shore, border: 0.11f, Thickness + 2 * Film);
        foreach (var tile in _tiles)
        {
            land.From(tile.Ring(0, Thickness)).To(tile.Ring(-0.016f, Thickness), Palette.Side);
            Cover(land, tile, glow: 0.01f, pad: 0.16f);
        }

        return land.Part("Body", Materials.Prop);
    }

    private SceneObject Tile(Shore tile) => new SceneObject("Tile").With(
        new MeshVisual(new Mesh([], []), Materials.Prop),
        new ShapedWhenShown(() => Cover(Walled(tile, border: 0.075f, Thickness), tile, glow: 0.2f, PadRadius)));

    /// <summary>Fills a tile's border with ground, into which the holder's colour glows, and marks its pad and path.</summary>
    private Terraces Cover(Terraces land, Shore tile, float glow, float pad)
    {
        land.Blend(tile.Ring(-0.02f - glow, Thickness), Country.Ground.Shaded(0.95f))
            .Blend(tile.Shrunk(0, Thickness), Country.Ground.Shaded(1.08f))
            .Dot(tile.Center.AtHeight(Thickness + Film), pad, Palette.White, sides: 18)
            .Dot(tile.Center.AtHeight(Thickness + 2 * Film), pad - 0.04f, Palette.Side, sides: 18);
        foreach (var step in _path.Where(tile.Contains))
            land.Dot(step.AtHeight(Thickness + Film), 0.04f, Country.Path);
        return land;
    }

    /// <summary>Gives its renderer a mesh when it first shows. Most tiles never do in a run.</summary>
    private sealed class ShapedWhenShown(Func<Terraces> shape) : Script
    {
        protected override void OnStart() => Object.Get<MeshVisual>().Mesh = shape().ToMesh();
    }
}
