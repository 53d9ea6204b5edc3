/*
 * Builds the evening canyon: a level ledge for the road, terraced cliffs on one side and a gorge
 * with water on the other. Stack makes the rock pillars for the mesa, the hoodoo and the arch's
 * legs, and takes its layers' colours from Strata, so the rocks share one banding. The props are
 * handed to the public theme as landmarks, plantings or both. They have to be declared above it,
 * since static fields are set in the order they are written.
 */
using Zephrin.App.ModelKit;
using static Zephrin.App.Landscapes.Terrain;
using static Zephrin.App.Landscapes.Theme;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Landscapes;

/// <summary>A ledge at evening between banded cliffs and a gorge, with mesas, arches and an old mine.</summary>
internal static class Canyon
{
    /// <summary>
    /// The level of the gorge's floor and its water, used by the river as well, so that the water
    /// crossing under the road meets the water beside it at one height.
    /// </summary>
    private const float Gorge = -2.2f;

    /// <summary>
    /// Stack goes round these by remainder, so a pillar may have more layers than there are
    /// colours. The arch picks entries 1 and 3 directly and Stack tops each layer with entry 1, so
    /// at least four are needed.
    /// </summary>
    private static readonly Coat[] Strata = [Coat.Hex(0xB9704C), Coat.Hex(0xE3A874), Coat.Hex(0xCB8455), Coat.Hex(0xEDBE8A)];

    /// <summary>
    /// Each radius gives one layer, so this pillar has five, coloured by entries 0, 1, 2, 3 and 0
    /// of Strata. Layers are 1.1 times as high as their spacing, here 0.77 against 0.7, so that
    /// they overlap when turned and roughened. The lowest has its middle at 0.14 and so reaches
    /// about 0.25 below the ground, which hides its foot on a slope.
    /// </summary>
    private static readonly Prop Mesa = new(1.4f, () => Stack(0.7f, 1.6f, 1.3f, 1.15f, 1.1f, 1.25f)) { Shadow = 2 };

    /// <summary>
    /// The last radius is twice the one before, 0.52 on 0.26, which sets a wide cap on a thin neck.
    /// </summary>
    private static readonly Prop Hoodoo = new(0.55f, () => Stack(0.5f, 0.62f, 0.44f, 0.32f, 0.26f, 0.52f)) { Shadow = 0.9f };

    /// <summary>
    /// Each block is first lifted by 1.1 and then turned about the origin by -72, -36, 0, 36 or 72
    /// degrees, so the five lie on a curve of radius 1.1. Turning before lifting would pile them up
    /// in one spot. The legs stand 2.2 apart, twice that radius, and the two numbers must change
    /// together.
    /// </summary>
    private static readonly Prop Arch = new(1.7f, () => Group(
        Stack(0.6f, 0.7f, 0.55f, 0.48f, 0.52f).Row(2, x: 2.2f),
        Group(5, block => Rock(0.62f, block).Scaled(1, 1.1f, 1).Painted(Strata[1 + block % 2 * 2]).At(y: 1.1f)
            .Turned(z: 36 * (block - 2))).At(y: 1.85f)).Turned(y: 10))
    { Shadow = 1.7f };

    /// <summary>
    /// One leg and one brace are drawn and repeated around the middle. The legs start at -0.3,
    /// below the ground, and lean inwards. At a height of 0.3 a leg is at 0.59 and at 1.4 it is at
    /// 0.48, so the brace runs from 0.6 to 0.5 to meet two neighbouring legs. If the legs' lean
    /// changes, those ends must follow.
    /// </summary>
    private static readonly Prop WaterTower = new(1.1f, () => Group(
        Beam(new(0.65f, -0.3f, 0.65f), new(0.45f, 1.7f, 0.45f), 0.13f, 0.13f).Ring(4).Painted(Palette.Bark),
        Beam(new(-0.6f, 0.3f, 0.6f), new(0.5f, 1.4f, 0.5f), 0.07f, 0.07f).Ring(4).Painted(Palette.Bark),
        Cylinder(0.78f, 1.1f, 10).Flat().Painted(Palette.Wood).Mottled().At(y: 2.2f),
        Cylinder(0.8f, 0.08f, 10).Row(2, y: 0.6f).Painted(Palette.Gunmetal).At(y: 2.15f),
        Cone(0.92f, 0.5f, 10).Flat().Painted(Coat.Hex(0x6FA8A0)).At(y: 3)))
    { Shadow = 1.3f };

    /// <summary>
    /// The rollers are 0.76 long so that they cover both rails, which lie 0.62 apart and are 0.07
    /// wide, 0.69 in all. Wider rails need longer rollers.
    /// </summary>
    private static readonly Prop MineCart = new(1.3f, () => Group(
        Box(1, 0.2f, 0.18f).Row(6, z: 0.46f).Painted(Palette.Bark),
        Box(0.07f, 0.08f, 2.7f).Row(2, x: 0.62f).Painted(Palette.Iron).At(y: 0.14f),
        TaperedBox(0.65f, 0.5f, 0.9f, 1.25f).Painted(Palette.Slate).At(y: 0.58f),
        Cylinder(0.16f, 0.76f, 6).AlongX().Row(2, z: 0.55f).Painted(Palette.Rubber).At(y: 0.32f),
        Rock(0.24f).At(0, 0.86f, 0.22f).Ring(3).Painted(Palette.Gold)));

