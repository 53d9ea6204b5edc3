/*
 * Plays rounds from the board to the result screen and on to the next level or the map, and checks
 * what a win, a loss and a retreat do to level, coins, board and saved counters. The armies decide
 * the outcome: a lone soldier is there to lose, the Veterans to win. PlayRound and WaitForResult
 * give true for a win and false for a loss. Two tests skip the fight and bring about the end by
 * hand.
 */
using Modules.Zephrin.Combat.Components;
using Modules.Zephrin.Config;
using Modules.Zephrin.LateGame;
using Modules.Zephrin.WorldMap;
using Zephrin.Engine.Storage;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Round;

/// <summary>Whole rounds, with their battles.</summary>
public sealed class RoundFlowTests
{
    /// <summary>
    /// Each unit is given by tile and level; together they have to be strong enough to win levels 4
    /// and 5.
    /// </summary>
    private static readonly BoardUnit[] Veterans =
        [Tank(0, 8), Tank(1, 8), Tank(2, 8), Helicopter(3, 8), Sniper(5, 8), Soldier(6, 8)];

    [Fact]
    public void A_new_player_merges_wins_and_finds_it_all_again_after_a_restart()
    {
        using var game = new TestGame().Start();
        game.WaitUntil(() => game.CanTap("Pre-start/Start"));
        game.Wait(1);

        // The first drag begins on the pre-start screen.
        game.MergeFirstPair();
        Assert.False(game.IsShown("Pre-start"));
        game.MergeFirstPair();
        var army = game.Board;
        Assert.Equal(2, Assert.Single(army).Level);

        Assert.True(game.PlayRound());
        AssertSecondLevel();

        // Killing the game allows no orderly end, so the second check sees only what was saved
        // during play.
        game.Host.Kill();
        game.Start().StartRound();
        AssertSecondLevel();

        void AssertSecondLevel()
        {
            Assert.Equal((2, game.RewardOf(1), game.RewardOf(1)), (game.LevelNumber, game.Coins, game.CoinsShown));
            Assert.Equal(army, game.Board);
        }
    }

    [Fact]
    public void A_loss_pays_half_and_replays_the_level_without_the_map()
    {
        using var game = TestGame.AtLevel(9, [Soldier(0)]);
        game.FrameTime = 1 / 30f;
        for (var losses = 1; losses <= 2; losses++)
        {
            game.Attack();
            Assert.False(game.WaitForResult());
            game.DeclineReward();
            game.WaitUntil(() => game.World.Any<NextLevelState>(), seconds: 1.5f);
            game.StartRound();

            Assert.Equal((9, losses), (game.LevelNumber, Prefs.GetInt(PrefKeys.LevelFailCount)));
            // Each loss is halved on its own and drops any remainder: a reward of 25 would give 12
            // and then 24, not 25.
            Assert.Equal(losses * (game.RewardOf(9) / 2), game.Coins);
            Assert.Equal([Soldier(0)], game.Board);
        }
    }

    [Fact]
    public void A_loss_at_the_very_first_level_leads_to_another_try()
    {
        using var game = TestGame.Saved(1, [Soldier(0)]);
        // The level is made harder before the start, so that one soldier loses even here.
        game.EditContent("levels/meadow_1", level => level["Strength"] = 5);
        game.Start().StartRound();

        Assert.False(game.PlayRound());

        Assert.Equal((1, true), (game.LevelNumber, game.CanTap("Attack")));
        Assert.Equal([Soldier(0)], game.Board);
    }

    [Fact]
    public void A_retreat_restarts_the_round_and_pays_nothing()
    {
        using var game = TestGame.AtLevel(3, [Soldier(0), Sniper(5)], coins: 70);
        game.Attack();
        game.Wait(4);
        game.Tap("Retreat");
        game.StartRound();

        // The 70 coins are those it started with, and a retreat does not count as a loss.
        Assert.Equal((3, 70, 0), (game.LevelNumber, game.Coins, Prefs.GetInt(PrefKeys.LevelFailCount)));
        Assert.Equal([Soldier(0), Sniper(5)], game.Board);
        Assert.True(game.CanTap("Attack"));
    }

    [Theory]
    [InlineData(4, "BOSS DOWN!", 1)]
    [InlineData(5, "CASTLE TAKEN!", 0)]
    public void A_win_clears_the_field_and_the_losses_and_leads_to_the_map(int level, string header, int lootboxDue)
    {
        // Two losses are saved beforehand, so that the 0 below proves that the win cleared them.
        using var game = TestGame.AtLevel(level, Veterans, save: () => Prefs.SetInt(PrefKeys.LevelFailCount, 2));
        game.FrameTime = 1 / 30f;
        game.Attack();

        Assert.True(game.WaitForResult());
        // Gates and enemies already marked for removal are left out.
        Assert.Empty(game.World.GetFilter<Filter<EnemyTag>.Without<DestroyTag, GateTag>>());
        Assert.Equal((0, lootboxDue), (Prefs.GetInt(PrefKeys.LevelFailCount), Prefs.GetInt(PrefKeys.FreeLootboxDue)));
        game.WaitUntil(() => game.IsShown("Header"));
        Assert.Equal(header, game.TextOf("Header"));

        game.DeclineReward();
        game.WaitUntil(() => game.World.IsShowing(Screens.WorldMap));
        Assert.Empty(game.Board);
    }

    [Fact]
    public void Winning_the_last_designed_level_begins_the_endless_game()
    {
        using var game = TestGame.AtLevel(35, Veterans, save: () => Prefs.SetInt(PrefKeys.RateShown, 1));
        game.World.CreateState<RoundCompletedState>();
        game.DeclineReward();
        game.WaitUntil(() => game.World.Any<NextLevelState>(), seconds: 1.5f);

        Assert.Equal(36, game.LevelNumber);
        Assert.Equal((1, 1), (game.World.All<LateGameTag>().Count, game.World.All<WorldMapFinishedTag>().Count));
    }

    [Fact]
    public void The_last_ally_and_the_last_enemy_falling_together_is_a_loss()
    {
        using var game = TestGame.AtLevel(3, [Soldier(0)]);
        game.Attack();
        game.Wait(3);
        // Both sides are marked between the same two steps, so neither falls first. The short wait
        // demands the verdict almost at once.
        game.World.All<AllyTag>().AddToAll<DestroyTag>();
        game.World.All<EnemyTag>().AddToAll<DestroyTag>();

        Assert.False(game.WaitForResult(seconds: 0.1f));
    }
}
