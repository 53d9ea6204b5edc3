/*
 * Builds the desert landscape, where dunes roll on both sides and the crossing river is the only
 * water in the terrain. Four sandstone and oasis props are put together from simple shapes, with
 * two shared coats holding them to one look. The public theme reads the props as it is made, so it
 * stays last among the static fields. Its landmarks change sides from one to the next, and the
 * pyramid is used again, larger, on the horizon.
 */
using Zephrin.App.ModelKit;
using static Zephrin.App.Landscapes.Terrain;
using static Zephrin.App.Landscapes.Theme;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Landscapes;

/// <summary>An ancient way through the dunes, past pyramids, ruins and an oasis.</summary>
internal static class Desert
{
    /// <summary>
    /// The base of the stonework in the pyramid, obelisk and ruin. Darker parts are shaded from it,
    /// so one change here recolours them together.
    /// </summary>
    private static readonly Coat Sandstone = Coat.Hex(0xF2D79E);
    /// <summary>
    /// Colours the oasis pool and the ornaments of the obelisk and ruin. The river has a colour of
    /// its own in the terrain and doesn't follow this one.
    /// </summary>
    private static readonly Coat Turquoise = Coat.Hex(0x3FC2BA);

    /// <summary>
    /// Each step is 0.56 narrower than the one below and 0.42 higher, its own height, so the widths
    /// run from 3.7 down to 0.9. Odd steps are shaded to 0.95 to set them apart. The wide box
    /// reaches from the ground to 1 below it, so no gap opens under the lowest step where a dune
    /// falls away; the far copies, up to twice as large, reach down twice as far.
    /// </summary>
    private static readonly Prop Pyramid = new(2.3f, () => Group(
        Group(6, step => TaperedBox(3.7f - 0.56f * step, 0.42f, 3.7f - 0.56f * step, 0.93f)
            .Painted(Sandstone.Shaded(1 - step % 2 * 0.05f)).Grounded(0.86f).At(y: 0.2f + 0.42f * step)),
        Box(3.7f, 1, 3.7f).Painted(Sandstone).At(y: -0.5f),
        Cone(0.56f, 0.65f, 4).Flat().Painted(Palette.Gold).At(y: 2.82f),
        Box(0.9f, 0.95f, 0.7f).Painted(Sandstone).At(0, 0.45f, -1.65f),
        Houses.Door(0.7f).At(z: -1.97f)))
    { Shadow = 3 };

    /// <summary>
    /// The two blots lie at 0.14 and 0.15, just over the mound's top at 0.13, so that neither is
    /// buried or flickers. The bushes are moved out by 1.55 and then turned to 80, 147, 214 and 281
    /// degrees. That leaves a gap of 159 degrees around the positive z side, where the two palms
    /// stand.
    /// </summary>
    private static readonly Prop Oasis = new(1.9f, () => Group(
        Cone(2, 0.5f, 11, top: 1.7f).Painted(Coat.Hex(0x9CC664)).At(y: -0.12f),
        RoadMarks.Blot(1.35f, 5).Painted(Coat.Hex(0xB0EEE0)).At(y: 0.14f),
        RoadMarks.Blot(1.1f, 5).Painted(Turquoise).At(y: 0.15f),
        Plants.PalmTree().Stamped(new Vector3(0.9f, 0, 1.3f), yaw: 160),
        Plants.PalmTree().Stamped(new Vector3(-0.9f, 0, 1.3f), yaw: 60, scale: 0.75f),
        Group(4, bush => Gem(0.3f).Painted(Palette.Leaf).At(0, 0.25f, 1.55f).Turned(y: 80 + 67 * bush))));

    /// <summary>
    /// The gold tip starts with the radius of 0.36 at which the shaft ends, and both have four
    /// sides, so they join without a ledge. Change either and the other must follow.
    /// </summary>
    private static readonly Prop Obelisk = new(0.9f, () => Group(
        Box(1.2f, 0.7f, 1.2f, 0.06f).Painted(Sandstone.Shaded(0.9f)),
        Cone(0.52f, 2.5f, 4, top: 0.36f).Flat().Painted(Sandstone).At(y: 1.6f),
        Box(0.2f, 0.2f, 0.7f).Row(3, y: 0.45f).Painted(Turquoise).At(y: 1.2f),
        Cone(0.36f, 0.45f, 4).Flat().Painted(Palette.Gold).At(y: 3.07f)))
    { Shadow = 1.1f };

