/*
 * Follows the piggy bank from the wins that fill it to the purchase that empties it. Balance reads
 * the stored amount and Offer reads the screen, so a test can tell what is saved from what is
 * shown. WithBalance starts from a save with a given amount, while the filling test plays real
 * battles through WinAndSeeOffer. The kill test repeats the purchase and looks at what survives.
 */
using Modules.Zephrin.Config;
using Zephrin.App;
using Zephrin.Engine.Storage;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Rewards;

public sealed class PiggyBankTests
{
    private const string Bank = "Piggy Bank";
    private const string Dot = "Piggy/Alert";

    /// <summary>
    /// Four tanks of level 8 are there to win the battles, since WinAndSeeOffer fails on a defeat.
    /// </summary>
    private static readonly BoardUnit[] Invincibles = [.. Enumerable.Range(0, 4).Select(tile => Tank(tile, level: 8))];

    private static int Balance => Prefs.GetInt(PrefKeys.PiggyBankAmount);

    [Fact]
    public void Wins_fill_the_bank_which_shows_itself_when_first_filled_and_when_full()
    {
        using var game = TestGame.Saved(level: 6, Invincibles);
        // The content is edited before Start, so the game runs with it from the outset. A share of
        // 0.4 of 10000 makes 4000 a win.
        game.EditContent("config/piggy_bank", bank => (bank["PercentToFill"], bank["ShowFullPiggyBankEveryLevel"]) = (0.4, 0));
        game.EditContent("config/rate_us", rating => rating["ShowFromLevel"] = 99);
        game.FrameTime = 1 / 20f;
        game.Start();

        // The tuple is evaluated from left to right, so the battle is over before the balance and
        // the dot are read.
        var afterEachWin = Enumerable.Range(0, 4).Select(_ => (WinAndSeeOffer(game), Balance, game.IsShown(Dot))).ToList();

        // The win on level 6 adds nothing. The next three give 4000, 8000 and 12000 cut to 10000;
        // the bank shows itself at the first and the last of these.
        Assert.Equal(
            [(null, 0, false), ("4000/10000", 4000, false), (null, 8000, false), ("10000/10000", 10000, true)],
            afterEachWin);
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void An_overfull_save_is_a_full_bank_that_reminds_of_itself_every_fifth_level(int level, bool reminds)
    {
        using var game = WithBalance(99999, level).Start().WaitForMap();
        // The income window may come up on the map and is cleared before the advance button is
        // tapped.
        if (game.IsShown("Region Income"))
            game.DeclineIncome();
        Assert.True(game.IsShown(Dot));

        game.Tap("World Map/Advance");
        game.Wait(2);

        Assert.Equal(reminds ? "10000/10000" : null, Offer(game));
    }

    [Fact]
    public void The_bank_does_not_show_itself_to_the_automatic_player()
    {
        // The same amount and level bring up the reminder for a human player in the test above.
        // The stored 99999 is also left as it is, although the screen would show 10000.
        using var game = WithBalance(99999, level: 10);
        game.Options = game.Options with { Autoplay = new LevelRange(10, 10), Output = _ => { } };

        game.Start().WaitUntil(() => game.World.Any<GamePlayState>(), seconds: 60);

        Assert.Equal((99999, false), (Balance, game.IsShown(Bank)));
    }

    [Fact]
    public void Breaking_the_bank_pays_its_balance_once_and_closes_the_screen()
    {
        using var game = WithBalance(6000).Start().StartRound();
        game.OpenPiggyBank();
        game.Tap("Piggy Bank/Break");
        game.CancelPurchase();
        game.Wait(1.5f);
        // Cancelling costs nothing: the bank is still open with its 6000.
        Assert.Equal((0, "6000/10000"), (game.Coins, Offer(game)));
        Assert.Equal("break it\n<size=50%>$2.99</size>", game.TextOf("Piggy Bank/Break"));

        game.BreakPiggyBank();
        // The coins are owned and the balance is cleared at once, while the counter on screen
        // still shows 0 and catches up by the time the screen closes.
        Assert.Equal((6000, 0, 0), (game.Coins, game.CoinsShown, Balance));
        game.Wait(1);
        Assert.True(game.IsShown("Pig/Wreck"));
        game.WaitUntil(() => !game.IsShown(Bank), seconds: 3);
        Assert.Equal((6000, true), (game.CoinsShown, game.CanTap("Buy Unit")));

        game.Wait(0.3f);
        game.OpenPiggyBank();
        game.Wait(2);
        Assert.Equal(("0/10000", false, true), (Offer(game), game.IsShown("Piggy Bank/Break"), game.IsShown("Pig/Whole")));
    }

    [Fact]
    public void A_bank_bought_before_its_offer_was_due_offers_nothing_and_a_closed_screen_stays_open_next_time()
    {
        using var game = WithBalance(10000).Start().StartRound();
        game.OpenPiggyBank();
        game.BreakPiggyBank();
        game.Wait(1);
        Assert.Equal((10000, false), (game.Coins, game.IsShown("Piggy Bank/Break")));

        game.Tap("Piggy Bank/Close");
        game.Wait(0.3f);
        game.OpenPiggyBank();
        // With the waits above this goes past four seconds after the purchase, by which time an
        // untouched screen closes by itself. That closing must not hit the reopened screen.
        game.Wait(3);
        Assert.Equal(("0/10000", false), (Offer(game), game.IsShown(Dot)));
    }

    [Fact]
    public void No_kill_loses_or_doubles_the_savings()
    {
        using var game = WithBalance(6000).Start().StartRound();
        game.OpenPiggyBank();

        var seen = game.KillAtEverySave(
            () =>
            {
                game.BreakPiggyBank();
                // Long enough for the screen to close by itself, so saves made during that are
                // killed at too.
                game.Wait(4);
            },
            () => (game.Coins, Balance));

        Assert.Equal([(0, 6000), (6000, 0)], seen.Distinct());
    }

    /// <summary>
    /// The default level 8 is no multiple of five, so the regular reminder stays out of the way.
    /// </summary>
    private static TestGame WithBalance(int coins, int level = 8) =>
        TestGame.Saved(level, save: () =>
        {
            Prefs.SetInt(PrefKeys.PiggyBankAmount, coins);
            Prefs.SetInt(PrefKeys.PiggyBankShowScreen, 1);
        });

    /// <summary>
    /// Null stands for a hidden screen, so one value tells both whether the bank is open and what
    /// it says.
    /// </summary>
    private static string? Offer(TestGame game) => game.IsShown(Bank) ? game.TextOf("Piggy Bank/Balance") : null;

    private static string? WinAndSeeOffer(TestGame game)
    {
        game.StartRound().Attack();
        Assert.True(game.WaitForResult());
        game.DeclineReward();
        game.WaitUntil(() => game.IsOnMap);
        game.Wait(3);
        return Offer(game);
    }
}
