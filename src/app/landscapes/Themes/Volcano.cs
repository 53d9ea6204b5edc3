/*
 * Describes the lava landscape as data: rock, bone and fire props built from primitive shapes, and
 * one Theme that combines them with dusk lighting, ground profiles, plantings and rising embers.
 * The lava's height is a single constant that both flanks and the river share. Static initialisers
 * run in the order they are written, so the props must stay above Theme, which reads them while it
 * is being built.
 */
using Zephrin.App.ModelKit;
using static Zephrin.App.Landscapes.Terrain;
using static Zephrin.App.Landscapes.Theme;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Landscapes;

/// <summary>An ash road at dusk between rivers of lava, under rising embers.</summary>
internal static class Volcano
{
    /// <summary>
    /// Lies 0.3 below the level ground beside the road. Inland, Shore and River all use it, so the
    /// lava meets at one height; a literal in one of them would leave a step in its surface.
    /// </summary>
    private const float LavaLevel = -0.3f;

    /// <summary>
    /// Read inside the prop lambdas below. Standing first, it is set whenever those lambdas run.
    /// </summary>
    private static readonly Coat Basalt = Coat.Hex(0x766C8C);

    /// <summary>
    /// The profile is pairs of radius and height: it climbs to a rim at height 2, then turns
    /// inwards and down to 1.7 to form a crater. At height 1.9 the inner wall has a radius of about
    /// 0.52, so the glowing disc of 0.54 reaches into it and leaves no gap. The three flows are
    /// turned to -60, 20 and 100 degrees, and each ends lower and further out than the last.
    /// Chimney repeats the rim's height and has to follow it.
    /// </summary>
    private static readonly Prop Vent = new(1.7f, () => Group(
        Lathe(9, (1.95f, -0.4f), (1.15f, 0.9f), (0.72f, 2), (0.55f, 2), (0.45f, 1.7f)).Flat()
            .Graded(Basalt.Shaded(0.8f), Coat.Hex(0x80687A)).Mottled(),
        Disc(0.54f, 9).Painted(Palette.Flame).At(y: 1.9f),
        Group(3, flow => Group(
                Beam(new(0, 2.02f, -0.62f), new(0, 0.92f, -1.1f), 0.26f, 0.1f),
                Beam(new(0, 0.94f, -1.09f), new(0, 0.3f - 0.25f * flow, -1.48f - 0.14f * flow), 0.2f, 0.1f))
            .Graded(Palette.Ember, Palette.Flame).Turned(y: 80 * flow - 60))))
    { Chimney = Axis.Up * 2 };

    /// <summary>
    /// Column 0 stands in the middle and columns 1 to 5 form a ring around it, 72 degrees apart.
    /// Each is 0.3 shorter than the one before and its centre 0.15 lower, so every foot stays at
    /// -0.3 while the tops step down from 1.9 to 0.4.
    /// </summary>
    private static readonly Prop Columns = new(0.85f, () => Group(6, column =>
        Cylinder(0.34f, 2.2f - 0.3f * column, 6).Flat().Painted(Basalt).Grounded(0.7f).Topped(Coat.Hex(0xA69CB8))
            .At(0, 0.8f - 0.15f * column, column == 0 ? 0 : 0.58f).Turned(y: 72 * column)))
    { Shadow = 1.2f };

    /// <summary>
    /// The four pairs of ribs shrink from full size to 0.64 as they run back from the skull. The
    /// eyes are joined on after the bone coat is applied to the group, so they keep their ink
    /// colour.
    /// </summary>
    private static readonly Prop Ribs = new(1.5f, () => Group(
        Group(4, rib => Group(
            Rod(new(0.8f, -0.1f, 0), new(0.85f, 0.75f, 0), 0.11f, 4),
            Rod(new(0.86f, 0.7f, 0), new(0.2f, 1.35f, 0), 0.11f, 4, 0.03f)).Mirrored()
                .Scaled(1 - 0.12f * rib).At(z: 0.5f * rib - 0.2f)),
        Box(0.75f, 0.55f, 0.7f, 0.14f).At(0, 0.25f, -0.85f),
        Box(0.46f, 0.3f, 0.5f, 0.07f).At(0, 0.14f, -1.35f),
        Rod(new(0.3f, 0.4f, -0.7f), new(0.7f, 0.95f, -0.6f), 0.11f, 4, 0).Mirrored()).Painted(Coat.Hex(0xEDE0CC))
        .With(Box(0.16f, 0.16f, 0.1f).At(0.18f, 0.39f, -1.16f).Mirrored().Painted(Palette.Ink)));

