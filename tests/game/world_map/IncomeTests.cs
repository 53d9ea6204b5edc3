/*
 * Tests the coins that captured regions earn by the clock, in play and while the game is closed,
 * and the ways they are paid out: multiplied by an advert, or by a tap on a region. Prepare fixes
 * the rates in the content, ComeBackAfter lets calendar time pass between two runs, and Crash
 * shows what had been saved without an orderly quit. Coins is what the player owns, while
 * EntireReward is what still lies in the regions, so the tests check the two together.
 */
using System.Text.Json.Nodes;
using Modules.Zephrin.Config;
using Modules.Zephrin.WorldMap;
using Zephrin.Engine.Animation;
using Zephrin.Engine.Sound;
using Zephrin.Engine.Storage;

namespace Zephrin.Game.Tests.Maps;

/// <summary>The player holds the two regions of the first mainland. Each earns 30 coins in 45 s, up to 1000.</summary>
public sealed class IncomeTests
{
    /// <summary>
    /// Prepare writes this same value into the content, so spans built from it are whole payments.
    /// </summary>
    private const int Interval = 45;

    // Noon on the day on which every test begins.
    private const string Noon = "135441936000000000";

    [Fact]
    public void The_time_away_is_offered_and_the_advert_multiplies_it_once()
    {
        // Twenty full intervals for two regions give 20 * 30 * 2 = 1200; the 10 s left over pay
        // nothing yet. The advert makes it 3600.
        using var game = ComeBackAfter(TimeSpan.FromSeconds(20 * Interval + 10));

        Assert.Equal("1 200", game.TextOf("Region Income/Earned"));
        Assert.Equal(("claim x3", "3 600"), (game.TextOf("Claim/Multiplier"), game.TextOf("Claim/Price")));

        // Neither time, nor a tap on a region behind the panel, nor an advert left early changes the offer.
        game.Wait(Interval);
        game.Tap(game.RegionPoint(1));
        game.Tap("Claim");
        game.LeaveAdvert();
        Assert.Equal((0, 1200), (game.Coins, game.Map.EntireReward));

        game.WaitForRewardedAdvert();
        game.Tap("Claim");
        game.WatchAdvert();
        game.Wait(2);
        Assert.Equal((3600, 3600, false), (game.Coins, game.CoinsShown, game.IsShown("Region Income")));

        // Both halves of the payment must have been saved: the coins are there, and the emptied
        // regions offer nothing again.
        Crash(game);
        Assert.Equal((3600, false), (game.Coins, game.IsShown("Region Income")));
    }

    [Fact]
    public void Declined_coins_stay_and_a_tap_pays_one_regions_once_even_across_a_crash()
    {
        // Ten years would earn far more than the regions hold, so each stops at 1000 and reads
        // "FULL".
        using var game = ComeBackAfter(TimeSpan.FromDays(3650));
        game.DeclineIncome();
        Assert.Equal((0, "FULL"), (game.Coins, game.TextOf("Whispering Pines/Income")));

        game.Drag(new Vector2(540, 500), new Vector2(540, 1700));
        game.Wait(1);
        game.Tap(game.RegionPoint(1));
        // The second tap finds an empty region and must pay nothing.
        game.Tap(game.RegionPoint(1));
        Assert.Equal((1000, false), (game.Coins, game.IsShown("Whispering Pines/Income")));

        Crash(game);
        // The 1 000 offered after the crash belong to the other region; the tapped one is not paid
        // twice.
        Assert.Equal((1000, "1 000"), (game.Coins, game.TextOf("Region Income/Earned")));
    }

    [Fact]
    public void A_quick_click_on_the_panel_does_not_reach_the_region_behind_it()
    {
        using var game = ComeBackAfter(TimeSpan.FromDays(1), level: 16);
        game.Wait(0.5f);
        // Guards the test itself: the button has to lie near the region's point, or a click that
        // falls through would miss the region and prove nothing.
        Assert.InRange(Vector2.Distance(game.PointOf("No thanks"), game.RegionPoint(2)), 0, 260);

        game.DeclineIncome();

        // At level 16 three regions are held, each full after a day: 3 * 1000.
        Assert.Equal((0, 3000), (game.Coins, game.Map.EntireReward));
    }

    [Fact]
    public void A_tap_on_the_lootbox_screen_does_not_reach_the_region_behind_it()
    {
        using var game = ComeBackAfter(TimeSpan.FromDays(1), level: 16);
        game.DeclineIncome();

        game.VisitLootboxes();
        game.Tap(game.RegionPoint(2));
        Assert.Equal(0, game.Coins);

        game.Tap("Lootboxes/Close");
        game.Wait(1);
        // The same tap now pays, which shows that the earlier one was stopped by the screen and
        // did not just miss.
        game.Tap(game.RegionPoint(2));
        Assert.Equal(1000, game.Coins);
    }

    [Fact]
    public void A_store_that_fills_up_out_of_sight_is_marked_as_full_when_the_badges_return()
    {
        using var game = Prepare(level: 10).Start().WaitForMap();
        var region = game.Map.UnlockedRegions[0];
        game.EnterRegion();
        // At 990, one more payment of 30 would pass the limit, so the store becomes full while the
        // badges are hidden inside the region.
        region.Incoming.Load(Clock.UtcNow, 990);
        game.Wait(Interval);

        game.Map.ToggleRegionsIncomingViews(true);

        Assert.Equal("FULL", region.IncomingView.Progress);
        Assert.True(region.IncomingView.Object.Get<Animator>().GetBool(IncomingView.FullFlag));
    }

