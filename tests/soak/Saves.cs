using Zephrin.App.Units;

namespace Zephrin.Soak;

/// <summary>Players at every stage of the game, not yet started.</summary>
internal static class Saves
{
    // Around each feature's opening, at bosses and castles, at the campaign's end and far into the endless game.
    private static readonly int[] Levels = [1, 2, 4, 5, 7, 9, 14, 20, 27, 34, 36, 59];

    public static TestGame ForSeed(int seed) =>
        Levels[seed % Levels.Length] is var level and > 1 ? AtLevel(level, seed) : new TestGame(seed);

    public static TestGame AtLevel(int level, int seed)
    {
        var random = new RandomSource(seed);
        var army = RandomArmy.Draw(seed, Math.Min(level / 5 + 2, UnitModels.Levels - 1));
        return TestGame.Saved(level, army, coins: (int)MathF.Pow(10, random.Range(0, 7f)), seed: seed, save: () =>
        {
            TestGame.SaveBarracks([.. RandomArmy.Draw(~seed, level / 5).Select(unit => (unit.Kind, unit.Level))]);
            TestGame.SaveLootboxes(free: random.Range(0, 3), paid: random.Range(0, 2), secondsLeft: random.Range(1, 100));
        });
    }
}
