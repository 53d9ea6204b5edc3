/*
 * Builds the forest landscape, with rising pine slopes on both sides and a stream along one of
 * them. Its props are either taken from shared builders, such as the cabin, or put together here
 * from logs and simple shapes. The larger ones go to the theme as landmarks and the small ones,
 * the stump and toadstools, as plantings. The theme reads them when it is set, so they have to be
 * declared before it.
 */
using Zephrin.App.ModelKit;
using static Zephrin.App.Landscapes.Terrain;
using static Zephrin.App.Landscapes.Theme;
using static Zephrin.App.ModelKit.Shapes;

namespace Zephrin.App.Landscapes;

/// <summary>A logging track through deep pines, with a cabin, toadstools and a stream.</summary>
internal static class Forest
{
    /// <summary>
    /// The chimney's place comes from Houses, as the walls do, because it has to fit the model
    /// built there. Meadow's farm uses the same point, so moving it affects both.
    /// </summary>
    private static readonly Prop Cabin = new(1.7f, () => Houses.Cabin(Coat.Hex(0xB5714A)))
    { Shadow = 2.1f, Chimney = Houses.ChimneyTop };

    /// <summary>
    /// The layers hold 3, 2 and 1 logs, at heights of 0.2, 0.62 and 1.04. Rows are centred, so each
    /// upper log lies over the gap between two below. The logs' outer edge is at 0.76, where the
    /// posts at 0.8 hold them; a longer row would push through. Mirroring turns two posts into
    /// four.
    /// </summary>
    private static readonly Prop Woodpile = new(1.2f, () => Group(
        Group(3, layer => Stones.Log(0.26f, 1.9f).Row(3 - layer, x: 0.5f).At(y: 0.2f + 0.42f * layer)),
        Box(0.1f, 1.1f, 0.1f).Painted(Palette.Wood).Row(2, z: 1.2f).At(0.8f, 0.35f).Mirrored()))
    { Shadow = 1.4f };

    /// <summary>
    /// Both logs are moved out by 1 before being turned, so they swing round the fire and keep
    /// their long side to it, 100 degrees apart. Turned first, they would lie in the same place.
    /// There is no house here, so the chimney point is set by hand, 0.6 above the ground over the
    /// fire.
    /// </summary>
    private static readonly Prop Fireside = new(1.3f, () => Group(
        RoadMarks.Blot(1.2f, 3).Painted(Palette.Earth).At(y: 0.03f),
        Camp.Campfire(),
        Stones.Log(0.18f, 1.1f).At(1, 0.16f).Turned(y: -90),
        Stones.Log(0.18f, 1.1f).At(1, 0.16f).Turned(y: 10)))
    { Chimney = Axis.Up * 0.6f };

    /// <summary>
    /// The pairs are radius and height from the bottom up: the foot flares to 0.46 and starts at
    /// -0.05, below the ground, so that no edge shows.
    /// </summary>
    private static readonly Prop Stump = new(0.4f, () =>
        Lathe(6, (0.46f, -0.05f), (0.3f, 0.16f), (0.28f, 0.42f)).Flat().Painted(Palette.Bark).Topped(Coat.Hex(0xE8C590), 10));

    /// <summary>
    /// The second is set 0.3 aside and scaled by 0.7 instead of 1.1, so the pair doesn't look
    /// copied. The cap is the only part without paint of its own, and the planting below brings the
    /// tints.
    /// </summary>
    private static readonly Prop Toadstools = new(0.28f, () => Group(2, index => Group(
            Cylinder(0.07f, 0.3f, 4).Painted(Palette.White).At(y: 0.12f),
            Dome(0.22f, 6, 2).Scaled(1, 0.7f, 1).At(y: 0.24f),
            Disc(0.04f, 4).Painted(Palette.White).At(y: 0.04f).Turned(x: 22).At(0, 0.34f, 0.08f).Ring(3))
        .Stamped(new Vector3(0.3f * index, 0, 0), scale: 1.1f - 0.4f * index)));

