/*
 * Builds the farmland landscape, with fields that climb gently inland and a brook on the other
 * side. Props are made from shapes here or by Houses, and the theme takes them as landmarks and
 * plantings. The windmill alone has a moving part: its sails are a model of their own, built by
 * Sails around the origin and hung on the body as a rotor. The theme reads the prop fields as it
 * is made, so they must stand above it.
 */
using Zephrin.App.ModelKit;
using static Zephrin.App.Landscapes.Terrain;
using static Zephrin.App.Landscapes.Theme;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Landscapes;

/// <summary>Farmland on a spring morning: a windmill, hay and sheep, and a brook beside the lane.</summary>
internal static class Meadow
{
    private static readonly Coat Straw = Coat.Hex(0xF0CE62);

    /// <summary>
    /// The roof's rim, 0.92 wide at a height of 2.9, overhangs the wall, which is 0.7 wide where it
    /// ends at 3, so the joint is hidden. The last pair has a radius of 0 and closes the roof to a
    /// point.
    /// </summary>
    private static readonly Prop Windmill = new(1.6f, () => Group(
        Cone(1.2f, 0.9f, 8, top: 1.12f).Painted(Palette.Stone),
        Cone(1.05f, 2.6f, 8, top: 0.7f).Painted(Coat.Hex(0xFFF4DC)).At(y: 1.7f),
        Lathe(8, (0.92f, 2.9f), (0.68f, 3.5f), (0, 4)).Painted(Palette.Brick),
        Houses.Door(0.95f).At(z: -1.08f),
        Houses.Window().At(0, 1.6f, -0.84f)).Flat())
    {
        // The sails are kept out of the body so that they can turn about the z axis by themselves.
        // Their hub is at z -1.15, which leaves 0.23 in front of the roof's rim of 0.92; a wider
        // roof would cut into them.
        Shadow = 2,
        Rotor = new(new Model(Sails), new Vector3(0, 2.85f, -1.15f), Axis.Forward, 35),
    };

    private static readonly Prop Farm = new(1.6f, () => Houses.Cottage(Coat.Hex(0xFFF1D6), Coat.Hex(0xD9854F)))
    { Shadow = 2.1f, Chimney = Houses.ChimneyTop };

    private static readonly Prop Hay = new(1.3f, () =>
    {
        // The darker core is 0.72 long in a bale of 0.7, so it stands out by 0.01 at each end and
        // shows there as a disc. Both are joined first and laid down together.
        var bale = Cylinder(0.42f, 0.7f, 8, 0.06f).Painted(Straw)
            .With(Cylinder(0.2f, 0.72f, 6).Painted(Straw.Shaded(0.86f))).AlongZ();
        // One bale is used for all three, which relies on Row and At leaving it as it was. The
        // lower two are 0.86 apart, just over twice the radius of 0.42, and the third lies 0.7
        // higher, so it settles into the dip between them.
        return Group(
            Lathe(8, (0.85f, -0.1f), (0.8f, 0.6f), (0.5f, 1.2f), (0, 1.55f)).Flat().Painted(Straw)
                .Grounded().Mottled().At(0.3f, 0, 0.6f),
            bale.Row(2, x: 0.86f).At(0, 0.38f, -0.75f),
            bale.At(0, 1.08f, -0.75f));
    })
    { Shadow = 1.6f };

    /// <summary>
    /// Twelve plants fill three columns and four rows: the remainder by 3 gives the column and the
    /// whole division by 3 the row. Plant 7 is in the middle column and row 2, so it is a leaf at x
    /// 0 and z 0.3; plant 5 is a pumpkin at x 0.62 and z -0.3. The division must stay in whole
    /// numbers, or the rows slant.
    /// </summary>
    private static readonly Prop Pumpkins = new(1.5f, () => Group(
        Box(2, 0.5f, 2.6f, 0.08f).Painted(Coat.Hex(0x94683F)).At(y: -0.12f),
        Group(12, plant => (plant % 3 == 1
                ? Gem(0.22f).Painted(Palette.Leaf)
                : Sphere(0.24f, 6, 3).Scaled(1, 0.8f, 1).Painted(Coat.Hex(0xF5A43A))
                    .With(Cone(0.06f, 0.55f, 3)
                        .Painted(Palette.Pine))).At((plant % 3 - 1) * 0.62f, 0.26f, (plant / 3 - 1.5f) * 0.6f))));

    /// <summary>
    /// The head and ears are grouped so that one coat covers both. Two rows, one across and one
    /// along, turn a single leg into four.
    /// </summary>
    private static readonly Prop Sheep = new(0.5f, () => Group(
        Gem(0.36f).Scaled(1, 0.9f, 1.3f).Painted(Palette.White).At(y: 0.45f),
        Group(Gem(0.18f).At(0, 0.52f, 0.48f), Box(0.46f, 0.05f, 0.08f).At(0, 0.6f, 0.42f)).Painted(Palette.Gunmetal),
        Box(0.08f, 0.3f, 0.08f).Row(2, x: 0.28f).Row(2, z: 0.4f).At(y: 0.12f).Painted(Palette.Gunmetal)))
    { Shadow = 0.55f, Sway = 3 };

