/*
 * Describes the winter landscape as data: a handful of props assembled from primitive shapes, and
 * one Theme that gathers them with lighting, ground profiles, landmarks, scattered plantings and
 * falling specks. Each prop takes its shape as a lambda, and nothing here draws anything. C# runs
 * static initialisers from top to bottom and Theme's reads the props, so a prop has to be declared
 * above Theme, or it would still be unset when Theme puts it into its lists.
 */
using Zephrin.App.ModelKit;
using static Zephrin.App.Landscapes.Terrain;
using static Zephrin.App.Landscapes.Theme;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Landscapes;

/// <summary>A winter road under falling snow: firs, snowmen, a lit cabin and a frozen pond.</summary>
internal static class Snowfield
{
    private static readonly Prop Cabin = new(1.7f, () => Houses.Cabin(Palette.Snow))
    { Shadow = 2.1f, Chimney = Houses.ChimneyTop };

    /// <summary>
    /// The index runs 0, 1, 2, giving balls of radius 0.57, 0.45 and 0.33 at heights 0.44, 1.06 and
    /// 1.68. The top of the head is therefore at 2.01, just above the hat's brim at 1.96. Hat, face
    /// and buttons have fixed places, so they must be moved by hand if the ball formula changes.
    /// The face looks towards negative Z.
    /// </summary>
    private static readonly Prop Snowman = new(0.8f, () => Group(
        Group(3, ball => Sphere(0.57f - 0.12f * ball, 8, 5).At(y: 0.44f + 0.62f * ball)).Painted(Palette.White),
        Group(Cylinder(0.35f, 0.13f, 8).At(y: 1.42f), Box(0.15f, 0.45f, 0.07f).At(0.2f, 1.2f, -0.42f))
            .Painted(Coat.Hex(0x3FAE7A)),
        Group(Cylinder(0.33f, 0.05f, 8), Cylinder(0.21f, 0.34f, 8).At(y: 0.17f)).Turned(x: 18)
            .Painted(Palette.Rubber).At(0, 1.96f, 0.1f),
        Box(0.07f, 0.07f, 0.07f).At(0.12f, 1.8f, -0.27f).Mirrored().Painted(Palette.Ink),
        Box(0.08f, 0.08f, 0.08f).Row(2, y: 0.2f).At(0, 1.08f, -0.42f).Painted(Palette.Ink),
        Rod(new(0, 1.7f, -0.28f), new(0, 1.68f, -0.68f), 0.07f, 5, 0).Painted(Coat.Hex(0xFF9636)),
        Rod(new(0.35f, 1.15f, 0), new(0.95f, 1.55f, 0), 0.04f, 4).Mirrored().Painted(Palette.Bark)))
    { Shadow = 0.9f };

    /// <summary>
    /// The dark cylinder is 0.02 longer than the snowy tunnel and sits 0.01 further forward. Their
    /// back ends coincide, while the dark front stands 0.02 proud at -1.62, so it shows as the
    /// entrance instead of flickering against the snow.
    /// </summary>
    private static readonly Prop Igloo = new(1.5f, () => Group(
        Dome(1.25f, 10, 4).Flat().Painted(Coat.Hex(0xE4F1FC)).Mottled(0.05f).At(y: -0.05f),
        Cylinder(0.58f, 0.9f, 8).Flat().AlongZ().Painted(Palette.Snow).At(0, 0.1f, -1.15f),
        Cylinder(0.4f, 0.92f, 8).AlongZ().Painted(Coat.Hex(0x4A5C88)).At(0, 0.1f, -1.16f)))
    { Shadow = 1.7f };

    private static readonly Prop Lantern = new(0.35f, () => Group(
        Box(0.1f, 1.6f, 0.1f).Painted(Palette.Gunmetal).At(y: 0.7f),
        TaperedBox(0.22f, 0.32f, 0.22f, 1.3f).Painted(Coat.Hex(0xFFD86A, 1)).At(y: 1.62f),
        Cone(0.26f, 0.18f, 4).Flat().Painted(Palette.Gunmetal).At(y: 1.87f)));

    private static readonly Prop Drift = new(0.6f, () =>
        Dome(0.75f, 7, 2).Scaled(1, 0.5f, 1.3f).Painted(Palette.White).At(y: -0.06f));

