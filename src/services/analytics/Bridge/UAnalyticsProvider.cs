/*
 * Receives the calls that the advertising core makes at each advert step and forwards them to
 * AdEventsTracker, which turns them into events. Watched interstitials and rewarded adverts also
 * go to UserAdStatsTracker. The bridge has no fields of its own, and the factory makes a new one
 * at each call.
 */
using UAds;

namespace UAnalytics;

/// <summary>Lets the advertising facade install the bridge by itself.</summary>
public sealed class UAnalyticsProviderFactory : ASOAnalyticsProviderFactory
{
    public override IAnalyticsProvider CreateProvider() => new UAnalyticsProvider();
}

/// <summary>The bridge: listens to the advertising core, sends its steps as events and counts the watched adverts.</summary>
public class UAnalyticsProvider : IAnalyticsProvider
{
    /// <summary>
    /// The core reports banner loads and clicks without a placement, so this fixed one fills that
    /// property for both.
    /// </summary>
    private const string BannerPlacement = "banner";

    public virtual void OnInterstitialAdsAvailable(string placement, bool available) =>
        AdEventsTracker.OnInterstitialAdsAvailable(placement, available);

    public virtual void OnInterstitialAdsStarted(string placement, string result) =>
        AdEventsTracker.OnInterstitialAdsStarted(placement, result);

    /// <summary>
    /// Called once the core has run the caller's action. The event for this advert is submitted
    /// before the statistics, and the facade keeps that order on its worker.
    /// </summary>
    public virtual void OnInterstitialAdsWatched(string placement, string result)
    {
        AdEventsTracker.OnInterstitialAdsWatched(placement, result);
        UserAdStatsTracker.SubmitInterstitialWatchedEvent();
    }

    public virtual void OnRewardedAdsAvailable(string placement, bool available) =>
        AdEventsTracker.OnRewardedAdsAvailable(placement, available);

    public virtual void OnRewardedAdsStarted(string placement, string result) =>
        AdEventsTracker.OnRewardedAdsStarted(placement, result);

    /// <summary>
    /// Follows the same order as for interstitials, with the separate rewarded statistics.
    /// </summary>
    public virtual void OnRewardedAdsWatched(string placement, string result)
    {
        AdEventsTracker.OnRewardedAdsWatched(placement, result);
        UserAdStatsTracker.SubmitRewardedWatchedEvent();
    }

    public void OnBannerLoad() => AdEventsTracker.OnBannerLoad(BannerPlacement, "loaded");

    public void OnBannerAdClicked() => AdEventsTracker.Submit(
        "banner_ads_clicked", AnalyticsFacade.DefaultEventCodes.AdTypeValues.Banner, BannerPlacement, "clicked");

    public void OnAdRevenuePaid(Dictionary<string, object?> revenue) => AdEventsTracker.OnAdRevenuePaid(revenue);
}
