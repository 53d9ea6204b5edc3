using Zephrin.App.Landscapes;
using Zephrin.App.ModelKit;
using static Zephrin.App.WorldMap.MapProps;

namespace Zephrin.App.WorldMap;

/// <summary>How a landscape looks on the map.</summary>
/// <param name="Landmark">What stands on its islets, for one of radius 1.</param>
/// <param name="Features">The larger props; each tile has the next one of them.</param>
/// <param name="Fillers">The props that fill the room that is left; one that is listed twice is twice as common.</param>
internal sealed record Country(Coat Ground, Coat Cliff, Coat Beach, Coat Path, Model Landmark, Model[] Features, Model[] Fillers)
{
    private static readonly Coat Sand = Coat.Hex(0xFFE9B0);
    private static readonly Coat Chalk = Coat.Hex(0xFFF8E0);

    private static readonly Country[] All =
    [
        new(Coat.Hex(0x9FE063), Coat.Hex(0xC79A62), Sand, Chalk, Windmill,
            [Cottage, Wheat], [Oak, Oak, Oak, Sheep, Flowers]),
        new(Coat.Hex(0x5DBB68), Coat.Hex(0x9AA0B0), Sand, Chalk, PineCrag,
            [Cabin, Pond], [Pine, Pine, Pine, Pine, Toadstool]),
        new(Coat.Hex(0xFFF0C0), Coat.Hex(0xEBCB92), Chalk, Palette.Wood, Lighthouse,
            [StiltHut, Pond], [Palm, Palm, Parasol, Palm]),
        new(Coat.Hex(0xFBC968), Coat.Hex(0xDB9E4E), Sand, Chalk, Pyramid,
            [Pyramid, Dune], [Cactus, Cactus, Sandstone]),
        new(Coat.Hex(0xEE9A62), Coat.Hex(0xBF5F3E), Coat.Hex(0xFAD29A), Chalk, GreatMesa,
            [Mesa], [Hoodoo, Hoodoo, Cactus, Sandstone]),
        new(Coat.Hex(0xFFFFFF), Coat.Hex(0x9CCBEE), Coat.Hex(0xE2F4FF), Palette.Slate, Peak,
            [Peak, Igloo], [Fir, Fir, Fir, Ice]),
        new(Coat.Hex(0x7A6A84), Coat.Hex(0x5C4E6C), Coat.Hex(0xA398AC), Chalk, FireMountain,
            [Vent, LavaPool], [Spike, Spike, Embers]),
    ];

    public static Country Of(Landscape landscape) => All[(int)landscape];
}
