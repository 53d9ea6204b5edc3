/*
 * Builds the map's scenery from simple coloured shapes, each wrapped in a Model that holds the
 * function to assemble it. Country picks the landmark, features and fillers of a landscape from
 * here. The helpers at the end make the shared parts, and models such as Pine and Fir differ only
 * in what they pass to one of them. South is -z, and calls on a shape apply in order, so moving
 * before turning swings a part about the origin.
 */
using Zephrin.App.ModelKit;
using static Zephrin.App.ModelKit.Palette;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.WorldMap;

/// <summary>The map's miniatures. Each stands on its origin, has a radius of about 1 and faces south.</summary>
internal static class MapProps
{
    /// <summary>
    /// This coat and the four below are each used by several props, so a change to one recolours
    /// them all; Tiles, for instance, is on the toadstool, cottage, windmill and lighthouse.
    /// </summary>
    private static readonly Coat Rust = Coat.Hex(0xD0663F);
    private static readonly Coat Ochre = Coat.Hex(0xF3B865);
    private static readonly Coat Basalt = Coat.Hex(0x463C55);
    private static readonly Coat Tiles = Coat.Hex(0xE8743F);
    private static readonly Coat Straw = Coat.Hex(0xF7CF52);

    public static readonly Model Oak = new(() => Group(
        Post(0.2f, 0.9f).Painted(Bark), Gem(1).Graded(Coat.Hex(0x3E9E48), Coat.Hex(0x86D957)).At(y: 1.5f)));

    public static readonly Model Pine = new(() => Conifer(Coat.Hex(0x1F7350), Coat.Hex(0x45AD6C)));
    public static readonly Model Fir = new(() => Conifer(Coat.Hex(0x2F8A78), Snow));

    /// <summary>
    /// A leaf is first raised by half its length, so that it turns about its foot. At 108 degrees
    /// it points outwards and droops 18 below level; only then is it ringed and carried to the top
    /// of the leaning trunk.
    /// </summary>
    public static readonly Model Palm = new(() => Group(
        Rod(default, new(0.35f, 2.1f, 0), 0.2f, sides: 4, endRadius: 0.12f).Painted(Wood),
        Cone(0.36f, 1.4f, 4).Scaled(1, 1, 0.3f).At(y: 0.7f).Turned(x: 108).Painted(Coat.Hex(0x46C25A)).Ring(6).At(0.35f, 2.25f)));

    /// <summary>
    /// The arms start at 0.75, below the middle of the crossbar at 0.9, so they cover its ends.
    /// </summary>
    public static readonly Model Cactus = new(() => Group(
        Post(0.32f, 2.1f),
        Rod(new(-0.65f, 0.9f, 0), new(0.65f, 0.9f, 0), 0.2f, sides: 4),
        Post(0.22f, 0.9f).At(0.65f, 0.75f),
        Post(0.22f, 0.65f).At(-0.65f, 0.75f)).Painted(Coat.Hex(0x4DB35C)));

    /// <summary>
    /// The body is 0.62 * 0.9 = 0.56 from middle to bottom, so at 0.55 it rests on the ground.
    /// </summary>
    public static readonly Model Sheep = new(() => Group(
        Gem(0.62f).Scaled(1.2f, 0.9f, 0.9f).Painted(White).At(y: 0.55f),
        Box(0.45f, 0.42f, 0.4f).Painted(Rubber).At(0.75f, 0.7f)));

    /// <summary>
    /// The u makes the choice of colour a uint. Two plain literals would make it an int that is no
    /// constant, which C# does not turn into a uint by itself.
    /// </summary>
    public static readonly Model Flowers = new(() => Group(3, index =>
        Gem(0.26f).Painted(Coat.Hex(index == 0 ? 0xFFFFFFu : 0xFF8FB5, glow: 0.5f)).At(0.5f, 0.2f).Turned(y: 120 * index)));

    public static readonly Model Toadstool = new(() => Group(
        Post(0.2f, 0.6f).Painted(White), Dome(0.6f, 6, 2).Painted(Tiles).At(y: 0.5f)));

