/*
 * Passes six advert callbacks, covering interstitial and rewarded adverts being available, started
 * and watched, to an optional second listener and then to the base class. Each override hands its
 * arguments on unchanged, first to the wrapped provider and then to the base. A null wrapped
 * provider is skipped, so the base still reports.
 */
using UAds;

namespace UAnalytics;

/// <summary>The bridge around another listener, which hears of full-screen adverts first and of nothing else.</summary>
public sealed class UAnalyticsProviderWrapper(IAnalyticsProvider? wrapped) : UAnalyticsProvider
{
    public override void OnInterstitialAdsAvailable(string placement, bool available)
    {
        // The wrapped listener runs synchronously, so an exception from it leaves the method
        // before the base call.
        wrapped?.OnInterstitialAdsAvailable(placement, available);
        base.OnInterstitialAdsAvailable(placement, available);
    }

    public override void OnInterstitialAdsStarted(string placement, string result)
    {
        wrapped?.OnInterstitialAdsStarted(placement, result);
        base.OnInterstitialAdsStarted(placement, result);
    }

    public override void OnInterstitialAdsWatched(string placement, string result)
    {
        wrapped?.OnInterstitialAdsWatched(placement, result);
        base.OnInterstitialAdsWatched(placement, result);
    }

    public override void OnRewardedAdsAvailable(string placement, bool available)
    {
        wrapped?.OnRewardedAdsAvailable(placement, available);
        base.OnRewardedAdsAvailable(placement, available);
    }

    public override void OnRewardedAdsStarted(string placement, string result)
    {
        wrapped?.OnRewardedAdsStarted(placement, result);
        base.OnRewardedAdsStarted(placement, result);
    }

    public override void OnRewardedAdsWatched(string placement, string result)
    {
        wrapped?.OnRewardedAdsWatched(placement, result);
        base.OnRewardedAdsWatched(placement, result);
    }
}
