using Modules.Zephrin.Combat.Components;
using static Zephrin.Tools.NamedControls;

namespace Zephrin.Soak;

/// <summary>Finds the way on by pointer from wherever the game is, as a player who only wants to fight would.</summary>
internal static class Route
{
    private const float Glance = 0.3f;
    private const float Patience = 400;
    private const int GlancesBeforeTrying = 25;

    public static readonly string[] WaysOn =
    [
        "Purchase Sheet/Cancel", "Advert/Leave", "Advert", "Nice!", "No thanks", "Not now", "Reward/Collect", "Close",
        "World Map/Fight", "World Map/Advance", "Pre-start/Start",
    ];

    /// <summary>Goes on until the board lies open and the attack can be ordered.</summary>
    public static void ReachBoard(this TestGame game) =>
        game.GoOnUntil(() => !game.IsBusyFighting() && game.CanTap("Attack"), "the board");

    /// <summary>Goes on until a battle has begun that was not under way before.</summary>
    public static void ReachBattle(this TestGame game)
    {
        game.ReachBoard();
        game.GoOnUntil(() => game.World.Any<BattleStepTag>(), "a battle", ["Attack", .. WaysOn]);
    }

    /// <summary>Reaches the next battle and sees it out.</summary>
    public static void FightBattle(this TestGame game)
    {
        game.ReachBattle();
        game.GoOnUntil(() => game.HasWon || game.HasLost, "the battle's end");
    }

    private static bool IsBusyFighting(this TestGame game) =>
        game.World.Any<BattleStepTag>() && game.World.Any<GamePlayState>() && Clock.DeltaTime > 0;

    private static void GoOnUntil(this TestGame game, Func<bool> arrived, string goal, string[]? ways = null)
    {
        var hand = new RandomHand(new RandomSource(0));
        var fruitless = 0;
        for (var waited = 0f; !arrived(); waited += Glance)
        {
            if (waited > Patience)
                throw new TimeoutException($"Stuck before {goal} on level {game.LevelNumber}: {string.Join(" | ", game.Texts)}");

            if (game.IsBusyFighting())
            {
                fruitless = 0;
            }
            else if (Shown(ways ?? WaysOn).FirstOrDefault(IsWithinReach) is { } control)
            {
                Click(control);
                fruitless = 0;
            }
            else if (++fruitless > GlancesBeforeTrying)
            {
                // Cards, chests and the tutorial want something other than a button.
                for (hand.Plan(); !hand.IsIdle; game.Step())
                    hand.Feed();
            }

            game.Wait(Glance);
            Invariants.Check(game);
        }
    }
}