    [Fact]
    public void Captured_regions_earn_while_the_game_runs_and_show_it_only_on_the_overview()
    {
        using var game = Prepare().Start().WaitForMap();
        Assert.False(game.IsShown("Region Income") || game.IsShown("Income"));

        game.Wait(Interval);
        Assert.Equal("30/1000", game.TextOf("Clover Fields/Income"));
        // One sound for each of the two regions that were paid.
        Assert.Equal(2, SoundManager.TimesPlayed(Sounds.MoneyGot));
        Assert.False(game.IsShown("Region Income"));

        game.EnterRegion();
        game.Wait(Interval);
        Assert.Equal([60, 60, 0, 0, 0, 0, 0], game.Map.Regions.Select(region => region.Incoming.Current));
        Assert.False(game.IsShown("Income"));
    }

    [Fact]
    public void An_interval_that_was_begun_while_away_carries_over()
    {
        // Two intervals pay 120 and 30 s remain. After 10 s more the total is 40 s, still short of
        // 45; after another 6 s it is 46 and both regions pay, making 180.
        using var game = ComeBackAfter(TimeSpan.FromSeconds(2 * Interval + 30));
        game.DeclineIncome();

        game.Wait(10);
        Assert.Equal(120, game.Map.EntireReward);
        game.Wait(6);
        Assert.Equal(180, game.Map.EntireReward);
    }

    /// <summary>
    /// A region without an entry counts as 0. A negative amount becomes 0 and one that is too large
    /// becomes 1000. A very old time fills the store, and a time still to come keeps the 70 as it
    /// is. A time out of range or missing, a null entry or broken JSON gives 0 and must not stop
    /// the start.
    /// </summary>
    [Theory]
    [InlineData("""{"Incomings":[{"Time":{"Value":NOON},"Current":70}]}""", 70)]
    [InlineData("""{"Incomings":[{"Time":{"Value":NOON},"Current":-5},{"Time":{"Value":NOON},"Current":2147483647}]}""", 1000)]
    [InlineData("""{"Incomings":[{"Time":{"Value":0},"Current":999}]}""", 1000)]
    [InlineData("""{"Incomings":[{"Time":{"Value":2000000000000000000},"Current":70}]}""", 70)]
    [InlineData("""{"Incomings":[{"Time":{"Value":-1},"Current":70}]}""", 0)]
    [InlineData("""{"Incomings":[{"Time":{"Value":9223372036854775807},"Current":70}]}""", 0)]
    [InlineData("""{"Incomings":[{"Time":{},"Current":70}]}""", 0)]
    [InlineData("""{"Incomings":[null]}""", 0)]
    [InlineData("""{}""", 0)]
    [InlineData("""{"Incomings":[{"Ti""", 0)]
    public void A_saved_amount_is_kept_within_the_store_and_a_damaged_record_counts_as_none(string record, int coins)
    {
        using var game = Prepare();
        // The time in the record is the moment at which the game starts, so no interval is added
        // to the saved amount.
        game.EditSave(() => Prefs.SetString(PrefKeys.RegionIncome, record.Replace("NOON", Noon)));

        game.Start().WaitUntil(() => game.IsOnMap);

        Assert.Equal(coins, game.Map.EntireReward);
    }

    [Fact]
    public void The_record_holds_the_instant_and_the_coins_of_each_region()
    {
        var record = new IncomingsSaveData([new(new TestCalendar().Now.UtcDateTime, 40)]);

        Assert.Equal($$"""{"Incomings":[{"Time":{"Value":{{Noon}}},"Current":40}]}""", record.ToJson());
    }

    /// <summary>
    /// Returns an unstarted game, so callers can still edit the save. Frames of 0.1 s keep the long
    /// waits short: one interval is 450 frames.
    /// </summary>
    private static TestGame Prepare(int level = 11)
    {
        var game = TestGame.Saved(level);
        game.FrameTime = 0.1f;
        game.EditContent("config/incomings", config =>
        {
            config["RewardedMultiplier"] = 3;
            // Overwrites the rates of each region, so the sums in the tests do not depend on the
            // shipped numbers.
            foreach (var rate in config["RegionsIncoming"]!.AsArray().OfType<JsonObject>())
                (rate["Capacity"], rate["CoinsPerTick"], rate["Interval"]) = (1000, 30, Interval);
        });
        return game;
    }

    /// <summary>
    /// The calendar is moved only after Quit and before the second Start, so the whole span counts
    /// as time away.
    /// </summary>
    private static TestGame ComeBackAfter(TimeSpan away, int level = 11)
    {
        var game = Prepare(level).Start().WaitForMap();
        game.Host.Quit();
        game.Calendar.Advance(away);
        return game.Start().WaitForMap();
    }

    /// <summary>
    /// Ends the run with Kill instead of Quit and moves no calendar, so whatever is seen afterwards
    /// had been saved before.
    /// </summary>
    private static void Crash(TestGame game)
    {
        game.Host.Kill();
        game.Start().WaitForMap();
    }
}