    /// <summary>
    /// The brook runs from 6.9 to 8.6 on the shore side only, so the lily pads have to name that
    /// side. The fence pieces have a fixed size, since four stand in line and would not match
    /// otherwise. White appears twice among the four hues of the flowers and so makes up half the
    /// list.
    /// </summary>
    public static readonly Theme Theme = new()
    {
        Lighting = new() { Shade = Color.Hex(0xA3B0D4), HazeStart = 50, HazeEnd = 120 },
        Terrain = new()
        {
            Road = Rutted(0xE8D09A, 0xE0C68E, 0xD2B67C, 0x7DBB56, 0x96CF68),
            Inland =
            [
                new(5.8f, 0, 0x98D068), new(7.4f, 0, 0x8FCA62), new(9.2f, 0, 0x8AC65F), new(12, 0.8f, 0x92CC63),
                new(15, 1.5f, 0x9DD26A), new(20, 1.9f, 0xBBD56C), new(28, 3.5f, 0x86C25E), new(70, 6, 0x7DBB5C),
            ],
            Shore =
            [
                new(5.7f, 0, 0x98D068), new(6.5f, 0, 0x8FCA62), new(6.9f, -0.3f, 0xC9B27C), new(7.15f, -0.3f, 0xA5E4EA, true),
                new(8.6f, -0.3f, 0x62C4DE, true), new(9, 0, 0xC9B27C), new(10.9f, 0.3f, 0x8FCA62), new(15, 1.2f, 0x98D068),
                new(24, 2.6f, 0x8AC65F), new(70, 6, 0x7DBB5C),
            ],
            River = new(0, -0.3f, 0x62C4DE, true),
            Bank = 0xC9B27C,
        },
        Water = Rippling(0xFFFFFF, 0.45f, 1.3f),
        Bridge = Bridges.Timber,
        Landmarks = [new(Hay, 6.45f), new(Windmill, 6.85f, Apart: 35), new(Pumpkins, 6.65f), new(Farm, 6.85f)],
        Plantings =
        [
            new(Stones.Fence, 5.4f, 5.45f, 0.8f, Hues(0xFFF6E2)) { Run = 4, Size = (1, 1) },
            new(Plants.Tree, 5.8f, 6.4f, 1.8f, Hues(0x5DB04F, 0x74BF4E, 0xF7BDD0)) { Size = (0.7f, 0.95f) },
            new(Sheep, 5.6f, 7, 3),
            new(Plants.Tree, 6.05f, 11, 3.5f, Hues(0x5DB04F, 0x74BF4E, 0x4FA552, 0xF7BDD0)),
            new(Plants.Tree, 10, 26, 5, Hues(0x5DB04F, 0x74BF4E, 0x4FA552)) { Size = (1, 1.6f) },
            new(Plants.Bush, 5.4f, 8, 8, Hues(0x5DB04F, 0x6FBD52)),
            new(Stones.Boulder, 5.45f, 10, 1.5f, Hues(0xC4C7CE)) { Size = (0.5f, 1) },
            new(Plants.Flowers, 3.6f, 8, 12, Hues(0xFFFFFF, 0xFFE066, 0xF9B4D6, 0xFFFFFF)),
            new(Plants.Tuft, 3.1f, 7.5f, 22, Hues(0x74BC50, 0xA9DB70)),
            new(Plants.LilyPad, 7.15f, 8.75f, 3) { Flank = Flank.Shore },
            new(RoadMarks.Cobbles, 0, 1.6f, 0.7f, Hues(0xE6D9B8)),
            new(RoadMarks.Stain, 0, 1.6f, 1, Hues(0xDDC28A, 0xEED9A8)),
            new(RoadMarks.Gravel, 0, 2.8f, 5, Hues(0xEDE0C0, 0xCDB482)),
            new(RoadMarks.Stain, 4.4f, 5, 1.8f, Hues(0x8AC65F, 0xA3D772)) { Size = (0.5f, 0.85f) },
        ],
        Weather = new(26, 0.08f, new Vector3(0.7f, -0.35f, -0.2f), Hues(0xFFFFFF, 0xFFD6E6)),
    };

    /// <summary>
    /// Each arm's pole starts at the origin, which becomes the hub, and the arm is then given its
    /// quarter turn. The cloth sits 0.28 to one side of the pole before that turn, so it trails the
    /// same way on all four. The battens are thicker than the cloth, 0.07 against 0.04, and show on
    /// both faces. The axle reaches 0.55 back, from the hub at z -1.15 to -0.6, inside the wall.
    /// </summary>
    private static Shape Sails() => Group(4, sail => Group(
            Box(0.09f, 1.85f, 0.09f).Painted(Palette.Bark).At(y: 0.92f),
            Box(0.5f, 1.35f, 0.04f).Painted(Palette.White).At(0.28f, 1.15f),
            Box(0.52f, 0.04f, 0.07f).Painted(Palette.Wood).Row(4, y: 0.44f).At(0.28f, 1.15f)).Turned(z: 90 * sail))
        .With(Cylinder(0.15f, 0.7f, 6).AlongZ().Painted(Palette.Bark).At(z: 0.2f));
}