    /// <summary>
    /// Theme plants this only on the shore flank from 7.55 to 8.75, which lies inside the ice rows
    /// of Shore, 6.9 to 9.2. Narrowing the pond means narrowing that range too.
    /// </summary>
    private static readonly Prop Gleam = new(0.7f, () => Sheet(1.1f, 0.06f).Row(3, 0.2f, 0, 0.24f).At(y: 0.02f))
    { Footing = Footing.Afloat };

    /// <summary>
    /// The first number in the rows of Inland and Shore rises down each list, and the second is the
    /// height. River repeats the height and colour of the pond's outer row, -0.2 and 0xA4DCF2, so
    /// change them together. Water uses the plain ground material, which keeps the pond still. The
    /// wind's Y is negative, so the specks sink.
    /// </summary>
    public static readonly Theme Theme = new()
    {
        Lighting = new()
        {
            Sun = Color.Hex(0xFFFFFF),
            Shade = Color.Hex(0xAABCE6),
            SkyTop = Color.Hex(0x8CB8EA),
            Haze = Color.Hex(0xE2ECFA),
            HazeStart = 50,
            HazeEnd = 108,
        },
        Terrain = new()
        {
            Road = Rutted(0xCED9EA, 0xC1CDE2, 0xB6C4DE, 0xFFFFFF, 0xEEF5FF),
            Inland =
            [
                new(5.5f, 0.3f, 0xFAFCFF), new(5.9f, 0, 0xF1F7FF), new(8.8f, 0, 0xF1F7FF), new(12, 1.3f, 0xF6FAFF),
                new(16, 2.2f, 0xEAF2FE), new(26, 5.5f, 0xF1F7FF), new(70, 10, 0xEAF2FE),
            ],
            Shore =
            [
                new(5.5f, 0.3f, 0xFAFCFF), new(6.1f, 0, 0xF1F7FF), new(6.5f, -0.2f, 0xDCE9FA), new(6.9f, -0.2f, 0xD0F0FA, true),
                new(9.2f, -0.2f, 0xA4DCF2, true), new(9.7f, 0.25f, 0xDCE9FA), new(13, 0.9f, 0xF1F7FF), new(24, 4, 0xF6FAFF),
                new(70, 10, 0xEAF2FE),
            ],
            River = new(0, -0.2f, 0xA4DCF2, true),
            Bank = 0xE6EFFC,
        },
        Water = Materials.Ground,
        Bridge = Bridges.Masonry(0xBFC8DA),
        Landmarks = [new(Cabin, 6.95f), new(Snowman, 5.75f, Flank.Shore), new(Igloo, 6.75f), new(Snowman, 6.05f)],
        Plantings =
        [
            new(Plants.SnowyPine, 5.7f, 6.2f, 2.5f, Hues(0x2F7F6C, 0x3C8E78)) { Size = (0.65f, 1) },
            new(Lantern, 5.25f, 5.35f, 0.9f) { Size = (1, 1) },
            new(Plants.SnowyPine, 5.75f, 12, 7, Hues(0x2F7F6C, 0x3C8E78, 0x2A7068)),
            new(Plants.SnowyPine, 11, 24, 6, Hues(0x2F7F6C, 0x2A7068)) { Size = (1.1f, 1.7f) },
            new(Stones.SnowyBoulder, 5.35f, 11, 3, Hues(0x909CB6)) { Size = (0.6f, 1.2f) },
            new(Stones.Crystals, 5.45f, 9, 1.8f, Hues(0xA4E4FA, 0xC6D4FF)) { Size = (0.6f, 1.1f) },
            new(Drift, 5.35f, 10, 3),
            new(Plants.Tuft, 3.6f, 8, 6, Hues(0xB4A48C)),
            new(Gleam, 7.55f, 8.75f, 3) { Flank = Flank.Shore },
            new(RoadMarks.Ripples, 4.2f, 5, 1.6f, Hues(0xD8E4F8)),
            new(Stones.Pebble, 3.1f, 6, 4, Hues(0xFFFFFF, 0xA4B0C8)),
            new(RoadMarks.Puddle, 0, 1.6f, 0.45f, Hues(0xBCE2F6)),
            new(RoadMarks.Cobbles, 0, 1.6f, 0.5f, Hues(0xC6CEDE)),
            new(RoadMarks.Stain, 0, 1.6f, 1.8f, Hues(0xDCE5F2)),
            new(RoadMarks.Gravel, 0, 2.8f, 5, Hues(0xF6FAFF)),
        ],
        Weather = new(150, 0.075f, new Vector3(0.4f, -1.1f, -0.2f), Color.White),
    };
}
