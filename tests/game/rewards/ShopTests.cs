/*
 * Buys packs and lootboxes in the shop and checks that they arrive once, wherever the purchase is
 * made and whenever the game dies. Coins are paid at once; units of a pack bought on the map are
 * recorded as owed and reach the board when a round starts. Granted turns the delivered units into
 * a text that the tests compare. The kill tests repeat a purchase from the map and from a round,
 * and compare the distinct states found afterwards.
 */
using Modules.Zephrin.Config;
using UAnalytics;
using Zephrin.Engine.Storage;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Rewards;

public sealed class ShopTests
{
    [Theory]
    [InlineData("Fresh Recruits", "$1.99", 2000, "Soldier 2, Soldier 2, Sniper 2")]
    [InlineData("Big Guns", "$4.99", 7500, "Sniper 4, Artillery 3, Artillery 3")]
    [InlineData("Steel Storm", "$9.99", 20000, "Tank 5, Tank 5, Helicopter 6")]
    public void A_pack_pays_at_once_and_its_units_come_once_from_the_map_and_once_on_the_board(
        string pack, string price, int coins, string units)
    {
        using var game = TestGame.Saved(level: 3, board: [Soldier(tile: 0)]).Start().WaitForMap();

        game.OpenShop();
        game.BuyBundle(pack);
        Assert.Equal((price, coins), (game.TextOf($"{pack}/Buy"), game.Coins));
        // There is no round to put the units into yet, so the pack is stored as one owed entry.
        Assert.Single(TypedArrayPrefs.GetInts(PrefKeys.ShopPacksOwed));
        game.CloseShop();
        game.StartRound();
        Assert.Equal((units, coins), (Granted(game), game.CoinsShown));

        game.OpenShop();
        game.BuyBundle(pack);
        game.Wait(0.2f);
        // One saved soldier and two packs of three units make 7. The second pack was bought in a
        // round, so it leaves nothing owed.
        Assert.Equal((7, 2 * coins), (game.Board.Count, game.Coins));
        Assert.Empty(TypedArrayPrefs.GetInts(PrefKeys.ShopPacksOwed));
    }

    [Fact]
    public void A_pack_bought_before_the_first_tap_of_a_round_fights_in_that_round()
    {
        using var game = TestGame.Saved(37, [Soldier(tile: 0)], save: () => Prefs.SetInt(PrefKeys.TutorialStep, 0)).Start();
        // The round is waiting for its first tap here, a state between the map and a running
        // round.
        game.WaitUntil(() => game.CanTap("Pre-start/Start"));

        game.OpenShop();
        game.BuyBundle("Steel Storm");
        game.CloseShop();

        Assert.Equal("Tank 5, Tank 5, Helicopter 6", Granted(game.StartRound()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bought_lootbox_is_owned_once_whenever_the_game_is_killed(bool onMap)
    {
        using var game = TestGame.Saved(level: 5).Start().WaitForMap();
        if (!onMap)
            game.StartRound();

        game.OpenShop();
        var seen = game.KillAtEverySave(
            () =>
            {
                game.BuyBundle("Royal Lootbox");
                game.Wait(1);
            },
            () => (game.WaitForMap().Lootboxes.Paid, game.Coins));

        // The box is there or it is not; a count of 2 would mean that a restart delivered the
        // purchase again.
        Assert.Equal([(0, 0), (1, 0)], seen.Distinct());
    }

    [Fact]
    public void The_shop_covers_the_lootboxes_and_leaves_the_bought_box_there()
    {
        using var game = TestGame.AtLevel(6);
        game.VisitLootboxes();

        game.Tap("Buy Lootbox");
        game.BuyBundle("Royal Lootbox");
        // The shop lies over the lootbox screen, whose close button must not be reachable through
        // it.
        Assert.False(game.CanTap("Lootboxes/Close"));
        game.CloseShop();
        game.Wait(0.5f);
        // The second number counts paid boxes, so the bought one is kept apart from the free ones.
        Assert.Equal(((0, 1), false), (game.Lootboxes, game.IsShown("Buy Lootbox")));

        game.Tap("Lootboxes/Close");
        game.OpenShop();
        game.WaitUntil(() => game.CanTap("Shop/Close"), seconds: 1);
    }

    [Fact]
    public void A_cancelled_purchase_changes_nothing_and_a_completed_one_lets_the_player_buy_units()
    {
        using var game = TestGame.AtLevel(3, board: [Soldier(tile: 0)]);
        // The button's resting place is noted before the shop opens, to check at the end that it
        // has come back there.
        var rest = game.PointOf("Side Buttons/Shop");

        game.OpenShop();
        game.Tap("Big Guns/Buy");
        game.CancelPurchase();
        game.Wait(0.5f);
        Assert.Equal((0, 1), (game.Coins, game.Board.Count));

        game.BuyBundle("Fresh Recruits");
        game.CloseShop();
        game.Wait(0.5f);
        game.BuyUnit();
        game.Step();
        // One saved soldier, three units from the pack and one bought with its coins make 5.
        Assert.Equal((5, rest), (game.Board.Count, game.PointOf("Side Buttons/Shop")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_kill_loses_or_doubles_any_of_a_pack(bool onMap)
    {
        using var game = TestGame.Saved(level: 3, board: [Soldier(tile: 0)]).Start().WaitForMap();
        if (!onMap)
            game.StartRound();

        game.OpenShop();
        // Closing the shop and starting the round belong to the killed stretch, so saves made
        // while the units are handed over are covered as well as the purchase itself.
        var seen = game.KillAtEverySave(
            () =>
            {
                game.BuyBundle("Steel Storm");
                game.CloseShop();
                game.StartRound();
            },
            () => (Granted(game.StartRound()), game.Coins));

        // The probe starts a round before it reads the coins, so units still owed are delivered by
        // then. Units without coins, or coins without units, would show up as a third state.
        Assert.Equal([("", 0), ("Tank 5, Tank 5, Helicopter 6", 20000)], seen.Distinct());
    }

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 7500, true)]
    public void A_purchase_is_made_and_saved_in_the_very_frame_that_the_store_reports_it(int frames, int coins, bool isCounted)
    {
        using var game = TestGame.AtLevel(3, board: [Soldier(tile: 0)]);
        game.OpenShop();
        game.Tap("Big Guns/Buy");
        game.Wait(0.5f);
        game.Tap(game.PointOf("Purchase Sheet/Buy"));

        // Zero frames kills the game before the store's answer is handled and one frame just after
        // it, so there is no later save to rely on.
        game.Step(frames);
        game.Host.Kill();

        Assert.Equal((coins, isCounted), (game.Start().Coins, DataFolder.Exists(UserIAPStatsTracker.SaveFileName)));
    }

    /// <summary>
    /// Level 0 is left out, which drops the saved soldier. OrderBy is stable, so units of one kind
    /// keep their board order.
    /// </summary>
    private static string Granted(TestGame game) => string.Join(
        ", ", game.Board.Where(unit => unit.Level > 0).OrderBy(unit => unit.Kind).Select(unit => $"{unit.Kind} {unit.Level}"));
}
