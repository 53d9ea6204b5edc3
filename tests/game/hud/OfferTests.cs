/*
 * Checks the merge screen's offers: coins or a unit for watching an advert, and the removal of
 * adverts for a purchase. Most tests start from a save with two losses, and
 * PrefKeys.LevelFailCount shows whether an offer was used up: it stays at 2 until the reward is
 * granted and then falls to 0. Adverts and purchases are finished or broken off by the test
 * itself, so both outcomes are covered.
 */
using Modules.Zephrin.Config;
using Modules.Zephrin.Offers;
using UAds;
using Zephrin.App.UiKit;
using Zephrin.Engine.Storage;
using Zephrin.Engine.UI;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Hud;

public sealed class OfferTests
{
    /// <summary>
    /// With a base of 100, 20 per whole step of levels and 10 per loss, level 12 with a delta of 5
    /// and 3 losses gives 100 + 2 * 20 + 30 = 170. Level 4 has no whole step yet. A delta of 0 adds
    /// nothing for levels instead of dividing by zero, and a sum too large for an int stops at
    /// int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(5, 12, 3, 170)]
    [InlineData(5, 4, 0, 100)]
    [InlineData(0, 12, 1, 110)]
    [InlineData(1, int.MaxValue, 0, int.MaxValue)]
    public void The_coin_offer_grows_with_levels_and_losses(int delta, int level, int losses, int coins)
    {
        var config = new RewardButtonCoinsConfig
        {
            RewardButtonCoinsBaseAmount = 100,
            RewardButtonCoinsDelta = delta,
            RewardButtonCoinsAddAmount = 20,
            AdditionalCoinsPerLose = 10,
        };

        Assert.Equal(coins, config.Offer(level, losses));
    }

    [Fact]
    public void The_coin_offer_pays_what_it_shows_for_a_whole_advert_and_once_a_round()
    {
        using var game = AfterTwoLosses();
        var offer = game.TextOf("Get Coins");

        game.Tap("Get Coins");
        game.LeaveAdvert();
        // An advert left early pays nothing and keeps the losses, yet it uses up the offer for
        // this round.
        Assert.Equal((0, false, 2), (game.Coins, game.CanTap("Get Coins"), Prefs.GetInt(PrefKeys.LevelFailCount)));

        // A new round brings the offer back. Its payout is compared with the text read in the
        // first round, so the retreat must not change the amount.
        game.Attack();
        game.Retreat();
        game.Tap("Get Coins");
        game.WatchAdvert();
        Assert.Equal((offer, 0), ($"Get\n{game.Coins}", Prefs.GetInt(PrefKeys.LevelFailCount)));
        Assert.Equal((false, true), (game.CanTap("Get Coins"), game.CanTap("Buy Unit")));
    }

    [Fact]
    public void The_unit_offer_shows_its_stars_and_answers_only_while_it_is_on()
    {
        using var game = AfterTwoLosses();
        var button = game.Find("Get Unit").Get<GetUnitButton>();

        // Used and switched off, the button must ignore the tap: no advert starts.
        button.Used = true;
        button.SwitchButtonState(false);
        game.Tap("Get Unit");
        Assert.Equal((false, false), (game.IsAdvertPlaying, game.IsShown("Get Unit/Stars")));

        button.Used = false;
        button.SwitchButtonState(true);
        // Four stars are drawn as two images of the second tier, and inactive star images are left
        // out of the search.
        button.SetStarsCount(4);
        var stars = game.Find("Get Unit/Stars").FindAllInChildren<Image>(includeInactive: false);
        Assert.Equal([Icon.TierStars[1], Icon.TierStars[1]], stars.Select(star => star.Sprite));

        game.Tap("Get Unit");
        game.WaitUntil(() => Prefs.GetInt(PrefKeys.LevelFailCount) == 0);
    }

    [Fact]
    public void No_kill_forgets_the_losses_without_granting_the_unit()
    {
        using var game = AfterTwoLosses();
        game.WaitUntil(() => game.IsShown("Get Unit/Stars"));

        var seen = game.KillAtEverySave(
            () =>
            {
                game.Tap("Get Unit");
                game.WatchAdvert();
            },
            () => (Prefs.GetInt(PrefKeys.LevelFailCount), game.StartRound().Board.Count));

        // The pairs are losses and units on the board. A kill leaves either both losses and the
        // lone soldier, or no losses and a second unit; (0, 1) would mean an offer spent for
        // nothing. Many kills end in the same state, hence Distinct.
        Assert.Equal([(2, 1), (0, 2)], seen.Distinct());
    }

    [Fact]
    public void The_no_ads_button_stays_after_a_cancelled_purchase_and_never_returns_after_a_made_one()
    {
        using var game = TestGame.AtLevel(3, [Soldier(0)]);

        game.Tap("No ads");
        game.CancelPurchase();
        game.Step(2);
        Assert.Equal((false, true), (UAdsFacade.NoAdsEnabled, game.CanTap("Attack")));

        game.Tap("No ads");
        game.ConfirmPurchase();
        game.Step(2);
        Assert.Equal((false, true), (game.IsShown("No ads"), game.CanTap("Attack")));

        // The restart proves that the purchase was stored and not just held in memory.
        game.Restart();
        game.StartRound();
        Assert.Equal((true, false), (UAdsFacade.NoAdsEnabled, game.IsShown("No ads")));
    }

    private static TestGame AfterTwoLosses() =>
        TestGame.AtLevel(3, [Soldier(0, level: 4)], save: () => Prefs.SetInt(PrefKeys.LevelFailCount, 2));
}