    /// <summary>
    /// Inland the ground is level up to 7.5 and then climbs in steep steps, to 2 at 8.2 and to 4.3
    /// at 10.6, so the landmarks keep to the ledge before it. The swell is a share of height: at
    /// 0.1 the rim of 5 varies by 0.5, where the usual 0.4 would make it 2 and blur the terraces.
    /// Narrow plantings near the road are listed before the wide ones of the same kind, so the
    /// roadside fills first.
    /// </summary>
    public static readonly Theme Theme = new()
    {
        Lighting = new()
        {
            SunDirection = new Vector3(0.45f, -0.7f, 0.55f),
            Sun = Color.Hex(0xFFF8EE),
            Shade = Color.Hex(0xAE98C0),
            SkyTop = Color.Hex(0x8FA4E0),
            Haze = Color.Hex(0xF8CFA8),
            HazeStart = 50,
            HazeEnd = 112,
        },
        Terrain = new()
        {
            Road = Rutted(0xECD6B6, 0xE4CCAA, 0xD8BA96, 0xC89A74, 0xDAAE86),
            Inland =
            [
                new(5.8f, 0, 0xD69C68), new(7.5f, 0, 0xCF9260), new(7.75f, 0.9f, 0xB9704C), new(7.95f, 1.3f, 0xEDBE8A),
                new(8.2f, 2, 0xCB8455), new(9.8f, 2.1f, 0xDFA872), new(10.1f, 3, 0xB9704C), new(10.3f, 3.5f, 0xEDBE8A),
                new(10.6f, 4.3f, 0xCB8455), new(18, 4.5f, 0xDFA872), new(70, 5, 0xD69C68),
            ],
            Shore =
            [
                new(5.7f, 0, 0xD69C68), new(6.3f, 0, 0xCF9260), new(6.5f, -0.9f, 0xCB8455), new(6.8f, Gorge, 0xB9704C),
                new(8.8f, Gorge, 0x48B8B4, true), new(9.1f, -1.2f, 0xB9704C), new(9.3f, -0.7f, 0xEDBE8A),
                new(9.6f, 0.2f, 0xCB8455),
                new(9.8f, 0.8f, 0xE3A874), new(16, 0.9f, 0xDFA872), new(16.6f, 3, 0xCB8455), new(70, 4, 0xD69C68),
            ],
            River = new(0, Gorge, 0x48B8B4, true),
            Bank = 0xB9704C,
            Swell = 0.1f,
        },
        Water = Rippling(0xFFFFFF, 0.45f, 1.1f),
        Bridge = Bridges.Timber,
        Landmarks = [new(Arch, 6.75f), new(MineCart, 5.95f), new(Mesa, 6.85f), new(WaterTower, 6.15f)],
        Plantings =
        [
            new(Hoodoo, 5.6f, 6.4f, 1.6f) { Size = (0.6f, 1) },
            new(Plants.Cactus, 5.4f, 6.2f, 2.2f, Hues(0x5FA068)) { Size = (0.5f, 0.85f) },
            new(Plants.Bush, 5.4f, 6.4f, 3.5f, Hues(0x8CAE70, 0xA9B468)) { Size = (0.6f, 0.9f) },
            new(Mesa, 12, 28, 1.3f) { Size = (0.9f, 1.9f) },
            new(Hoodoo, 5.55f, 12, 3) { Size = (0.6f, 1.2f) },
            new(Stones.Fence, 5.4f, 5.45f, 0.7f, Hues(0x96684A)) { Run = 4, Size = (1, 1), Flank = Flank.Shore },
            new(Plants.Cactus, 5.35f, 13, 3.5f, Hues(0x6FA468)) { Size = (0.55f, 0.95f) },
            new(Stones.Boulder, 5.25f, 12, 4, Hues(0xC47E54, 0xE0AA7A)) { Size = (0.5f, 1.1f) },
            new(Plants.Bush, 5.35f, 13, 3, Hues(0x9CAE70, 0xB4AE68)) { Size = (0.6f, 0.9f) },
            new(Plants.Tuft, 3.3f, 9, 13, Hues(0xD9C070, 0xA9AE68)),
            new(Stones.Pebble, 3.1f, 7, 8, Hues(0xB9704C, 0xE8BC90)),
            new(RoadMarks.Crack, 0, 4.5f, 1.6f, Hues(0xB4835C)),
            new(RoadMarks.Stain, 0, 1.6f, 1, Hues(0xE2C8A4, 0xF2E0C4)),
            new(RoadMarks.Gravel, 0, 2.8f, 5, Hues(0xE8CCAA, 0xCC9A70)),
            new(RoadMarks.Stain, 4.4f, 5, 1.8f, Hues(0xD2A47C, 0xE2BA92)) { Size = (0.5f, 0.85f) },
        ],
        Weather = new(22, 0.05f, new Vector3(-1.6f, 0.1f, -0.8f), Hues(0xFFE2B8)),
    };

    /// <summary>A pillar of rock with a layer of another colour for each radius, from the bottom up.</summary>
    private static Shape Stack(float layerHeight, params float[] radii) => Group(radii.Length, layer =>
        Cone(radii[layer], layerHeight * 1.1f, 7, top: radii[layer] * 0.88f)
            .Turned(y: 23 * layer).Roughened(radii[layer] * 0.07f, layer)
                .Painted(Strata[layer % Strata.Length]).Topped(Strata[1], 25).At(y: layerHeight * (layer + 0.2f)));
}
