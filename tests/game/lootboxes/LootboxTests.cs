/*
 * Follows lootboxes from being earned or bought to the units and coins they give, on the board and
 * on the map, and through restarts and kills. Most tests start from WithBoxes, which prepares a
 * save but does not start the game, so content can still be edited first. A box is opened by its
 * button, then its cards are turned and collected, in that order. Results are read from the stored
 * box counts, the board, and the countdown's text or timer.
 */
using System.Globalization;
using Modules.Zephrin.Config;
using Modules.Zephrin.LootboxMechanic;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Sound;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Lootboxes;

public sealed class LootboxTests
{
    [Fact]
    public void A_free_box_is_earned_timed_and_opened()
    {
        using var game = TestGame.Saved(4, [Tank(0, 8), Tank(1, 7)]);
        // The short unlock time has to be set before the start. It lets the box that the won round
        // brings become ready within the test.
        game.EditContent("config/lootboxes", config => config["UnlockTime"] = 5);
        game.Start().StartRound();
        Assert.False(game.IsShown("Boxes"));

        Assert.True(game.PlayRound());
        game.WaitUntil(() => game.IsShown("Boxes/Alert"));
        game.VisitLootboxes();
        Assert.Equal("00:00:04", game.TextOf("Free Box/Countdown"));
        Assert.False(game.IsShown("Free Box/Open") || game.IsShown("Paid Box") || game.IsShown("No Boxes"));

        var coins = game.Coins;
        game.Tap("Free Box/Open");
        game.TurnCards();

        var units = game.Cards.Where(card => card.UnitBlock.IsActive).ToList();
        // Cards without a unit block pay coins, and their captions are added up to give what the
        // counter must have gained.
        var paid = game.Cards.Except(units).Sum(card => int.Parse(card.CoinsAmount.Text, CultureInfo.InvariantCulture));
        Assert.Equal((4, 2, coins + paid), (game.Cards.Count, units.Count, game.CoinsShown));
        Assert.All(units, card => Assert.IsType<Still>(card.UnitImage.Sprite!.Region.Texture));
        // The board must hold the two tanks, of levels 7 and 8, and one unit for each unit card at
        // the level its stars show.
        Assert.Equal(units.Select(LevelOn).Concat([7, 8]).Order(), game.Board.Select(unit => unit.Level).Order());
        Assert.Equal(1, SoundManager.TimesPlayed(Sounds.LootboxOpen));

        game.CollectCards();
        game.WaitUntil(() => game.IsShown("No Boxes"));
        game.Tap("Lootboxes/Close");
        game.WaitUntil(() => game.CanTap("Boxes"));
        Assert.False(game.IsShown("Boxes/Alert"));
    }

    [Fact]
    public void Only_a_whole_advert_opens_a_box_early_and_the_next_box_counts_from_the_start()
    {
        using var game = WithBoxes(free: 2, secondsLeft: 100).Start().StartRound();
        game.VisitLootboxes();
        Assert.Equal("x2", game.TextOf("Free Box/Count"));

        game.Tap("Open Now");
        game.LeaveAdvert();
        Assert.Equal((2, 0), game.Lootboxes);

        // The advert that was left is used up, so another has to be ready before the second try.
        game.WaitForRewardedAdvert();
        game.Tap("Open Now");
        game.WatchAdvert();
        game.TurnCards();
        game.CollectCards();
        Assert.False(game.CanTap("Open Now"));

        game.WaitUntil(() => game.CanTap("Open Now"));
        Assert.Equal(((1, 0), "", 3), (game.Lootboxes, game.TextOf("Free Box/Count"), game.Board.Count));
        // The 100 seconds of the first box would read 00:01:40 at most, so this shows a countdown
        // begun afresh for the second.
        Assert.StartsWith("00:02:5", game.TextOf("Free Box/Countdown"));
    }

    [Fact]
    public void A_box_is_bought_in_the_shop_over_the_empty_screen_and_opened_at_once()
    {
        using var game = WithBoxes().Start().StartRound();
        game.VisitLootboxes();

        game.Tap("Buy Lootbox");
        game.BuyBundle("Royal Lootbox");
        game.CloseShop();
        game.Tap("Paid Box/Open");
        game.TurnCards();
        game.CollectCards();
        game.Tap("Lootboxes/Close");

        // The soldier from the save and three units from the box make four.
        Assert.Equal(((0, 0), 4), (game.Lootboxes, game.Board.Count));
        game.WaitUntil(() => game.CanTap("Buy Tile"), seconds: 1);
    }

    [Fact]
    public void A_box_opened_on_the_map_gives_its_units_to_the_next_board_and_spares_the_countdown()
    {
        using var game = WithBoxes(free: 1, paid: 1, secondsLeft: 3725).Start().WaitForMap();
        game.EnterRegion();
        game.VisitLootboxes();
        game.Tap("Paid Box/Open");
        game.TurnCards();
        Assert.Equal(6, game.Cards.Count);

        game.CollectCards();
        // 3725 seconds are 01:02:05. The opening takes some seconds off, and opening a paid box
        // must not start the free box's countdown again.
        Assert.StartsWith("01:01:5", game.TextOf("Free Box/Countdown"));
        game.Tap("Lootboxes/Close");
        game.StartRound();
        Assert.Equal(((1, 0), 4), (game.Lootboxes, game.Board.Count));
    }

