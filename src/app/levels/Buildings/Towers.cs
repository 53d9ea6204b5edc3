/*
 * Models the three looks of tower and wraps them into buildings that carry a garrison. Build takes
 * the look's height from FloorOf and its shapes from BricksOf, which keeps one Breakable for each
 * pair of look and stone. Bricks picks the method that composes the shapes, with the top of the
 * deck at the floor height. The soldiers' spawn point, the body and the health bar hang on that
 * same height, so they fit the model only while all of them read it from FloorOf.
 */
using System.Collections.Concurrent;
using Zephrin.App.Landscapes;
using Zephrin.App.ModelKit;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Navigation;
using static Zephrin.App.Levels.Masonry;
using static Zephrin.App.ModelKit.Palette;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Levels;

/// <summary>
/// A new look needs its own arm in Bricks and a height in FloorOf. Without them it gets the
/// bunker's shapes at a floor of 2.1, which leaves the roof hanging 0.78 above the walls.
/// </summary>
public enum TowerLook
{
    /// <summary>A timber platform on stilts.</summary>
    Watchtower,

    /// <summary>A round stone tower.</summary>
    Turret,

    /// <summary>A squat blockhouse with sandbags on its roof.</summary>
    Bunker,
}

/// <summary>The enemy's towers. Each has room on top for one soldier and a ring of six around him.</summary>
public static class Towers
{
    /// <summary>
    /// The room a tower claims when a level is laid out and checked, half the bunker's width of
    /// 2.3. Two towers must therefore stand at least 2.3 apart.
    /// </summary>
    public const float Radius = 1.15f;

    /// <summary>
    /// Concurrent because levels may also be rehearsed off the main thread. Two threads that miss
    /// the same key at once may both model it, but GetOrAdd hands both the one that was stored.
    /// </summary>
    private static readonly ConcurrentDictionary<(TowerLook, Coat), Breakable> Looks = new();

    /// <summary>Makes a dormant tower that stands on its origin.</summary>
    public static ViewElement Build(TowerLook look, Landscape landscape = Landscape.Meadow, Garrison garrison = default)
    {
        var floor = FloorOf(look);
        var bricks = BricksOf(look, landscape);
        var intact = bricks.Intact().With(new BlobShadow(1.6f), new Obstacle { Size = new Vector2(1.7f) });
        return new Building(look.ToString(), [(intact, bricks.Broken())])
        {
            Body = Bounds.Between(new Vector3(-0.9f, 0, -0.9f), new Vector3(0.9f, floor, 0.9f)),
            SpawnPoints = [new Vector3(0, floor, 0)],
            RangeBonus = 10,
            BarPlace = new Vector3(0, floor + 2.3f, 0),
            BarPixels = new Vector2(190, 32),
        }.Build(garrison);
    }

    /// <summary>
    /// Lazy: a look that is not cached yet is modelled when the enumeration reaches it.
    /// </summary>
    internal static IEnumerable<Mesh> MeshesOf(Landscape landscape) =>
        Enum.GetValues<TowerLook>().SelectMany(look => BricksOf(look, landscape).Meshes);

    private static Breakable BricksOf(TowerLook look, Landscape landscape) =>
        Looks.GetOrAdd((look, StoneOf(landscape)), static key => new Breakable(Bricks(key.Item1, key.Item2)));

    private static float FloorOf(TowerLook look) => look == TowerLook.Bunker ? 1.3f : 2.1f;

    private static Shape[] Bricks(TowerLook look, Coat stone) => look switch
    {
        TowerLook.Watchtower => Watchtower(FloorOf(look)),
        TowerLook.Turret => Turret(stone, FloorOf(look)),
        _ => Bunker(stone, FloorOf(look)),
    };