    /// <summary>
    /// The second coat goes only on faces whose x and z have the same sign, so the quarters
    /// alternate. A face centred on the axis gives 0 and stays white.
    /// </summary>
    public static readonly Model Parasol = new(() => Group(
        Post(0.07f, 1.3f).Painted(White),
        Cone(1, 0.45f, 8).Flat().Painted(White)
            .Painted(Coat.Hex(0xFF6F91), face => face.Center.X * face.Center.Z > 0).At(y: 1.4f)));

    public static readonly Model Sandstone = new(() => Rock(0.7f, seed: 2).Graded(Rust, Ochre).At(y: 0.25f));
    public static readonly Model Hoodoo = new(() => Strata(0.6f, 2, sides: 5));
    public static readonly Model Ice = new(() => Shards(Coat.Hex(0x6FC8F5), Glass));
    public static readonly Model Spike = new(() => Shards(Basalt, Coat.Hex(0xD9B8F0, glow: 0.5f)));
    public static readonly Model Embers = new(() => Rock(0.75f, seed: 5).Graded(Basalt, Flame).At(y: 0.3f));

    public static readonly Model Cottage = new(() => House(White, Tiles));
    public static readonly Model Cabin = new(() => House(Wood, Bark));
    /// <summary>
    /// A hexagon of radius 0.6 has its sides 0.6 * cos 30° = 0.52 from the middle, hence the door's
    /// distance.
    /// </summary>
    public static readonly Model StiltHut = new(() => Group(
        Post(0.6f, 0.8f).Painted(Wood), Cone(1, 0.85f, 7).Flat().Graded(Brass, Straw).At(y: 1.15f), Door(0.52f)));

    /// <summary>
    /// Scaling after the door is placed also halves its height above the ground, so it still stands
    /// there, while its z stays at -1.03.
    /// </summary>
    public static readonly Model Igloo = new(() => Group(
        Dome(0.8f, 8, 3).Flat().Graded(Coat.Hex(0xA8D8F8), Snow),
        Dome(0.42f, 6, 2).Painted(Coat.Hex(0xC5E6FB)).At(z: -0.65f),
        Door(1.03f).Scaled(0.8f, 0.5f, 1)));

    public static readonly Model Wheat = new(() => Group(
        Box(1.7f, 0.08f, 1.5f).Painted(Earth), Box(1.5f, 0.3f, 0.22f).Painted(Straw).At(y: 0.15f).Row(4, z: 0.35f)));

    public static readonly Model Pond = new(() => Pool(Coat.Hex(0xE8F8D8), Water, Glass));
    public static readonly Model LavaPool = new(() => Pool(Coat.Hex(0xC23A2A, glow: 1), Ember, Flame));
    public static readonly Model Dune = new(() => Group(
        Spire(1, 0.55f, 5).Scaled(1.1f, 1, 0.75f), Spire(0.6f, 0.4f, 5).At(0.4f, 0, -0.5f)).Graded(Ochre, Coat.Hex(0xFFE3A0)));

    /// <summary>
    /// At 0.95 the pyramid's radius has shrunk to 1.15 * 0.3 / 1.25 = 0.28. The gold cap is 0.3
    /// wide there, so it covers the tip.
    /// </summary>
    public static readonly Model Pyramid = new(() => Group(
        Spire(1.15f, 1.25f, 4).Graded(Coat.Hex(0xE8A850), Coat.Hex(0xFFE9B0)),
        Spire(0.3f, 0.33f, 4).Painted(Gold).At(y: 0.95f)).Turned(y: 25));

    public static readonly Model Mesa = new(() => Strata(0.95f, 1.15f, sides: 6));

    public static readonly Model Peak = new(() => Group(
        Cone(1, 1, 5, top: 0.48f).Flat().Painted(Coat.Hex(0x8E9FC4)).At(y: 0.5f),
        Spire(0.5f, 0.9f, 5).Painted(Snow).At(y: 0.98f)));

    public static readonly Model Vent = new(() => Crater(streams: 2));
    public static readonly Model FireMountain = new(() => Crater(streams: 5));

    public static readonly Model GreatMesa = new(() => Group(
        Strata(0.6f, 1.3f, sides: 6).At(-0.25f, 0, 0.2f), Strata(0.3f, 0.8f, sides: 5).At(0.55f, 0, -0.25f)));