    /// <summary>
    /// The stream fills the shore side from 6.5 to 7.8, and the river and its bank repeat its
    /// height and colours so that the two join; change them together. The landmarks name no side
    /// and so stand inland, away from the water. Pines come in three belts that grow with distance,
    /// from 0.7 to 1 at the roadside up to 1.2 to 1.8 beyond 10, which makes the wood look deep
    /// without walling in the road. The outermost height of 8 varies by 3.2 under the usual swell
    /// of 0.4.
    /// </summary>
    public static readonly Theme Theme = new()
    {
        Lighting = new()
        {
            Sun = Color.Hex(0xFFF8E0),
            Shade = Color.Hex(0x86A6BC),
            SkyTop = Color.Hex(0x6DB6D8),
            Haze = Color.Hex(0xBFE0D4),
            HazeStart = 50,
            HazeEnd = 105,
        },
        Terrain = new()
        {
            Road = Rutted(0xCDB088, 0xC4A67C, 0xB0926A, 0x569650, 0x6CAB5A),
            Inland =
            [
                new(5.8f, 0, 0x6FAE5A), new(7.4f, 0, 0x62A356), new(9, 0, 0x599B54), new(12, 1.1f, 0x529452),
                new(16, 2.2f, 0x4B8C50), new(26, 4, 0x44844E), new(70, 8, 0x3F7D4C),
            ],
            Shore =
            [
                new(5.7f, 0, 0x6FAE5A), new(6.1f, 0, 0x62A356), new(6.5f, -0.35f, 0x8E9488), new(6.7f, -0.35f, 0x9EDDD8, true),
                new(7.8f, -0.35f, 0x4BAFC0, true), new(8.2f, 0.25f, 0x8E9488), new(10.4f, 0.7f, 0x62A356),
                new(15, 1.8f, 0x529452),
                new(26, 4, 0x44844E), new(70, 8, 0x3F7D4C),
            ],
            River = new(0, -0.35f, 0x4BAFC0, true),
            Bank = 0x8E9488,
        },
        Water = Rippling(0xFFFFFF, 0.5f, 1),
        Bridge = Bridges.Timber,
        Landmarks = [new(Cabin, 6.85f), new(Woodpile, 6.35f), new(Fireside, 6.45f)],
        Plantings =
        [
            new(Plants.Pine, 5.7f, 6.1f, 4.5f, Hues(0x2F8560, 0x3C9463, 0x287659)) { Size = (0.7f, 1) },
            new(Plants.Pine, 5.75f, 11, 9, Hues(0x2F8560, 0x3C9463, 0x287659, 0x58A45C)),
            new(Plants.Pine, 10, 24, 11, Hues(0x2F8560, 0x3C9463, 0x287659)) { Size = (1.2f, 1.8f) },
            new(Plants.Tree, 6.15f, 11, 1.2f, Hues(0xE9B544, 0xDE9640)) { Size = (0.7f, 1) },
            new(Stones.Boulder, 5.35f, 9.05f, 3.5f, Hues(0xA9B2B4, 0x96A59C)) { Size = (0.5f, 1.1f) },
            new(Stump, 5.45f, 8, 1.3f),
            new(Toadstools, 5.3f, 6.2f, 7, Hues(0xE8853E, 0xD9B06A)),
            new(Plants.Fern, 5.3f, 7.5f, 12, Hues(0x8CCB5E, 0x3F9450)),
            new(Plants.Tuft, 3.1f, 7, 18, Hues(0x82BE5C, 0x569C50)),
            new(RoadMarks.Gravel, 3.4f, 6, 4, Hues(0xE2B84E, 0xA9C866)),
            new(Plants.Flowers, 3.8f, 6, 3, Hues(0xE8E4FF)),
            new(RoadMarks.Puddle, 0, 1.6f, 0.35f, Hues(0xA9C6C8)),
            new(RoadMarks.Stain, 0, 1.6f, 1.3f, Hues(0xC0A27A, 0xD5BA94)),
            new(RoadMarks.Gravel, 0, 2.8f, 5, Hues(0xCFC6B2, 0xAE9168, 0xDDAE58)),
            new(RoadMarks.Stain, 4.4f, 5, 1.8f, Hues(0x62A154, 0x7AB65E)) { Size = (0.5f, 0.85f) },
        ],
        Weather = new(28, 0.09f, new Vector3(0.4f, -0.55f, -0.1f), Hues(0xEDBB4A, 0xC8D86A)),
    };
}
