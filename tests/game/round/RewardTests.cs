/*
 * Checks the result screens: what they promise, what they pay and where they lead. Begin starts a
 * game with a fixed reward and End puts a result state straight into its world; the tests then
 * work the screen as a player would and compare the coins with sums worked out from Gold. A loss
 * is worth half of Gold, a win the whole. Content has to be changed through Begin's prepare, which
 * runs before the start.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Modules.Zephrin.Config;
using UAds;
using Zephrin.Engine.Storage;
using Zephrin.Engine.UI;

namespace Zephrin.Game.Tests.Round;

/// <summary>The result screens. The rounds here end at once, without a battle.</summary>
public sealed class RewardTests
{
    private const int Gold = 250;
    private const int EndlessLevel = 36;

    [Fact]
    public void The_advert_pays_what_the_wheel_shows_under_its_pointer()
    {
        using var game = Begin();
        var paid = new HashSet<int>();
        // The hesitations shift the moment of the stop, so that the wheel comes to rest in
        // different places; the set at the end proves that it did.
        foreach (var hesitation in (float[])[0, 0.17f, 0.35f, 0.52f])
        {
            var before = game.Coins;
            End<RoundFailedState>(game);
            game.Wait(3 + hesitation);
            game.StopWheel();
            // The number that counts is the one at the top, so the label with the highest Y is
            // taken. With X3 there the sum is 250 / 2 * 3 = 375.
            var top = game.Find("Wheel/Face").FindAllInChildren<Label>().MaxBy(number => number.Transform.Position.Y)!;
            var expected = Gold / 2 * int.Parse(top.Text[1..], CultureInfo.InvariantCulture);
            Assert.Equal($"+{expected}", game.TextOf("Claim/Bonus"));

            game.WatchAdvert();
            Assert.Equal(before + expected, game.Coins);
            game.StartRound();
            paid.Add(expected);
        }

        Assert.True(paid.Count > 1);
        Assert.Equal(game.Coins, game.CoinsShown);
    }

    [Fact]
    public void Declines_make_the_wheel_richer_up_to_its_targets_and_an_advert_resets_it()
    {
        using var game = Begin();
        // Each row is the wheel after one more decline. The last row is the limit, which a fourth
        // look finds unchanged.
        string[] wheels = ["X2 X3 X4 X5", "X3 X4 X5 X6", "X3 X4 X5 X7"];
        foreach (var wheel in wheels)
        {
            Assert.Equal(wheel, NextWheel());
            game.DeclineReward();
            game.StartRound();
        }

        Assert.Equal(3 * (Gold / 2), game.Coins);
        Assert.Equal(wheels[^1], NextWheel());
        game.ClaimReward();
        game.StartRound();
        Assert.Equal(wheels[0], NextWheel());

        string NextWheel()
        {
            End<RoundFailedState>(game);
            game.WaitUntil(() => game.IsShown("Wheel"));
            // Numbers that stand on the wheel more than once are folded, and text order is number
            // order because each has one digit.
            return string.Join(' ', game.Find("Wheel").FindAllInChildren<Label>().Select(label => label.Text).Distinct().Order());
        }
    }

    [Fact]
    public void Without_the_wheel_an_advert_triples_the_reward()
    {
        using var game = Begin(prepare: game => game.EditContent("config/roulette", wheel => wheel["Enabled"] = false));
        End<RoundFailedState>(game);
        game.WaitUntil(() => game.CanTap("Claim"));
        Assert.False(game.IsShown("Wheel"));
        Assert.Equal(("claim X3", "+375"), (game.TextOf("Claim"), game.TextOf("Claim/Bonus")));

        game.ClaimReward();

        Assert.Equal(375, game.Coins);
        Assert.Equal(
            """{"placement":"get_x3","result":"used","value":"x3"}""",
            SentEvents.All().Single(sent => sent.Name == "rewarded_ads_result").Values.ToJsonString());
    }

    [Fact]
    public void A_wheel_of_halves_shows_and_reports_them_with_a_point()
    {
        using var game = Begin(prepare: game => game.EditContent("config/roulette", wheel =>
        {
            wheel["UseRouletteMultiplyer"] = false;
            // The ids 0 to 3 give the multipliers 1.5, 2.5, 3.5 and 4.5, so a number cut down to
            // an int would be noticed.
            wheel["RouletesStartData"] = new JsonArray([.. Enumerable.Range(0, 4).Select(id => new JsonObject
            {
                ["Id"] = id,
                ["Multiplier"] = id + 1.5f,
            })]);
        }));
        End<RoundFailedState>(game);
        game.StopWheel();
        Assert.Equal(
            ["X1.5", "X2.5", "X3.5", "X4.5"],
            game.Find("Wheel/Face").FindAllInChildren<Label>().Select(label => label.Text).Distinct().Order());

        game.WatchAdvert();

        var used = SentEvents.All().Single(sent => sent.Name == "rewarded_ads_result").Values;
        Assert.Matches(@"^x[1-4]\.5$", used["value"]!.GetValue<string>());
    }

    [Theory]
    [InlineData("No thanks")]
    [InlineData("Claim")]
    public void An_advert_left_early_pays_nothing_and_leaves_both_choices(string choice)
    {
        using var game = Begin();
        End<RoundFailedState>(game);
        game.StopWheel();
        // The text begins with a plus sign, as in "+375", which int.Parse accepts.
        var promised = int.Parse(game.TextOf("Claim/Bonus"), CultureInfo.InvariantCulture);
        game.LeaveAdvert();
        Assert.Equal(0, game.Coins);

        if (choice == "Claim")
            game.ClaimReward();
        else
            game.DeclineReward();

        // The offer outlives the abandoned advert: claiming again pays the promised sum, declining
        // pays 125.
        Assert.Equal(choice == "Claim" ? promised : Gold / 2, game.Coins);
    }

    [Fact]
    public void Declining_while_the_wheel_slows_pays_and_loads_once()
    {
        using var game = Begin();
        End<RoundFailedState>(game);
        game.WaitUntil(() => game.CanTap("No thanks"));
        game.Tap("Claim");
        game.Wait(1);
        game.DeclineReward();

        // At 1/30 of a second each, 400 frames cover some 13 seconds, in which a late advert or a
        // second load would show. The frame right after the decline is looked at too.
        var loads = 0;
        for (var frame = 0; frame < 400; frame++, game.Step())
        {
            Assert.False(game.IsAdvertPlaying);
            loads += game.World.All<SpawnLevelSignal>().Count;
        }

        Assert.Equal((Gold / 2, 1, 1), (game.Coins, loads, Prefs.GetInt(PrefKeys.RouletteDeclines)));
    }

    [Fact]
    public void With_no_advert_to_be_had_the_button_says_so_and_the_plain_reward_stays_open()
    {
        using var game = Begin();
        // The failures are set first, because the adverts already loaded are then used up and the
        // loads that replace them must fail.
        game.AdNetwork.FailLoads(AdFormat.Rewarded, 99);
        game.AdNetwork.FailLoads(AdFormat.Interstitial, 99);
        UAdsFacade.ShowRewarded("spent", () => { });
        game.LeaveAdvert();
        UAdsFacade.ShowInterstitial("spent");
        game.LeaveAdvert();

        End<RoundFailedState>(game);
        game.Tap("Claim");
        game.Wait(0.5f);
        Assert.True(game.IsShown("Claim/Loading"));
        Assert.Equal(1, game.Find("Claim/Caption").Get<Label>().Alpha);

        game.DeclineReward();
        Assert.Equal(Gold / 2, game.Coins);
    }

    [Theory]
    [InlineData(EndlessLevel + 2, "VICTORY!")]
    [InlineData(EndlessLevel + 3, "BOSS DOWN!")]
    [InlineData(EndlessLevel + 4, "CASTLE TAKEN!")]
    public void A_win_past_the_map_is_named_for_its_level_and_leads_straight_to_the_next(int level, string header)
    {
        using var game = Begin(level);
        End<RoundCompletedState>(game);
        game.WaitUntil(() => game.CanTap("No thanks"));
        // A win is worth the whole 250 even when the advert is declined.
        Assert.Equal((header, $"+{Gold} "), (game.TextOf("Header"), game.TextOf("Reward/Amount")));

        game.DeclineReward();
        game.WaitUntil(() => game.World.Any<NextLevelState>(), seconds: 1.5f);

        Assert.Equal((level + 1, Gold), (game.LevelNumber, game.Coins));
    }

    [Fact]
    public void A_round_that_earned_nothing_pays_a_hundred()
    {
        // Half of 1 is 0 in whole numbers, so the round has earned nothing and the least sum is
        // paid.
        using var game = Begin(gold: 1);
        End<RoundFailedState>(game);
        game.DeclineReward();

        Assert.Equal(100, game.Coins);
    }

    /// <summary>
    /// Saves a game at the given level, sets its content and enters the round. One gold value with
    /// a rate of 1 keeps the reward the same at each level used here. The prepare step comes last,
    /// so it can override these settings.
    /// </summary>
    private static TestGame Begin(int level = EndlessLevel, int gold = Gold, Action<TestGame>? prepare = null)
    {
        var game = TestGame.Saved(level, save: () => Prefs.SetInt(PrefKeys.RateShown, 1));
        game.FrameTime = 1 / 30f;
        game.EditContent("config/gold", table =>
        {
            table["Values"] = new JsonArray(gold);
            table["ValueIncreaseRate"] = 1;
        });
        prepare?.Invoke(game);
        return game.Start().StartRound();
    }

    /// <summary>
    /// Creates the result state by hand and takes two steps for the game to act on it. The type
    /// argument picks the outcome, a loss or a win.
    /// </summary>
    private static void End<TResult>(TestGame game) where TResult : struct
    {
        game.World.CreateState<TResult>();
        game.Step(2);
    }
}
