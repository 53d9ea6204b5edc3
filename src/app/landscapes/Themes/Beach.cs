/*
 * Builds the seaside landscape, with palms and huts on the land side and open water from just past
 * the shoulder on the other. Each private prop holds a function that joins painted shapes into one
 * model, and the public theme gathers those props with light, ground bands and planting lists.
 * Static fields are set from top to bottom, so the props must stay above the theme, which would
 * otherwise read them while still unset. Rutted comes from Terrain, and Rippling and Hues from
 * Theme, through the static usings.
 */
using Zephrin.App.ModelKit;
using static Zephrin.App.Landscapes.Terrain;
using static Zephrin.App.Landscapes.Theme;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Landscapes;

/// <summary>A strand between palms and a turquoise sea, with boats and a lighthouse.</summary>
internal static class Beach
{
    /// <summary>
    /// Shared by the strand's lower end, the sea bands and the crossing river, so that the water
    /// lies level where they meet. The strand falls from 0 at 5.2, where the road's bands end, to
    /// this height at 5.55, where the water starts.
    /// </summary>
    private const float SeaLevel = -0.1f;

    private static readonly Coat Coral = Coat.Hex(0xF58F6E);

    /// <summary>
    /// The five rings stand 0.6 apart, which is their own height, and each is as wide at the foot
    /// as the one below is at its top: ring 0 narrows from 0.78 to 0.72, and ring 1 starts at 0.72.
    /// Change the step of 0.06 in both places, or the tower gets ledges. Even rings are white, so
    /// white is both lowest and highest.
    /// </summary>
    private static readonly Prop Lighthouse = new(1.6f, () => Group(
        Rock(1.4f, 2, fine: true).Scaled(1, 0.6f, 1).Painted(Palette.Stone).Grounded(),
        Group(5, ring => Cone(0.78f - 0.06f * ring, 0.6f, 10, top: 0.72f - 0.06f * ring)
            .Painted(ring % 2 == 0 ? Palette.White : Coral).At(y: 0.75f + 0.6f * ring)),
        Cylinder(0.72f, 0.12f).Painted(Palette.Gunmetal).At(y: 3.5f),
        Cylinder(0.36f, 0.6f, 8).Painted(Palette.Lamp).At(y: 3.85f),
        Cone(0.52f, 0.5f, 8).Painted(Coral).At(y: 4.4f),
        Houses.Door(0.6f).At(0, 0.5f, -0.72f)));

    /// <summary>
    /// Serves both as a landmark close by and as a planting farther out, so a change here shows in
    /// both. The 0.5 on the sails' coats is the same argument that Terrain fills with its glow, so
    /// the cloth shines a little by itself.
    /// </summary>
    private static readonly Prop Boat = new(1.2f, () => Group(
        Extrude(0.5f, 0, (0, 1.25f), (0.45f, 0.45f), (0.4f, -0.85f), (-0.4f, -0.85f), (-0.45f, 0.45f)).Tapered(1.25f, 1.12f)
            .Painted(Palette.White).Topped(Palette.Wood).At(y: 0.1f),
        Cylinder(0.05f, 2.1f, 4).Painted(Palette.Bark).At(0, 1.3f, 0.25f),
        Profile(0.04f, 0, (0.18f, 0.6f), (0.18f, 2.3f), (-0.95f, 0.6f)).Painted(Coat.Hex(0xFFFBEE, 0.5f)),
        Profile(0.04f, 0, (0.33f, 0.55f), (0.33f, 2), (1.2f, 0.55f)).Painted(Coat.Hex(0xFFD24A, 0.5f))).Turned(y: 40))
    { Footing = Footing.Afloat, Sway = 5 };

    /// <summary>
    /// The roof's tiers rise by only 0.36 while being 0.9, 0.8 and 0.7 high, so each sinks into the
    /// one below and leaves no gap. The door is on the negative z side, the front of the other
    /// buildings here too.
    /// </summary>
    private static readonly Prop Hut = new(1.5f, () => Group(
        Cylinder(1, 1.7f, 8).Flat().Painted(Coat.Hex(0xD9B077)).Mottled().At(y: 0.45f),
        Group(3, tier => Cone(1.5f - 0.42f * tier, 0.9f - 0.1f * tier, 9).Flat().Painted(Coat.Hex(0xE6C466))
            .Grounded(0.8f).At(y: 1.65f + 0.36f * tier)),
        Houses.Door(0.95f).At(z: -0.92f),
        Capsule(0.22f, 1.5f, 6).Scaled(1, 1, 0.2f).Turned(x: 14).Painted(Coat.Hex(0x4FD0C0)).At(-0.75f, 0.6f, -1.2f)))
    { Shadow = 1.9f };

