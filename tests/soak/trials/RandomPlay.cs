using Modules.Zephrin.Rewards;

namespace Zephrin.Soak;

/// <summary>Whatever a player does, no error is logged, a crash takes nothing away, and the next battle can be reached.</summary>
public static class RandomPlay
{
    private const int SessionInputs = 5000;

    public static IEnumerable<Trial> Trials(int sessions) => Enumerable.Range(0, sessions).Select(seed => Session(seed));

    public static Trial Session(int seed, int inputs = SessionInputs) => new($"play {seed}", () =>
    {
        using var game = Saves.ForSeed(seed);
        game.FrameTime = 1 / 20f;
        var firstLevel = game.Start().LevelNumber;
        new RandomPlayer(game, seed).Play(inputs, then: () =>
        {
            if (seed % 5 < 2)
                CrashAtTheBoard(game);
            game.ReachBattle();
        });
        return $"{inputs} inputs, from level {firstLevel} to {game.LevelNumber}";
    });

    private static void CrashAtTheBoard(TestGame game)
    {
        var before = Settle(game);
        game.Host.Kill();
        var after = Settle(game.Start());
        Trial.Require(before == after, $"A crash turned\n{before} into\n{after}");
    }

    // Units that are owed arrive one by one once the board is there.
    private static Progress Settle(TestGame game)
    {
        game.ReachBoard();
        game.WaitUntil(() => !game.World.Any<IAPSpawnUnitReward>(), seconds: 60);
        game.Wait(1);
        game.ReachBoard();
        return Progress.Of(game);
    }
}
