/*
 * Checks the advert facade against a puppet provider, from the single payment of a reward through
 * the no-ads purchase to spacing and analytics. A case boots the app through BootWith, or Boot
 * when no provider is wanted, calls UAdsFacade, and plays the end of an advert by calling the
 * provider. The provider's Calls list what reached it, and _completions counts how often the
 * caller was paid or sent on. Both start afresh in each case, since xUnit makes a new instance of
 * the class for each one.
 */
using UAds;
using UAnalytics;
using Zephrin.Engine.Storage;
using static Zephrin.Driver.SentEvents;
using static Zephrin.Foundation.Tests.Services.ServicesRig;

namespace Zephrin.Foundation.Tests.Services;

public sealed class AdvertisingTests
{
    private readonly PuppetProvider _provider = new();
    private int _completions;

    [Fact]
    public void Without_a_network_a_rewarded_advert_pays_at_once()
    {
        using var host = Boot();

        // There is no provider to report an end, so the callback has to come from within this
        // call.
        UAdsFacade.ShowRewarded("chest", Complete);

        Assert.Equal(1, _completions);
    }

    [Fact]
    public void A_provider_that_reports_twice_pays_once_and_a_refusal_pays_nothing()
    {
        using var host = BootWith(new());
        var refusals = 0;

        UAdsFacade.ShowRewarded("chest", Complete, () => refusals++);
        _provider.EndRewarded(false);
        Assert.Equal((0, 1), (_completions, refusals));

        UAdsFacade.ShowRewarded("chest", Complete);
        _provider.EndRewarded(true);
        _provider.EndRewarded(true);
        Assert.Equal(1, _completions);

        UAdsFacade.ShowInterstitial("pause", Complete);
        _provider.CloseInterstitial();
        _provider.CloseInterstitial();
        // One comes from the rewarded advert and one from the interstitial; the second close adds
        // nothing.
        Assert.Equal(2, _completions);
    }

    [Theory]
    [InlineData(NoAdsAdUnitBehaviour.ShowAdAsUsual, 2, 0)]
    [InlineData(NoAdsAdUnitBehaviour.ExecuteAction, 0, 2)]
    [InlineData(NoAdsAdUnitBehaviour.TotalSkip, 0, 0)]
    public void A_no_ads_buyer_gets_what_is_configured(NoAdsAdUnitBehaviour behaviour, int shown, int completed)
    {
        using var host = BootWith(new() { NoAdsBehaviourConfig = new() { Interstitial = behaviour, Rewarded = behaviour } });
        UAdsFacade.SetNoAds(true);
        // The purchase itself hides the views through the provider, and those calls must not count
        // as shown adverts.
        _provider.Calls.Clear();

        UAdsFacade.ShowRewarded("chest", Complete);
        UAdsFacade.ShowInterstitial("pause", Complete);

        Assert.Equal((shown, completed), (_provider.Calls.Count, _completions));
    }

    [Fact]
    public void Buying_no_ads_hides_the_views_for_good()
    {
        using var host = BootWith(new() { EnableMRECOnStart = false });
        host.Step();
        Assert.Equal(["banner True", "mrec False"], _provider.Calls);
        Assert.Empty(Stage.Roots.Single(root => root.Name == "[Ads]").Scripts);

        _provider.Calls.Clear();
        UAdsFacade.SetNoAds(true);
        UAdsFacade.ShowBanner();
        host.Step();
        host.Boot();
        host.Step();

        Assert.True(UAdsFacade.NoAdsEnabled);
        // No "banner True" appears, either from ShowBanner or from the second boot, so the
        // purchase holds within the run and is read back in the next.
        Assert.Equal(["banner False", "mrec False", "mrec False"], _provider.Calls);
    }

