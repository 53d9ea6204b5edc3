/*
 * Runs the advert services against LocalAdNetwork and the local event files, and checks payment,
 * events, loading and the places that adverts take up on screen. The tests go through Start, which
 * starts _game and waits until a rewarded advert is ready, so content has to be edited before that
 * call. Only the test of the advert cards brings a game of its own, because it needs a saved army
 * and level.
 */
using System.Text.Json.Nodes;
using UAds;
using UAnalytics;
using Zephrin.Engine.UI;
using Zephrin.Services.Lifecycle;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Services;

public sealed class AdvertTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new object for each test, so neither the game nor the count carries over.
    /// </summary>
    private readonly TestGame _game = new();
    private int _completions;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void An_advert_that_is_left_early_pays_nothing_and_the_next_one_loads()
    {
        Start();

        UAdsFacade.ShowRewarded("chest", Complete);
        _game.Wait(2.8f);
        _game.LeaveAdvert();
        // The abandoned advert is used up, and the next one is not there yet.
        Assert.False(UAdsFacade.RewardedAvailable);
        _game.WaitForRewardedAdvert();

        Assert.Equal(0, _completions);
        Assert.DoesNotContain("RV1", SentEvents.EventNames());
    }

    [Fact]
    public void A_watched_advert_pays_once_and_reaches_each_service_under_its_names()
    {
        Start();
        // Used to skip the events of the start. The count comes from one file and is applied to
        // all three, so each service must have had as many events by now.
        var earlier = SentEvents.All().Length;

        UAdsFacade.ShowRewarded("chest", Complete);
        _game.WatchAdvert();

        Assert.Equal(1, _completions);
        // The spaces inside the raw strings keep their quotes apart from the closing ones; Check
        // trims them off.
        Check(LocalFirebaseAnalytics.FileName, "purchase", """ "value":0.01,"Location":"ZZ" """, """ "connection":1 """);
        Check(LocalAppsFlyer.FileName, "ad_revenue_paid", """ "revenue":"0.01" """, """ "connection":"True" """);
        Check(LocalAppMetrica.FileName, "ad_revenue_paid", """ "revenue":0.01, """, """ "connection":true """);

        void Check(string file, string revenueEvent, string revenue, string connection)
        {
            var sent = SentEvents.All(file)[earlier..];
            Assert.Equal(
                ["video_ads_available", "video_ads_started", revenueEvent, "video_ads_watch", "RV1", "RV1d0"],
                sent.Select(one => one.Name));
            Assert.Contains(revenue.Trim(), sent[2].Values.ToJsonString());
            Assert.Contains($"\"placement\":\"chest\",\"result\":\"watched\",{connection.Trim()}", sent[3].Values.ToJsonString());
        }
    }

    [Fact]
    public void The_game_stands_still_beneath_an_interstitial_which_closes_on_a_tap_or_by_itself()
    {
        Start();
        var notices = new List<bool>();
        ApplicationCallbacksFacade.ApplicationPause += notices.Add;
        var time = Clock.Time;

        UAdsFacade.ShowInterstitial("pause", Complete);
        _game.Wait(1.9f);
        // The game's clock has not moved in 1.9 seconds of waiting. The advert closes by itself
        // between 1.9 and 2.1.
        Assert.Equal((time, 0), (Clock.Time, _completions));
        Assert.False(_game.CanTap("Banner"));
        _game.Wait(0.2f);
        Assert.Equal(1, _completions);

        _game.WaitUntil(() => UAdsFacade.InterstitialAvailable);
        UAdsFacade.ShowInterstitial("pause", Complete);
        _game.Step();
        _game.LeaveAdvert();
        Assert.Equal(2, _completions);
        // Each of the two adverts pauses the game once and releases it once.
        Assert.Equal([true, false, true, false], notices);
    }

    [Fact]
    public void Load_failures_back_off_up_to_a_minute_and_a_success_starts_over()
    {
        Start();
        _game.FrameTime = 0.1f;
        var answers = new List<float>();
        var callbacks = _game.AdNetwork.Callbacks(AdFormat.Rewarded);
        callbacks.LoadFailed += _ => answers.Add(Clock.Time);
        callbacks.Loaded += () => answers.Add(Clock.Time);

        // Seven failures and the final success are eight answers with seven pauses between them.
        // The pause doubles from 2 seconds and stops growing at 64; after the success, one failure
        // starts again at 2. The seven add up to 190 seconds, which the limit of 200 has to cover
        // together with the loads.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], PausesAfter(failures: 7));
        Assert.Equal([2], PausesAfter(failures: 1));
        Assert.Equal(0, _completions);

        int[] PausesAfter(int failures)
        {
            answers.Clear();
            _game.AdNetwork.FailLoads(AdFormat.Rewarded, failures);
            // The advert that is ready fails to show, which uses it up without a completion and
            // sets off the loads.
            _game.AdNetwork.FailNextDisplay(AdFormat.Rewarded);
            UAdsFacade.ShowRewarded("chest", Complete);
            _game.WaitUntil(() => UAdsFacade.RewardedAvailable, seconds: 200);
            // Each gap also holds the time of one load, which is taken off; rounding absorbs the
            // error of the frame length.
            return [.. answers.Zip(answers.Skip(1), (from, to) => (int)MathF.Round(to - from - LocalAdNetwork.LoadSeconds))];
        }
    }

    [Fact]
    public void A_revenue_report_with_the_error_code_is_dropped()
    {
        Start();
        var earlier = SentEvents.All().Length;
        _game.AdNetwork.Revenue = -1;

        UAdsFacade.ShowInterstitial("pause");
        _game.LeaveAdvert();

        // The purchase event that would stand third is left out, and the others still follow.
        Assert.Equal(
            ["video_ads_available", "video_ads_started", "video_ads_watch", "IT1", "IT1d0"],
            SentEvents.EventNames()[earlier..]);
    }

    [Fact]
    public void The_banner_keeps_to_its_strip_until_its_removal_is_bought()
    {
        Start();
        Assert.Equal(new Rect(0, 0, Screen.Width, 90), ((Engine.UI.Frame)_game.Find("Banner").Transform).ScreenRect);
        _game.Tap("Banner");
        Assert.Equal("banner_ads_clicked", SentEvents.EventNames()[^1]);

        UAdsFacade.SetNoAds(true);
        Assert.False(_game.IsShown("Banner"));
        _game.Step();
        // The second start shows that the removal is remembered, and it gets through only if
        // rewarded adverts still load.
        Start();
        Assert.False(_game.IsShown("Banner"));
    }

    [Fact]
    public void A_medium_rectangle_with_an_ad_unit_shows_on_request_and_reports_its_revenue()
    {
        _game.EditContent("config/ad_network", network => network["Android_MRECADUnitID"] = "rectangle");
        Start();
        Assert.False(_game.IsShown("MRec"));

        UAdsFacade.ShowMRECAds();
        _game.Tap("MRec");
        Assert.Equal(new Vector2(300, Screen.Height / 2), _game.PointOf("MRec"));
        Assert.Contains("\"adUnitIdentifier\":\"rectangle\"", SentEvents.LastValues());
        Assert.Contains("MRec ad clicked", _game.Messages);

        UAdsFacade.SetNoAds(true);
        Assert.False(_game.IsShown("MRec"));
    }

    [Fact]
    public void Wherever_an_interstitial_comes_its_card_speaks_of_no_place_that_may_not_follow()
    {
        using var game = TestGame.Saved(5, [Tank(0, 4), Tank(1, 4), Soldier(2, 4)]);
        // No waiting time, no least level and no ignored first call, so that an interstitial comes
        // at all three places below.
        game.EditContent("config/ads", ads => ads["InterstitialShowDeciderConfig"] =
            JsonNode.Parse("""{ "TimeBetweenAds": 0, "MinLevelToShow": 0, "IgnoreFirstCall": false }"""));
        game.Start().EnterRegion();
        List<string> cards = [];

        game.Tap("World Map/Fight");
        cards.Add(Card());
        game.StartRound();
        game.Attack();
        cards.Add(Card());
        Assert.True(game.WaitForResult());
        game.DeclineReward();
        cards.Add(Card());
        game.WaitForMap();

        // The three cards are the same, so checking the words of one is enough.
        Assert.Single(cards.Distinct());
        Assert.DoesNotMatch("(?i)battle|board|map", cards[0]);

        // Waits for the advert, notes its words and leaves it, so that play can go on.
        string Card()
        {
            game.WaitUntil(() => game.IsAdvertPlaying, seconds: 3);
            var words = string.Join(" / ", game.Find("Advert").FindAllInChildren<Label>().Select(label => label.Text));
            game.LeaveAdvert();
            return words;
        }
    }

    private void Start()
    {
        _game.Start();
        _game.WaitForRewardedAdvert();
    }

    private void Complete() => _completions++;
}