    /// <summary>
    /// The columns end at 1.95 and the lintel's underside is at 1.92, so it rests on them with a
    /// slight overlap. The piece in front has the columns' radius of 0.26 but lies at a height of
    /// only 0.2, so it looks fallen and half sunk.
    /// </summary>
    private static readonly Prop Ruin = new(1.4f, () => Group(
        Box(2.4f, 0.6f, 1.1f, 0.05f).Painted(Sandstone.Shaded(0.92f)),
        Cylinder(0.26f, 1.7f, 7).Flat().Painted(Sandstone).At(y: 1.1f).Row(2, x: 1.5f),
        Cylinder(0.3f, 0.16f, 7).Painted(Turquoise).At(y: 1.7f).Row(2, x: 1.5f),
        Box(2.3f, 0.36f, 0.7f, 0.05f).Painted(Sandstone).At(y: 2.1f),
        Cylinder(0.26f, 0.9f, 7).Flat().AlongX().Turned(y: 25).Painted(Sandstone).At(0.2f, 0.2f, -1.1f)))
    { Shadow = 1.5f };

    /// <summary>
    /// The dunes come from heights that rise and fall with distance: inland 1.7 at 12, 0.8 at 14.5,
    /// 3 at 19 and 1.6 at 24, with the lighter sand on those crests and the darker in the hollows.
    /// A swell of 0.55 then varies the crest of 1.7 by about 0.9 along the road. The obelisk and
    /// ruin name the shore because landmarks otherwise stand inland.
    /// </summary>
    public static readonly Theme Theme = new()
    {
        Lighting = new()
        {
            SunDirection = new Vector3(0.66f, -0.66f, 0.3f),
            Sun = Color.Hex(0xFFFAEA),
            Shade = Color.Hex(0xC4A6B8),
            Haze = Color.Hex(0xFCE8C0),
            HazeStart = 50,
            HazeEnd = 115,
        },
        Terrain = new()
        {
            Road = Rutted(0xE2CBA2, 0xDBC298, 0xCDB084, 0xE8B866, 0xF5CC7C),
            Inland =
            [
                new(5.8f, 0, 0xF5CC7C), new(8, 0, 0xF2C572), new(9.4f, 0.5f, 0xF0C06A), new(12, 1.7f, 0xF5CC7C),
                new(14.5f, 0.8f, 0xE8B25E), new(19, 3, 0xF5CC7C), new(24, 1.6f, 0xE8B25E), new(32, 5, 0xF2C572),
                new(70, 5, 0xF0C06A),
            ],
            Shore =
            [
                new(5.8f, 0, 0xF5CC7C), new(6.8f, 0.3f, 0xF2C572), new(8.4f, 1.2f, 0xF8D386), new(10.4f, 0.5f, 0xE8B25E),
                new(14, 2.2f, 0xF5CC7C), new(18, 1.2f, 0xE8B25E), new(26, 4.4f, 0xF2C572), new(70, 5, 0xF0C06A),
            ],
            River = new(0, -0.4f, 0x4FC8C2, true),
            Bank = 0xA9BE66,
            Swell = 0.55f,
        },
        Water = Rippling(0xFFFFFF, 0.4f, 1.4f),
        Bridge = Bridges.Masonry(0xF8E8C4),
        Landmarks = [new(Pyramid, 7.45f), new(Obelisk, 5.85f, Flank.Shore), new(Oasis, 7.05f), new(Ruin, 6.35f, Flank.Shore)],
        Plantings =
        [
            new(Plants.Cactus, 5.5f, 6.2f, 2.2f, Hues(0x62AC62, 0x7AB85E)) { Size = (0.6f, 1) },
            new(Stones.Boulder, 5.5f, 6.6f, 2.5f, Hues(0xCF9A62, 0xE6BE88)) { Size = (0.5f, 0.9f) },
            new(Pyramid, 14, 26, 0.3f) { Size = (1.4f, 2) },
            new(Plants.Cactus, 5.45f, 10, 3, Hues(0x62AC62, 0x7AB85E)) { Size = (0.6f, 1.15f) },
            new(Plants.Cactus, 10, 22, 2, Hues(0x62AC62)),
            new(Stones.Boulder, 5.35f, 12, 3, Hues(0xD9A468, 0xE6BE88)) { Size = (0.5f, 1.2f) },
            new(Plants.Fern, 5.6f, 9, 3, Hues(0x86B47A)),
            new(Plants.Tuft, 3.5f, 8, 7, Hues(0xC4A850, 0xB0AC5C)),
            new(Stones.Pebble, 3.2f, 8, 5, Hues(0xD9A468, 0xF6E0B0)),
            new(RoadMarks.Cobbles, 0, 1.6f, 1.5f, Hues(0xEDDAB2, 0xE6CFA4)),
            new(RoadMarks.Ripples, 4.2f, 6, 3, Hues(0xE6B662, 0xFCDC98)),
            new(RoadMarks.Gravel, 0, 2.8f, 5, Hues(0xEDDAB2, 0xCBAC7C)),
        ],
        Weather = new(36, 0.05f, new Vector3(3, -0.1f, -0.5f), Hues(0xFFEDBC)),
    };
}
