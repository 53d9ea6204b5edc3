/*
 * Gives the game orders that get in each other's way, such as an attack followed at once by a
 * purchase, and checks how the board, the coins and the screens end up. The tests place their own
 * Step calls between the inputs, and those counts matter: an added step would let the game settle
 * first. Some tests send a signal or create a state in the world directly instead of tapping.
 */
using System.Globalization;
using Modules.MergeMechanic.Components;
using Modules.Root.ContainerComponentModel;
using Modules.Zephrin.Combat.Components;
using Modules.Zephrin.Config;
using Modules.Zephrin.LootboxMechanic;
using Zephrin.App.Units;
using Zephrin.Engine.Storage;
using Zephrin.Engine.UI;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Merge;

/// <summary>Things that fall into the same frame or the next, as they do when the machine stalls.</summary>
public sealed class HastyPlayerTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Nothing_is_bought_or_moved_once_the_attack_is_ordered(int framesLater)
    {
        using var game = TestGame.AtLevel(3, [Soldier(0), Soldier(1)], coins: 1000);
        // Read before the attack, because the flicks must land where the controls were even once
        // they are gone.
        var (buy, from, to) = (game.PointOf("Buy Unit"), game.TilePoint(0), game.TilePoint(1));

        game.Flick(game.PointOf("Attack"));
        game.Step(framesLater);
        game.Flick(buy);
        game.Flick(game.BarracksPoint);
        game.Drag(from, to);

        Assert.Equal([Soldier(0), Soldier(1)], game.Board);
        Assert.Equal((1000, false), (game.Coins, game.IsShown("Barracks")));
    }

    [Fact]
    public void The_same_coins_do_not_buy_both_a_tile_and_a_unit()
    {
        using var game = TestGame.AtLevel(3, [Soldier(0)], coins: 1000);
        // Enough for either purchase but not for both. With prices of 10 and 20 the player has 20
        // and ends with 0 or 10; a balance of 20 would mean that nothing was bought, a negative
        // one that both were.
        var price = Math.Max(PriceOf("Buy Tile"), PriceOf("Buy Unit"));
        AppContainer.Require<WalletsFacade>().Player.Amount = price;
        game.Step(2);

        game.Flick(game.PointOf("Buy Tile"));
        game.Flick(game.PointOf("Buy Unit"));
        game.Step(3);

        Assert.InRange(game.Coins, 0, price - 1);

        // Finds the price among the button's labels by its first character, which must not sort
        // after '9'. An empty label does not match.
        int PriceOf(string button) =>
            int.Parse(
                game.Find(button).FindAllInChildren<Label>().First(label => label.Text is [<= '9', ..]).Text,
                CultureInfo.InvariantCulture);
    }

    [Fact]
    public void A_unit_that_is_still_in_the_hand_goes_home_at_the_attack()
    {
        using var game = TestGame.AtLevel(3, [Soldier(0), Soldier(1)]);
        // The two soldiers are equal, so letting go here would merge them if the merge step had
        // not ended.
        game.Carry(fromTile: 1, game.TilePoint(0));

        game.World.Send<MergeStepEndedSignal>();
        game.Step();
        game.Release(game.TilePoint(0));
        game.Step();

        Assert.Equal([Soldier(0), Soldier(1)], game.Board);
    }

    [Fact]
    public void The_cards_can_be_put_away_when_a_second_box_opens_over_the_first()
    {
        using var game = TestGame.AtLevel(7, [Soldier(0)], save: () => TestGame.SaveLootboxes(paid: 2));
        game.VisitLootboxes();
        game.Tap("Paid Box/Open");

        // The button opened the first box; this signal opens the second without a tap.
        game.World.Send<OpenLootboxSignal>().Add<PaidLootboxTag>();
        game.Step(3);
        game.TurnCards();
        game.CollectCards();

        Assert.Equal((0, 0), game.Lootboxes);
    }

    [Fact]
    public void An_attack_on_the_heels_of_a_retreat_does_not_begin_the_next_round()
    {
        using var game = TestGame.AtLevel(3, [Soldier(0)]);
        var attack = game.PointOf("Attack");
        game.World.CreateState<RestartRoundState>();
        game.Step();

        // The flick falls between the restart and the start of the round, and must not carry over
        // into the new round.
        game.Flick(attack);
        game.Step();
        game.StartRound();

        Assert.True(game.CanTap("Attack"));
        Assert.False(game.World.Any<BattleStepTag>());
    }

    [Fact]
    public void An_attack_right_after_a_merge_withdraws_the_merge_offer()
    {
        using var game = TestGame.AtLevel(7, [Soldier(0), Soldier(1)]);
        game.Carry(fromTile: 1, game.TilePoint(0));
        game.Release(game.TilePoint(0));

        game.Flick(game.PointOf("Attack"));
        game.Wait(1);

        Assert.Equal((false, false), (game.IsShown("Attack"), game.IsShown("Merge Offer")));
    }

    [Fact]
    public void The_hand_holds_one_unit()
    {
        using var game = TestGame.AtLevel(3, [Soldier(0), Sniper(2)]);
        game.Carry(fromTile: 0, game.TilePoint(2));

        // Goes to the host's input directly, so the flick's press follows the release with no Step
        // between them. The drop must still swap the two units, and the new press must leave no
        // drag target.
        game.Host.Input.Release(game.TilePoint(2));
        game.Flick(game.TilePoint(2));
        game.Step();

        Assert.Equal([Sniper(0), Soldier(2)], game.Board);
        Assert.Empty(game.World.All<DragTargetTag>());
    }

    [Fact]
    public void A_squad_that_gives_way_as_it_arrives_leaves_no_soldiers_behind()
    {
        int[] owed = [(int)UnitKind.Soldier, 0, (int)UnitKind.Tank, 0];
        using var game = TestGame.AtLevel(3, [.. Enumerable.Range(0, 8).Select(tile => Tank(tile, 2))],
            save: () => TypedArrayPrefs.SetInts(PrefKeys.UnitsOwed, owed));

        Assert.All(game.Board, unit => Assert.Equal(UnitKind.Tank, unit.Kind));
        // Soldiers left behind without a squad would not appear on the board, but they would raise
        // this count above eight.
        Assert.Equal(8, game.Allies.Count);
    }
}
