using Zephrin.App.Units;

namespace Zephrin.Driver;

/// <summary>A unit on a tile, as a test sets it up and expects it. Import the type with <c>using static</c>.</summary>
public readonly record struct BoardUnit(UnitKind Kind, int Tile, int Level = 0)
{
    public static BoardUnit Soldier(int tile, int level = 0) => new(UnitKind.Soldier, tile, level);

    public static BoardUnit Sniper(int tile, int level = 0) => new(UnitKind.Sniper, tile, level);

    public static BoardUnit Artillery(int tile, int level = 0) => new(UnitKind.Artillery, tile, level);

    public static BoardUnit Tank(int tile, int level = 0) => new(UnitKind.Tank, tile, level);

    public static BoardUnit Helicopter(int tile, int level = 0) => new(UnitKind.Helicopter, tile, level);
}
