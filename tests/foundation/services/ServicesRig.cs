/*
 * Boots a test host with the analytics and ads services and supplies an ad provider that a test
 * controls. The first two startup hooks fill the resource folders and the last two initialise the
 * facades, so a test's own assets have to come in through the fill action of Boot. PuppetProvider
 * notes each request in Calls and answers only when the test raises one of its events.
 */
using UAds;
using UAnalytics;
using Zephrin.Services;

namespace Zephrin.Foundation.Tests.Services;

/// <summary>The services on a bare engine, built from whatever a test puts into their resource folders.</summary>
internal static class ServicesRig
{
    public static ResourceFolder Ads => ResourceFolder.Named(UAds.StaticData.ResourcesSubforlder);
    public static ResourceFolder Analytics => ResourceFolder.Named(UAnalytics.StaticData.AnalyticsResourcesSubpath);

    public static TestHost Boot(Action? fill = null) => new(new AppDefinition
    {
        StartupHooks =
        [
            () => Analytics.AddAsset(new FirebaseEventSubmitterDecoratorFactory(new LocalFirebaseAnalytics())),
            fill ?? (() => { }),
            AnalyticsFacade.Init,
            UAdsFacade.Init,
        ],
    });
}

/// <summary>A provider whose readiness and answers the test decides.</summary>
internal sealed class PuppetProvider : ASOAdsProviderFactory, IAdsProvider
{
    public bool InterstitialAvailable { get; set; } = true;
    public bool RewardedAvailable { get; set; } = true;
    public List<string> Calls { get; } = [];

    public event Action<bool>? OnShowRewarded;
    public event Action? OnShowInterstitial;
    public event Action? OnBannerLoad;
    /// <summary>
    /// The empty accessors satisfy the interface but drop the handler, so this event can't be
    /// raised.
    /// </summary>
    public event Action? OnBannerClick { add { } remove { } }
    public event Action<Dictionary<string, object?>>? OnAdRevenuePaid { add { } remove { } }

    /// <summary>
    /// Returns the factory itself, so the instance a test put into the folder is also the one whose
    /// Calls it reads.
    /// </summary>
    public override IAdsProvider CreateProvider() => this;

    public void ShowInterstitial(string placement) => Calls.Add($"interstitial {placement}");
    public void ShowRewarded(string placement) => Calls.Add($"rewarded {placement}");
    public void SetBanner(bool enabled) => Calls.Add($"banner {enabled}");
    public void SetMRECAds(bool enabled) => Calls.Add($"mrec {enabled}");

    /// <summary>
    /// Without a subscriber this does nothing.
    /// </summary>
    public void EndRewarded(bool hasReward) => OnShowRewarded?.Invoke(hasReward);
    public void CloseInterstitial() => OnShowInterstitial?.Invoke();
    public void LoadBanner() => OnBannerLoad?.Invoke();
}