    /// <summary>
    /// The stripes lie 0.01 above the towel, as faces at one height would flicker. The canopy is
    /// painted white first and then yellow where the cosine is positive. From one of its eight
    /// sides to the next the angle grows by 45 degrees and four times that by 180, which flips the
    /// sign: 0 degrees gives 1 and yellow, 45 gives -1 and white.
    /// </summary>
    private static readonly Prop Parasol = new(1, () => Group(
        Sheet(0.7f, 1.3f).Painted(Palette.White).At(-0.3f, 0.05f, -0.4f),
        Sheet(0.7f, 0.16f).Row(3, z: 0.4f).Painted(Coral).At(-0.3f, 0.06f, -0.4f),
        Group(
            Cylinder(0.035f, 1.6f, 4).Painted(Palette.White).At(y: 0.6f),
            Cone(0.9f, 0.38f, 8).Flat().Painted(Palette.White)
                .Painted(Coat.Hex(0xFFC43C), face => MathF.Cos(4 * MathF.Atan2(face.Center.X, face.Center.Z)) > 0).At(y: 1.45f))
            .Turned(x: 8).At(0.2f, 0, 0.2f)))
    { Shadow = 1 };

    /// <summary>
    /// A landmark stands inland unless told otherwise, but a planting may fall on either side, so
    /// what belongs to one side has to name it. The boat at 6.9 is over water only on the shore
    /// side; inland that distance is level grass. The small palms start at 6.3 and the tall ones at
    /// 10, so the near ones don't hide those behind.
    /// </summary>
    public static readonly Theme Theme = new()
    {
        Lighting = new() { Shade = Color.Hex(0xB0B4DA), Haze = Color.Hex(0xCFF3FA), HazeStart = 52, HazeEnd = 125 },
        Terrain = new()
        {
            Road = Rutted(0xEBD4A0, 0xE4CB94, 0xDEC48C, 0xFCF0CC, 0xF8E9BE),
            Inland =
            [
                new(5.6f, 0, 0xD6E094), new(7.2f, 0, 0xA9D674), new(9.4f, 0, 0x9CD06C), new(12, 0.9f, 0x94CC6A),
                new(16, 1.7f, 0x84C466), new(26, 3, 0x76BC62), new(70, 5, 0x6CB460),
            ],
            Shore =
            [
                new(5.55f, SeaLevel, 0xEBD8AC), new(5.8f, SeaLevel, 0xFFFFFF, true),
                new(6.5f, SeaLevel, 0x9AE8DC, true), new(7.8f, SeaLevel, 0x62D8D6, true), new(10.5f, SeaLevel, 0x42C4D8, true),
                new(18, SeaLevel, 0x36B0D6, true), new(70, SeaLevel, 0x30A0D2, true),
            ],
            River = new(0, SeaLevel, 0x7CE0DA, true),
            Bank = 0xDDC593,
        },
        Water = Rippling(0xFFFFFF, 0.45f, 1.8f),
        Bridge = Bridges.Timber,
        Landmarks =
        [
            new(Lighthouse, 7.1f, Flank.Shore, Apart: 70), new(Parasol, 6.1f), new(Boat, 6.9f, Flank.Shore), new(Hut, 6.7f),
        ],
        Plantings =
        [
            new(Plants.Palm, 6.3f, 9, 5) { Flank = Flank.Inland, Size = (0.75f, 1.05f) },
            new(Plants.Palm, 10, 24, 6) { Flank = Flank.Inland, Size = (1, 1.5f) },
            new(Boat, 10, 24, 0.7f) { Flank = Flank.Shore },
            new(Stones.Boulder, 5.4f, 8, 2.2f, Hues(0xC9C6C2, 0xB4B4B8)) { Size = (0.5f, 1) },
            new(Plants.Bush, 6, 13, 4, Hues(0x55B45C, 0x72C45A)) { Flank = Flank.Inland },
            new(Plants.Fern, 5.4f, 10, 5, Hues(0x62BE5C)) { Flank = Flank.Inland },
            new(Plants.Flowers, 5.4f, 9, 4, Hues(0xFF9EC4, 0xFFFFFF)) { Flank = Flank.Inland },
            new(Plants.Tuft, 3.8f, 8, 14, Hues(0xB4CE72, 0x92C468)) { Flank = Flank.Inland },
            new(RoadMarks.Ripples, 0, 4, 1.3f, Hues(0xE2CC98, 0xFAEDC6)),
            new(RoadMarks.Puddle, 4, 4.2f, 0.3f, Hues(0xB4EBE0)) { Flank = Flank.Shore },
            new(RoadMarks.Starfish, 3.4f, 4.9f, 2, Hues(0xF7AE7C, 0xF3B6C4)),
            new(RoadMarks.Gravel, 0, 4.8f, 3.5f, Hues(0xFFFAEC, 0xE0CBA0)),
        ],
        Weather = new(0, 0, default),
    };
}