    private static readonly Prop Brazier = new(0.5f, () => Group(
        Lathe(6, (0.42f, -0.1f), (0.2f, 0.3f), (0.2f, 0.9f), (0.45f, 1.2f)).Flat().Painted(Basalt),
        Cone(0.32f, 0.75f, 5).Graded(Palette.Ember, Palette.Flame).At(y: 1.55f)));

    /// <summary>
    /// Planted from 6.35 to 9.35, a range that takes in lava on both flanks: Shore has it from
    /// about 5.95 to 8.05 and Inland from 8.2 to 9.3.
    /// </summary>
    private static readonly Prop Crust = new(0.3f, () => Rock(0.36f, 2).Scaled(1, 0.4f, 1).Painted(Coat.Hex(0x6E3C40)))
    { Footing = Footing.Afloat, Sway = 5 };

    /// <summary>
    /// In both profiles an unlit row at LavaLevel comes before the flagged, bright ones, which
    /// gives the lava a dark edge. The wind's Y is positive, so the specks rise. They take their
    /// two colours in turn by index, 35 of the 70 in each.
    /// </summary>
    public static readonly Theme Theme = new()
    {
        Lighting = new()
        {
            Sun = Color.Hex(0xFFF0E4),
            Shade = Color.Hex(0xB490AC),
            SkyTop = Color.Hex(0x3C2C54),
            Haze = Color.Hex(0xA85E58),
            HazeStart = 50,
            HazeEnd = 112,
        },
        Terrain = new()
        {
            Road = Rutted(0x9C94A2, 0x938B9A, 0x827A8C, 0x564E66, 0x686078),
            Inland =
            [
                new(5.8f, 0, 0x5A526A), new(7.9f, 0, 0x524A62), new(8.2f, LavaLevel, 0x9A4A38),
                new(9.3f, LavaLevel, 0xFF8226, true), new(9.7f, 0.5f, 0x9A4A38), new(13, 1.8f, 0x524A62), new(17, 2.4f, 0x4A4258),
                new(27, 6, 0x524A62), new(70, 10, 0x453E54),
            ],
            Shore =
            [
                new(5.6f, 0, 0x5A526A), new(5.95f, LavaLevel, 0x9A4A38), new(6.2f, LavaLevel, 0xFFC244, true),
                new(7.8f, LavaLevel, 0xFF8226, true), new(8.05f, LavaLevel, 0xFFC244, true), new(8.5f, 0.4f, 0x9A4A38),
                new(10.9f, 1, 0x524A62), new(16, 2.4f, 0x4A4258), new(27, 6, 0x524A62), new(70, 10, 0x453E54),
            ],
            River = new(0, LavaLevel, 0xFF8226, true),
            Bank = 0x9A4A38,
            Glow = 1,
        },
        Water = Rippling(0xFFE060, 0.85f, 1.5f),
        Bridge = Bridges.Masonry(0x9088A0),
        Landmarks = [new(Vent, 6.85f), new(Brazier, 5.55f, Flank.Shore), new(Ribs, 6.35f), new(Brazier, 5.55f)],
        Plantings =
        [
            new(Stones.Crystals, 5.4f, 5.9f, 2.2f, Hues(0xFFA23C, 0xC48CF0)) { Size = (0.6f, 1) },
            new(Columns, 5.7f, 6.6f, 1.6f) { Size = (0.55f, 0.85f) },
            new(Vent, 12, 26, 0.6f) { Size = (1.1f, 2.2f) },
            new(Columns, 5.85f, 14, 3.5f) { Size = (0.7f, 1.3f) },
            new(Plants.DeadTree, 5.45f, 14, 3, Hues(0x3A3244)),
            new(Stones.Crystals, 5.25f, 11, 3, Hues(0xFFA23C, 0xC48CF0)) { Size = (0.6f, 1.1f) },
            new(Stones.Boulder, 5.25f, 14, 5, Hues(0x8C84A0, 0x746A88)) { Size = (0.5f, 1.2f) },
            new(Crust, 6.35f, 9.35f, 5),
            new(Stones.Pebble, 3.1f, 8, 7, Hues(0x4E465E, 0x847C94)),
            new(RoadMarks.Crack, 3.9f, 5, 2.2f, Hues(0xFFA648)),
            new(RoadMarks.Cobbles, 0, 1.6f, 0.9f, Hues(0x9E96A6, 0x8A8294)),
            new(RoadMarks.Stain, 0, 1.6f, 0.9f, Hues(0x908898)),
            new(RoadMarks.Gravel, 0, 2.8f, 5, Hues(0xA8A0B0, 0x766E82)),
            new(RoadMarks.Stain, 4.4f, 5, 1.8f, Hues(0x5E566E, 0x726A82)) { Size = (0.5f, 0.85f) },
        ],
        Weather = new(70, 0.06f, new Vector3(0.3f, 0.9f, 0.1f), Hues(0xFFC244, 0xFF8226)),
    };
}
