using Zephrin.App.Units;

namespace Zephrin.Driver;

/// <summary>Boards that no sensible player would build, for showing that any battle comes to an end.</summary>
public static class RandomArmy
{
    private const int Tiles = 24;

    /// <summary>From one unit to a full board, of one kind or of all, and within a level or two of the given one.</summary>
    public static BoardUnit[] Draw(int seed, int level)
    {
        var random = new RandomSource(seed);
        var kinds = Enum.GetValues<UnitKind>();
        if (random.Chance(0.3f))
            kinds = [random.Pick(kinds)];

        var count = random.Range(1, random.Chance(0.5f) ? 7 : Tiles + 1);
        return
        [
            .. Enumerable.Range(0, Tiles).OrderBy(_ => random.Value).Take(count).Select(tile =>
                new BoardUnit(random.Pick(kinds), tile, Math.Clamp(level + random.Range(-2, 2), 0, UnitModels.Levels - 1))),
        ];
    }
}
