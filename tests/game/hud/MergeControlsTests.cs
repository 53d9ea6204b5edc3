/*
 * Plays the merge screen through TestGame, tapping its buttons by name, to check when buying is
 * allowed and what it costs. A tap or a change to the world takes effect only as frames run, so
 * the tests step the game before they read coins, tiles or button states. The last test drives the
 * tutorial through the panels' views instead, and reads the outcome back from the same buttons.
 */
using System.Globalization;
using Modules.MergeMechanic.Components;
using Modules.Zephrin.Core;
using Zephrin.Engine.UI;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Hud;

public sealed class MergeControlsTests
{
    [Theory]
    [InlineData("Buy Unit")]
    [InlineData("Buy Tile")]
    public void A_button_charges_the_price_it_shows_until_the_coins_fall_short(string button)
    {
        using var game = TestGame.AtLevel(3, [Soldier(0)], coins: 160);

        do
        {
            // The price is read before the tap, as the label may change with the purchase. Units
            // and unlocked tiles are added up so that one assertion serves both buttons: either
            // purchase must raise the sum by exactly one.
            var (coins, price, owned) = (game.Coins, Price(), game.Board.Count + game.UnlockedTiles);
            game.Tap(button);
            game.Step(2);
            Assert.Equal((coins - price, owned + 1), (game.Coins, game.Board.Count + game.UnlockedTiles));
        }
        while (game.Coins >= Price());

        Assert.False(game.Find(button).Get<Button>().Interactable);

        int Price() => int.Parse(game.TextOf($"{button}/Price"), CultureInfo.InvariantCulture);
    }

    [Theory]
    [InlineData("merge")]
    [InlineData("sale")]
    [InlineData("tile")]
    [InlineData("unannounced")]
    public void Buying_is_off_on_a_full_board_and_back_as_soon_as_a_tile_is_free(string way)
    {
        // Eight soldiers fill tiles 0 to 7, and 1000 coins rule out the price as the reason for
        // the button being off.
        using var game = TestGame.AtLevel(3, [.. Enumerable.Range(0, 8).Select(tile => Soldier(tile))], coins: 1000);
        Assert.False(game.CanTap("Buy Unit"));

        // Each way frees a single tile. The last one strips the component straight from the unit,
        // with no game action to tell the button about it.
        if (way == "merge")
            game.Drag(fromTile: 1, toTile: 0);
        else if (way == "sale")
            game.Sell(tile: 1);
        else if (way == "tile")
            game.BuyTile();
        else
            game.UnitOn(1).Remove<OnTile>();
        game.Step(2);
        Assert.True(game.CanTap("Buy Unit"));

        // The purchase fills the one tile that came free, so the button has to go off again.
        game.BuyUnit();
        Assert.False(game.CanTap("Buy Unit"));
    }

    [Fact]
    public void The_last_tile_leaves_nothing_to_buy()
    {
        using var game = TestGame.AtLevel(3, [Soldier(0)], coins: 100_000, tiles: 23);

        game.BuyTile();

        Assert.Equal(("Max", false), (game.TextOf("Buy Tile/Price"), game.CanTap("Buy Tile")));
    }

    [Fact]
    public void The_advice_to_buy_locks_the_attack_and_no_finger_gets_in_the_way()
    {
        using var game = TestGame.AtLevel(3, [Soldier(0)], coins: 1000);
        var buttons = game.World.All<BuyButtonsPanelView>().First.Get<BuyButtonsPanelView>().View;
        var hints = game.World.All<MergeScreenHintsPanelView>().First.Get<MergeScreenHintsPanelView>().View;
        Assert.True(game.CanTap("Attack"));

        buttons.ShowTutorial(true);
        hints.SwitchBuyUnit(true);
        hints.SwitchUnlockCell(true);
        hints.SwitchGet1000(true);
        Assert.Equal((true, false), (game.IsShown("Buy Finger"), game.CanTap("Attack")));
        // A button must stay tappable under its hint, and the hint's point must lie inside the
        // button's frame. The name is passed as the message, to tell which button failed.
        Assert.All(["Buy Unit", "Buy Tile", "Get Coins"], button =>
            Assert.True(game.CanTap(button) && game.Find(button).Frame.Contains(game.PointOf($"{button} Hint")), button));

        buttons.ShowTutorial(false);
        hints.HideAll();
        Assert.Equal((false, false, true), (game.IsShown("Buy Finger"), game.IsShown("Buy Tile Hint"), game.CanTap("Attack")));
    }
}