    private static Shape[] Watchtower(float floor)
    {
        var trestle = Group(
            Beam(new(0.88f, 0, -0.88f), new(0.72f, floor - 0.1f, -0.72f), 0.24f, 0.24f, bevel: 0.04f).Painted(Bark),
            Box(0.42f, 0.24f, 0.42f, bevel: 0.06f).Painted(Stone).At(0.88f, 0.1f, -0.88f),
            Box(2, 0.15f, 0.08f).Painted(Wood).Turned(z: 40).At(0, floor * 0.47f, -0.82f).Mirrored());
        var fence = Group(
            Box(0.2f, 0.62f, 0.2f, bevel: 0.04f).Painted(Bark).At(1.05f, 0.2f, -1.05f),
            Box(2, 0.2f, 0.08f).Painted(Side).At(0, 0.26f, -1.06f)).At(y: floor);
        // Three planks at x = 0.185, 0.555 and 0.925 cover one half of the deck, and the half turn
        // below lays the other. Being 0.18 thick and centred 0.09 below the floor, they end level
        // with it.
        var planks = Group(3, index => Box(0.36f, 0.18f, 2.24f, bevel: 0.03f).Painted(Wood.Shaded(index % 2 == 0 ? 1.12f : 1))
            .At(0.185f + index * 0.37f, floor - 0.09f));
        return
        [
            .. Enumerable.Range(0, 4).SelectMany(side => new[] { trestle.Turned(y: side * 90), fence.Turned(y: side * 90) }),
            planks,
            planks.Turned(y: 180),
            Banner(0.7f, 1).At(0, floor + 0.05f, -1.17f),
            Flag(1.5f).At(1.05f, floor + 0.3f, 1.05f),
        ];
    }

    /// <summary>
    /// The upper drum fills what the floor leaves: 2.1 - 1.25 = 0.85 high, so it ends at 1.7. The
    /// crown begins 0.45 below the floor, at 1.65, and the overlap hides the joint.
    /// </summary>
    private static Shape[] Turret(Coat stone, float floor) =>
    [
        Drum(stone, 1.05f, 0.85f, y: 0, seed: 0).With(
            Arch(0.7f, 0.8f, 0.2f).Painted(stone.Shaded(0.7f)).At(z: -0.98f),
            Arch(0.5f, 0.68f, 0.2f).Painted(Wood).At(z: -1.02f)),
        Drum(stone, 0.96f, floor - 1.25f, y: 0.85f, seed: 1).With(Arch(0.22f, 0.42f, 0.1f).Painted(Ink).At(0, 1.05f, -0.94f)),
        Crown(stone, 1.2f, floor),
        Flag(1.5f).At(0.8f, floor, 0.8f),
    ];

    private static Shape[] Bunker(Coat stone, float floor)
    {
        var sandbags = Capsule(0.17f, 0.68f, sides: 6).AlongX().Scaled(1, 0.85f, 1).Painted(Khaki).Row(3, x: 0.66f)
            .At(0, floor + 0.12f, -1.02f);
        // Only the roof, the sandbags and the flag follow the floor. The dark storey ends at 1.0
        // and the roof begins at 1.3 - 0.32 = 0.98, so a floor above 1.32 would open a gap.
        return
        [
            TaperedBox(2.3f, 0.7f, 2.3f, top: 0.88f, bevel: 0.08f).Painted(stone.Shaded(0.88f)).Standing().With(
                Plaque(0.06f, 0, Outline.Star(0.27f)).Painted(Side).Turned(x: 11).At(0, 0.34f, -1.1f)),
            Box(1.8f, 0.32f, 1.8f).Painted(Ink).At(y: 0.84f).With(
                Box(0.3f, 0.32f, 0.3f).Painted(stone).At(0.84f, 0.84f, 0.84f).Ring(4),
                Cylinder(0.08f, 0.5f, sides: 6).AlongZ().Painted(Iron).At(0.32f, 0.82f, -1.05f).Mirrored()),
            Box(2.3f, 0.32f, 2.3f, bevel: 0.07f).Painted(Side).Topped(stone, slope: 20).At(y: floor - 0.16f),
            .. Enumerable.Range(0, 4).Select(side => sandbags.Turned(y: side * 90)),
            Flag(1.5f).At(0.98f, floor, 0.98f),
        ];
    }
}