    [Fact]
    public void Cards_dealt_behind_a_hastily_closed_screen_wait_there_and_the_next_box_opens_after_them()
    {
        using var game = WithBoxes(paid: 2).Start().StartRound();
        game.VisitLootboxes();
        game.Tap("Paid Box/Open");
        // With no patience the tap does not wait for the opening to finish, so the screen closes
        // while the cards are still on their way.
        game.Tap("Lootboxes/Close", patience: 0);
        game.Wait(2);
        // The units are on the board before any card has been turned: the cards only show what was
        // already given.
        Assert.Equal(4, game.Board.Count);

        game.VisitLootboxes();
        game.TurnCards();
        game.CollectCards();
        game.Tap("Paid Box/Open");
        game.TurnCards();

        Assert.Equal(((0, 0), 6, 7), (game.Lootboxes, game.Cards.Count, game.Board.Count));
    }

    [Fact]
    public void A_kill_at_any_frame_of_an_opening_leaves_either_the_box_or_all_that_it_held()
    {
        using var game = WithBoxes(paid: 1);
        game.EditContent("config/rewards", config =>
        {
            // With the gold table empty, each coin card pays the default of 250, so the total is
            // the same whatever is rolled.
            config["GoldAmount"]!.AsArray().Clear();
            config["DefaultGoldReward"] = 250;
        });
        game.Start().StartRound().VisitLootboxes();

        var seen = game.KillAtEverySave(
            () =>
            {
                game.Tap("Paid Box/Open");
                game.TurnCards();
                game.CollectCards();
            },
            () => (game.StartRound().Lootboxes.Paid, game.Coins, Units: game.Board.Count));

        // Before it, opened, rolled, and at least one for each unit.
        Assert.True(seen.Count >= 6);
        // The triples are paid boxes, coins and units. The first kill comes before the box is
        // spent; all later ones must find the full contents, 3 * 250 coins and three units beside
        // the soldier, even if the cards were never turned.
        Assert.Equal((1, 0, 1), seen[0]);
        Assert.All(seen.Skip(1), state => Assert.Equal((0, 3 * 250, 4), state));
    }

    [Fact]
    public void The_countdown_is_saved_on_pause_and_stands_while_the_game_is_closed()
    {
        using var game = WithBoxes(free: 1, secondsLeft: 100).Start();
        game.Wait(3);
        var left = SecondsLeft(game);

        // Minimising is what saves the countdown; the kill after it gives the game no further
        // chance to do so.
        game.Host.SetMinimised(true);
        game.Host.Kill();
        // An hour is far more than the 100 seconds, so a countdown that went on while the game was
        // closed would have run out.
        game.Calendar.Advance(TimeSpan.FromHours(1));
        game.Start();

        Assert.Equal(left, SecondsLeft(game), tolerance: 0.2f);
    }

    [Fact]
    public void A_damaged_countdown_of_countless_days_is_still_shown()
    {
        // 1e30 seconds are far more than a TimeSpan can hold, so a plain conversion would throw.
        using var game = WithBoxes(free: 1, secondsLeft: 1e30f).Start().WaitForMap();

        game.VisitLootboxes();

        Assert.Matches(@"^\d\d:\d\d:\d\d$", game.TextOf("Free Box/Countdown"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_run_with_the_feature_off_keeps_the_stored_boxes(int added)
    {
        using var game = WithBoxes(free: 2, paid: 1, secondsLeft: 100);
        game.EditContent("config/lootboxes", config => config["UseLootbox"] = false);
        game.Start();
        // A box added while the feature is off must not be lost either: it has to turn up once the
        // feature is on again.
        if (added > 0)
            game.World.Send<AddLootboxSignal>().Add<FreeLootboxTag>();
        game.Step(2);
        Assert.False(game.IsShown("Boxes"));

        game.EditContent("config/lootboxes", config => config["UseLootbox"] = true);
        game.Restart();

        Assert.Equal((2 + added, 1), game.Lootboxes);
        // The countdown must not have run while the feature was off.
        Assert.Equal(100, SecondsLeft(game), tolerance: 0.2f);
    }

    /// <summary>
    /// The lone soldier is the one unit that the board counts in these tests start from.
    /// </summary>
    private static TestGame WithBoxes(int free = 0, int paid = 0, float secondsLeft = -1) =>
        TestGame.Saved(5, [Soldier(0)], save: () => TestGame.SaveLootboxes(free, paid, secondsLeft));

    /// <summary>
    /// Single also demands that there is exactly one timer in the world.
    /// </summary>
    private static float SecondsLeft(TestGame game) =>
        game.World.All<LootboxUnlockTimer>().Single().Get<LootboxUnlockTimer>().TimeLeft;

    /// <summary>
    /// Reads a unit's level back from its card: three levels share a tier, and the active stars
    /// count within it. Two stars of the tier at index 1 give 3 * 1 + 2 - 1 = 4, and one star of
    /// the first tier gives 0.
    /// </summary>
    private static int LevelOn(LootboxCard card) =>
        3 * card.TierStars.ToList().IndexOf(card.StarsImages[0].Sprite!) + card.StarsImages.Count(star => star.IsActive) - 1;
}