    /// <summary>
    /// Palette.Pine needs its prefix, because this class's own Pine, a model, hides the colour.
    /// </summary>
    public static readonly Model PineCrag = new(() => Group(
        Rock(0.6f, seed: 4).Painted(Stone).At(0, 0.3f, 0.2f),
        Conifer(Palette.Pine, Leaf).Scaled(0.32f).At(0.62f).Ring(5)));

    /// <summary>
    /// The sails are left out, as they are a model of their own with the hub at its origin.
    /// </summary>
    public static readonly Model Windmill = new(() => Group(
        Cone(0.55f, 1.4f, 6, top: 0.36f).Flat().Painted(White).At(y: 0.7f),
        Spire(0.52f, 0.55f, 6).Painted(Tiles).At(y: 1.4f),
        Door(0.46f)));

    /// <summary>The windmill's, about their hub.</summary>
    public static readonly Model Sails = new(() => Group(4, index => Group(
        Box(0.07f, 1, 0.05f).Painted(Bark).At(y: 0.5f),
        Box(0.26f, 0.7f, 0.03f).Painted(Straw).At(0.15f, 0.62f)).Turned(z: 90 * index)));

    /// <summary>
    /// Each band's top radius is the next one's foot radius: 0.5 to 0.45, then 0.45 to 0.4. Four
    /// bands of 0.45 end at 1.8, where the gallery starts.
    /// </summary>
    public static readonly Model Lighthouse = new(() => Group(
        Group(4, band => Cone(0.5f - 0.05f * band, 0.45f, 8, top: 0.45f - 0.05f * band)
            .Painted(band % 2 == 0 ? White : Tiles).At(y: 0.225f + 0.45f * band)),
        Post(0.44f, 0.08f).Painted(Gunmetal).At(y: 1.8f),
        Post(0.24f, 0.35f).Painted(Lamp).At(y: 1.88f),
        Spire(0.38f, 0.35f, 8).Painted(Tiles).At(y: 2.2f)));

    /// <summary>
    /// The bow points along +z, and the glass wake parts into two tails that reach back to -1.9.
    /// </summary>
    public static readonly Model Boat = new(() => Group(
        Extrude(0.4f, 0, (0, 1.1f), (0.42f, 0.4f), (0.42f, -0.5f), (0.28f, -0.9f),
                (-0.28f, -0.9f), (-0.42f, -0.5f), (-0.42f, 0.4f))
            .Painted(Bark).Topped(Wood).At(y: 0.15f),
        Post(0.05f, 2).Painted(Bark),
        Profile(0.06f, 0, (-0.08f, 0.55f), (-0.08f, 2), (-1, 0.55f)).Painted(White with { Glow = 0.6f }).Turned(y: 25),
        Profile(0.06f, 0, (0.1f, 0.5f), (0.1f, 1.7f), (0.9f, 0.5f)).Painted(Straw with { Glow = 0.5f }).Turned(y: -15),
        Patch((0.45f, 0.2f), (0.8f, -1.9f), (0.25f, -1), (-0.25f, -1), (-0.8f, -1.9f), (-0.45f, 0.2f))
            .Painted(Glass).At(y: 0.1f)));

    public static readonly Model Cloud = new(() => Group(
        Dome(0.6f, 8, 3), Dome(0.42f, 8, 2).At(0.62f, 0, -0.08f),
        Dome(0.45f, 8, 2).At(-0.58f, 0, 0.05f), Dome(0.34f, 8, 2).At(0.1f, 0, -0.45f))
        .Painted(White with { Glow = 0.6f }));

    /// <summary>Its cloth takes the colour of whoever holds the land.</summary>
    public static readonly Model Flag = new(() => Group(
        Post(0.1f, 3).Painted(White),
        Gem(0.2f).Painted(Gold).At(y: 3.05f),
        Plaque(0.1f, 0, (0, 2.9f), (1.7f, 2.9f), (1.3f, 2.3f), (1.7f, 1.7f), (0, 1.7f)).Painted(Side with { Glow = 0.6f })));

