/*
 * Plays the lessons of a new player and checks when they block the attack, stop the clock and end.
 * The full playthroughs go through two merges, an attack, a purchase and a missile, following the
 * fingers as they appear. Other tests start at a later level and reopen one lesson by writing 0 to
 * its saved step. The outcome is read from the buttons that can be tapped, the fingers that are
 * shown and the clock.
 */
using Modules.MergeMechanic.Components;
using Modules.Zephrin.Combat.Components;
using Modules.Zephrin.Components;
using Modules.Zephrin.Config;
using Modules.Zephrin.Powerup;
using Modules.Zephrin.Tutorial;
using Zephrin.Engine.Storage;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Merge;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_fingers_lead_a_new_player_to_the_first_missile(bool crashesAtEveryStep)
    {
        using var game = new TestGame { FrameTime = 1 / 30f }.Start();
        game.WaitUntil(() => game.CanTap("Pre-start/Start"));

        for (var merge = 0; merge < 2; merge++)
        {
            Pause();
            Assert.False(game.CanTap("Attack"));
            game.FollowMergeFinger();
        }

        Pause();
        Assert.Equal(2, Assert.Single(game.Board).Level);
        game.FollowFinger("Attack Finger");
        Assert.True(game.WaitForResult());
        game.DeclineReward();
        game.StartRound();

        Pause();
        Assert.False(game.CanTap("Attack"));
        game.FollowFinger("Buy Finger");
        Pause();
        Assert.Equal((2, false), (game.Board.Count, game.IsShown("Buy Finger")));

        game.Attack();
        game.WaitUntil(() => game.IsShown("Missile Hand"));
        // The lesson stops the game clock while Wait keeps running, so the time must be the same a
        // second later.
        var stoppedAt = Clock.Time;
        game.Wait(1);
        Assert.Equal(stoppedAt, Clock.Time);
        if (crashesAtEveryStep)
        {
            // The game is killed in the middle of the missile lesson and the battle fought again
            // without following the hand. It must still end in victory.
            Pause();
            game.Attack();
        }
        else
        {
            game.FollowFinger("Missile Hand");
            Assert.Equal(1, game.MissilesInFlight);
        }

        Assert.True(game.WaitForResult());

        // Gives the lesson a second to appear. In the crashing case it first kills the host and
        // launches again, so the lessons have to resume from what was saved.
        void Pause()
        {
            if (crashesAtEveryStep)
            {
                game.Host.Kill();
                game.Start().StartRound();
            }

            game.Wait(1);
        }
    }

    [Fact]
    public void The_sergeant_never_talks_over_the_board_nor_the_buttons()
    {
        using var game = new TestGame { FrameTime = 1 / 30f }.Start();
        game.WaitUntil(() => game.CanTap("Pre-start/Start"));

        for (var merge = 0; merge < 2; merge++)
        {
            AssertTheAdviceLiesInTheOpen("Tutorial/Advice");
            game.FollowMergeFinger();
        }

        AssertTheAdviceLiesInTheOpen("Attack Lesson/Advice");
        game.FollowFinger("Attack Finger");
        Assert.True(game.WaitForResult());
        game.DeclineReward();
        game.StartRound();

        AssertTheAdviceLiesInTheOpen("Buy Advice");
        game.FollowFinger("Buy Finger");
        game.Attack();
        game.WaitUntil(() => game.IsShown("Missile Hand"));
        AssertTheAdviceLiesInTheOpen("Missile Lesson/Advice");

        // Waits one more second once the advice is shown, then lists what it covers. The strings
        // name both sides, so a failure tells what lay under which advice.
        void AssertTheAdviceLiesInTheOpen(string advice)
        {
            game.WaitUntil(() => game.IsShown(advice));
            game.Wait(1);
            Assert.Equal([], game.HiddenByAdvice.Select(thing => $"{advice} over {thing}"));
        }
    }

    [Fact]
    public void The_attack_is_free_while_there_is_nothing_to_merge()
    {
        using var game = new TestGame().Start().StartRound();
        Assert.False(game.CanTap("Attack"));

        Assert.False(game.IsShown("Get Coins Hint"));
        // Putting a unit away leaves no pair to merge, so the attack opens. Bringing it back below
        // closes it again until the merge is made.
        game.Store(tile: 5);
        Assert.Equal((true, true), (game.CanTap("Attack"), game.IsShown("Attack Finger")));

        game.OpenBarracks();
        game.DragIcon(0, game.TilePoint(6));
        game.CloseBarracks();
        Assert.False(game.CanTap("Attack"));
        game.FollowMergeFinger();
        Assert.True(game.CanTap("Attack"));
    }

    [Fact]
    public void Spending_the_coins_on_a_tile_ends_the_purchase_lesson()
    {
        using var game = TestGame.AtLevel(2, coins: 55, save: ForgetPurchaseLesson);
        Assert.Equal((false, true), (game.CanTap("Attack"), game.IsShown("Buy Finger")));

        // The finger asks for a unit, but the coins go to a tile, and the lesson must not go on
        // blocking the attack.
        game.BuyTile();
        game.Step();

        Assert.Equal((true, false), (game.CanTap("Attack"), game.IsShown("Buy Finger")));
    }

    /// <summary>
    /// Nine coins are too few for a unit, and eight units leave no free tile for one even with 100
    /// coins.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(100, 8)]
    public void A_player_who_cannot_buy_is_not_asked_to(int coins, int units)
    {
        BoardUnit[] board = [.. Enumerable.Range(0, units).Select(tile => Soldier(tile))];
        using var game = TestGame.AtLevel(2, board, coins, save: ForgetPurchaseLesson);

        Assert.Equal((true, false), (game.CanTap("Attack"), game.IsShown("Buy Finger")));
    }

    [Fact]
    public void A_missile_that_is_ready_only_after_a_loss_does_not_stop_the_game()
    {
        using var game = TestGame.AtLevel(2, save: () => Prefs.SetInt(PrefKeys.TutorialMissile, 0));
        game.Attack();
        game.World.CreateState<RoundFailedState>();
        game.Step(2);

        game.World.Send<OnPowerupStoredSignal>();
        game.Step();

        // The clock runs at its normal rate, and the lesson stays open for a later battle.
        Assert.Equal((1, false), (Clock.Scale, TutorialProgress.IsDone(PrefKeys.TutorialMissile)));
    }

    [Fact]
    public void The_missile_hint_leads_past_the_fallen_to_the_enemy_still_standing()
    {
        using var game = TestGame.AtLevel(2, save: () => Prefs.SetInt(PrefKeys.TutorialMissile, 0));
        game.Attack();
        game.WaitUntil(() => game.IsFighting);
        // The nearest zone is struck down first, so the hand has to find its target beyond the
        // fallen.
        var zones = game.World.All<CombatTriggerArea>().Select(area => area.Get<CombatTriggerArea>());
        foreach (var enemy in zones.MinBy(zone => zone.Distance).UnitsInArea)
            enemy.Set(new PowerupApplyDamageSignal(int.MaxValue));

        game.WaitUntil(() => game.IsShown("Missile Hand"));
        var pointedAt = game.EnemiesSeenAt(game.PointOf("Missile Hand"));
        game.FollowFinger("Missile Hand");

        // DoesNotContain passes on an empty list, so some enemy must be under the hand.
        Assert.NotEmpty(pointedAt);
        Assert.DoesNotContain(pointedAt, enemy => enemy.Has<DisableTag>());
        Assert.Equal(1, game.MissilesInFlight);
    }

    [Fact]
    public void Without_the_tutorial_a_new_game_is_ready_to_attack_at_once()
    {
        using var game = new TestGame();
        game.EditContent("config/tutorial", json => json["Enabled"] = false);

        game.Start().WaitUntil(() => game.CanTap("Attack"));

        Assert.False(game.IsShown("Tutorial/Advice"));
    }

    [Fact]
    public void The_sell_pit_hint_holds_the_board_still_but_no_purchase_starts_it()
    {
        using var game = TestGame.AtLevel(3, [Soldier(tile: 0), Soldier(tile: 6)], coins: 50);
        game.BuyTile();
        Assert.False(game.IsShown("Sell Finger"));

        // Unlocks tile 6 by signal, which starts the hint where the purchase above did not. The
        // drag then has to leave the board as it was.
        game.World.All<TileViewRef>().Single(tile => tile.Get<TileViewRef>().ID == 6).Add<UnlockedTileSignal>();
        game.Step();
        game.Drag(fromTile: 0, toTile: 1);

        Assert.True(game.IsShown("Sell Finger"));
        Assert.Equal([Soldier(tile: 0), Soldier(tile: 6)], game.Board);
    }

    [Fact]
    public void The_steps_survive_their_text_form()
    {
        var config = new TutorialStepsConfig();
        const string text =
            """{"StepName":"Buy","StepID":1,"StepEnabled":true};{"StepName":"Sell","StepID":0,"StepEnabled":false};""";

        // Surrounding blanks are ignored. The second text holds no step at all, so it must leave
        // the steps of the first in place.
        config.ApplyConfigFromString($" {text} ");
        config.ApplyConfigFromString(" ; ;");

        Assert.Equal(text, config.ToConfigString());
        // An unknown ID yields a disabled step named Error, not null or an exception.
        Assert.Equal(new TutorialStep("Error", -1, false), config.GetStep(7));
    }

    /// <summary>
    /// Passed as the save callback, so that the game launches with the purchase lesson still ahead.
    /// </summary>
    private static void ForgetPurchaseLesson() => Prefs.SetInt(PrefKeys.TutorialPurchaseStep, 0);
}