    [Fact]
    public void Either_kind_stands_in_for_the_other_but_never_for_a_no_ads_buyers_interstitial()
    {
        using var host = BootWith(new() { UseRewardedAndInterstitialAdsInterchangeably = true });

        _provider.RewardedAvailable = false;
        Assert.True(UAdsFacade.RewardedAvailable);
        UAdsFacade.ShowRewarded("chest", Complete);
        _provider.CloseInterstitial();

        (_provider.RewardedAvailable, _provider.InterstitialAvailable) = (true, false);
        UAdsFacade.ShowInterstitial("pause", Complete);
        // The caller asked for an interstitial, which has no refusal, so a rewarded advert in its
        // place completes even when it reports false.
        _provider.EndRewarded(false);
        // The suffix keeps the kind that was asked for: chest_r was wanted as rewarded, pause_i as
        // interstitial.
        Assert.Equal(["interstitial chest_r", "rewarded pause_i"], _provider.Calls);
        Assert.Equal(2, _completions);

        UAdsFacade.SetNoAds(true);
        _provider.Calls.Clear();
        UAdsFacade.ShowInterstitial("pause", Complete);
        Assert.Empty(_provider.Calls);
    }

    [Fact]
    public void Interstitials_skip_the_first_request_and_levels_and_keep_their_distance_from_any_advert()
    {
        using var host = BootWith(new());
        host.FrameTime = 1 / 16f;
        // Game time stands still, so the waits below count only if the distance is measured in
        // real time.
        Clock.Scale = 0;

        host.Wait(40);
        // The first request fails even at level 5 after 40 seconds, and is used up by that; the
        // next fails because level 1 is too low, and level 2 passes.
        Assert.False(Request(level: 5));
        Assert.False(Request(level: 1));
        Assert.True(Request(level: 2));
        Assert.False(Request(level: 2));

        host.Wait(20);
        _provider.EndRewarded(true);
        host.Wait(34);
        // 34 seconds after the rewarded advert is too soon and 35 is enough, although 54 have gone
        // by since the interstitial.
        Assert.False(Request(level: 5));
        host.Wait(1);
        Assert.True(Request(level: 5));

        static bool Request(int level) => UAdsFacade.TryConditionalShowInterstitial(level, "pause");
    }

    [Fact]
    public void The_bridge_reports_each_step_and_keeps_a_listener_that_was_there_before()
    {
        using var host = BootWith(new());
        var earlier = new EarlierListener();
        UAdsFacade.UAdsInstance.SetAnalyticsProvider(earlier);
        UAnalyticsBinder.Bind();
        // A second bind must not chain the bridge to itself, or the events below would be reported
        // twice.
        UAnalyticsBinder.Bind();

        UAdsFacade.ShowRewarded("chest", Complete);
        _provider.EndRewarded(true);
        Assert.Equal(["video_ads_available", "video_ads_started", "video_ads_watch", "RV1", "RV1d0"], EventNames());

        Zephrin.Services.OutsideServices.Reachable = false;
        _provider.LoadBanner();
        Assert.Equal("""{"ad_type":"banner","placement":"banner","result":"loaded","connection":0}""", LastValues());
        // The banner load is reported but not passed on to the earlier listener, whose list has no
        // banner entry.
        Assert.Equal(["available", "start", "watched"], earlier.Heard);
    }

    [Fact]
    public void A_no_ads_preference_of_the_wrong_type_reads_as_not_bought()
    {
        using var host = Boot(() => Prefs.SetString("pa_nask", "1"));

        Assert.False(UAdsFacade.NoAdsEnabled);
    }

    private TestHost BootWith(UAdsConfig config) =>
        Boot(() => Ads.AddAsset(_provider).AddAsset(new UAdsConfigSO { UAdsConfig = config }));

    private void Complete() => _completions++;

    private sealed class EarlierListener : IAnalyticsProvider
    {
        public List<string> Heard { get; } = [];

        public void OnInterstitialAdsAvailable(string placement, bool available) => Heard.Add("available");
        public void OnInterstitialAdsStarted(string placement, string result) => Heard.Add(result);
        public void OnInterstitialAdsWatched(string placement, string result) => Heard.Add(result);
        public void OnRewardedAdsAvailable(string placement, bool available) => Heard.Add("available");
        public void OnRewardedAdsStarted(string placement, string result) => Heard.Add(result);
        public void OnRewardedAdsWatched(string placement, string result) => Heard.Add(result);
        public void OnBannerLoad() => Heard.Add("banner");
        public void OnBannerAdClicked() => Heard.Add("click");
        public void OnAdRevenuePaid(Dictionary<string, object?> revenue) => Heard.Add("revenue");
    }
}