    /// <summary>
    /// A cylinder is centred on its origin, so this lifts its foot to 0. A later At then sets the
    /// height of the foot, not of the middle.
    /// </summary>
    private static Shape Post(float radius, float height) => Cylinder(radius, height, sides: 6).At(y: height / 2);

    private static Shape Spire(float radius, float height, int sides) => Cone(radius, height, sides).Flat().At(y: height / 2);

    /// <summary>
    /// The front is the distance from the prop's middle to the door's. With a house's 0.55, half
    /// its depth, the door sticks out of the wall by half its thickness.
    /// </summary>
    private static Shape Door(float front) => Box(0.32f, 0.55f, 0.1f).Painted(Leather).At(0, 0.27f, -front);

    /// <summary>
    /// Each tier is graded by itself, so both get the colour of the tips. The upper one starts at
    /// 1.3, inside the lower, which ends at 2.
    /// </summary>
    private static Shape Conifer(Coat below, Coat tips) => Group(
        Post(0.18f, 0.5f).Painted(Bark),
        Spire(1, 1.6f, 6).Graded(below, tips).At(y: 0.4f),
        Spire(0.72f, 1.5f, 6).Graded(below, tips).At(y: 1.3f));

    /// <summary>
    /// The roof's lower edge is at 1.12 - 0.35 = 0.77, a little below the top of the walls at 0.8,
    /// so no gap shows.
    /// </summary>
    private static Shape House(Coat walls, Coat roof) => Group(
        Box(1.2f, 0.8f, 1.1f).Painted(walls).At(y: 0.4f),
        Roof(1.45f, 0.7f, 1.5f).Turned(y: 90).Painted(roof).At(y: 1.12f),
        Box(0.22f, 0.5f, 0.22f).Painted(Stone).At(0.4f, 1.4f, 0.2f),
        Door(0.55f));

    /// <summary>
    /// The radii are 1.05, 0.88 and 0.37, and each smaller patch lies 0.04 higher, so that the
    /// larger one does not hide it.
    /// </summary>
    private static Shape Pool(Coat bank, Coat deep, Coat middle) => Group(3, ring =>
        Patch(Outline.Blob(1.05f - 0.17f * ring * ring, 9, seed: 4))
            .Painted(ring == 0 ? bank : ring == 1 ? deep : middle).At(y: 0.04f * (ring + 1)));

    /// <summary>
    /// The spires are graded as one group, so the short one does not reach the full colour of the
    /// tip.
    /// </summary>
    private static Shape Shards(Coat foot, Coat tip) => Group(
        Spire(0.55f, 2, 4).Turned(z: 8), Spire(0.4f, 1.2f, 4).Turned(z: -20).At(0.4f, 0, -0.25f)).Graded(foot, tip);

    /// <summary>
    /// Each layer's foot is narrower than the top below it, 0.86 on 0.9 and then 0.72 on 0.78 of
    /// the radius, which leaves ledges.
    /// </summary>
    private static Shape Strata(float radius, float height, int sides) => Group(3, layer =>
        Cone(radius * (1 - 0.14f * layer), height / 3, sides, top: radius * (0.9f - 0.12f * layer)).Flat()
            .Painted(layer == 1 ? Coat.Hex(0xFFD3A0) : Rust).At(y: height * (layer + 0.5f) / 3));

    /// <summary>
    /// Even streams run down to 0.15 and odd ones stop at 0.5, nearer the middle because the slope
    /// is narrower there. The turns spread them around the south side: five go from -110 to 110
    /// degrees, two lie at -44 and 11.
    /// </summary>
    private static Shape Crater(int streams) => Group(
        Cone(1, 1.1f, 8, top: 0.36f).Flat().Graded(Basalt, Coat.Hex(0x7A5560)).At(y: 0.55f),
        Disc(0.3f, 8).Painted(Flame).At(y: 1.11f),
        Group(streams, stream =>
            Rod(new(0, 1.08f, -0.3f), new(0, 0.15f + stream % 2 * 0.35f, stream % 2 * 0.2f - 0.85f), 0.1f, 4, 0.04f)
                .Graded(Ember, Flame).Turned(y: 55 * stream - 22 * streams)));
}
