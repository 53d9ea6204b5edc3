/*
 * Plays scripted flows once per frame rate, each time on a fresh game, and fails a trial when the
 * outcomes differ. A flow has two functions: one prepares the save, the other plays the started
 * game and returns what must not depend on the rate. Outcomes are compared as text, so a value
 * counts only if its text shows it. Nothing is played until a trial's Run is called.
 */
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Soak;

/// <summary>The same steps have the same outcome on a slow screen and on a fast one.</summary>
public static class FrameRates
{
    private static readonly int[] Rates = [20, 60, 144];
    private static readonly BoardUnit[] Veterans = [Tank(0, 8), Tank(1, 7), Helicopter(2, 8)];

    public static IEnumerable<Trial> Trials() =>
    [
        Flow("tutorial", () => new TestGame(), Tutorial),
        Flow("board", () => TestGame.Saved(3, [Soldier(0), Soldier(1), Sniper(2), Tank(3)], coins: 5000), Board),
        Flow("boss and castle", () => TestGame.Saved(4, Veterans), BossAndCastle),
        Flow("loss", () => TestGame.Saved(22, [Soldier(0)]), Loss),
        Flow("rewards", () => TestGame.Saved(8, Veterans, save: () => TestGame.SaveLootboxes(free: 1)), Rewards),
        Flow("endless game", () => TestGame.Saved(35, [.. Enumerable.Range(0, 12).Select(tile => Tank(tile, 8))]), Endless),
    ];

    private static Trial Flow(string name, Func<TestGame> prepare, Func<TestGame, object> play) => new(name, () =>
    {
        // Each rate prepares its own game, since play changes it. ToList plays all the rates here,
        // once; the lazy query would play them again for each later use.
        var outcomes = Rates.Select(rate =>
        {
            using var game = prepare();
            // Set before the start, so that the start runs at this rate too, with 0.05 s a frame
            // for 20.
            game.FrameTime = 1f / rate;
            return $"{play(game.Start())}";
        }).ToList();
        Trial.Require(outcomes.Distinct().Count() == 1, string.Join('\n', Rates.Zip(outcomes)));
        return outcomes[0];
    });

    private static object Tutorial(TestGame game)
    {
        game.StartRound();
        game.FollowMergeFinger();
        game.Wait(1);
        game.FollowMergeFinger();
        game.Wait(1);
        game.FollowFinger("Attack Finger");
        game.WaitForResult();
        game.DeclineReward();
        game.StartRound();
        game.FollowFinger("Buy Finger");
        game.Attack();
        game.FollowFinger("Missile Hand");
        // The tuple is built from left to right, so level, coins and board are read only once the
        // second battle has its result.
        return (game.WaitForResult(), game.LevelNumber, game.Coins, game.Board.Count);
    }

    private static object Board(TestGame game)
    {
        game.StartRound();
        game.MergeFirstPair();
        game.Drag(fromTile: 2, toTile: 3);
        game.Store(tile: 2);
        game.Store(tile: 3);
        game.OpenBarracks();
        game.DragIcon(0, game.TilePoint(5));
        game.CloseBarracks();
        game.Sell(tile: 5);
        game.BuyTile();
        game.Wait(1);
        return Progress.Of(game);
    }

    private static object BossAndCastle(TestGame game)
    {
        game.StartRound().Attack();
        game.LaunchMissile(Vector3.Zero);
        game.WaitForResult();
        game.ReachBoard();
        game.FightBattle();
        game.ReachBoard();
        return Progress.Of(game);
    }

    private static object Loss(TestGame game)
    {
        game.FightBattle();
        game.ReachBoard();
        game.Attack();
        game.Retreat();
        return Progress.Of(game);
    }

    // What chance decides, such as a box's cards and the wheel's stop, is left out of the outcome.
    private static object Rewards(TestGame game)
    {
        game.ReachBoard();
        game.OpenShop();
        game.BuyBundle("Fresh Recruits");
        game.ReachBoard();
        game.OpenMissions();
        game.RerollMissions();
        game.ReachBoard();
        // Taken before the lootboxes are visited; from there on only the boxes left, the level and
        // whether the coins rose are compared.
        var bought = Progress.Of(game);

        game.VisitLootboxes();
        game.Tap("Free Box/Open");
        game.TurnCards();
        game.CollectCards();
        game.FightBattle();
        var before = game.Coins;
        game.ClaimReward();
        game.ReachBoard();
        return (bought, game.Lootboxes, game.LevelNumber, game.Coins > before);
    }

    private static object Endless(TestGame game)
    {
        game.FightBattle();
        game.ReachBoard();
        // The second battle adds nothing to the outcome, but must still end: FightBattle and
        // ReachBoard throw when they get stuck.
        var arrived = Progress.Of(game);
        game.FightBattle();
        game.ReachBoard();
        return arrived;
    }
}
