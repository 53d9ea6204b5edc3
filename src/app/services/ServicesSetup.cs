/*
 * Loads the settings of the adverts and analytics and returns the actions that plug the local
 * services in and start them. Loading happens at once, while the actions run later, so a bad
 * setting shows up before any service has started. The actions depend on their order: the first
 * three put the network, analytics and store in place, and the Init calls after them start the
 * code that relies on these.
 */
using UAds;
using UAnalytics;
using Zephrin.App.Content;
using Zephrin.Services;
using Zephrin.Services.Lifecycle;
using Zephrin.Services.Store;

namespace Zephrin.App.Services;

/// <summary>Which outside services the game has, and the hooks that start them before the first scene.</summary>
public static class ServicesSetup
{
    public static Action[] StartupHooks(ContentLoader content, LaunchOptions options)
    {
        var ads = content.Load<UAdsConfig>("config/ads", (config, rules) => rules.Require(
            config.InterstitialShowDeciderConfig.TimeBetweenAds >= 0,
            "InterstitialShowDeciderConfig.TimeBetweenAds",
            "must not be negative"));
        var network = content.Load<MaxSDKConfig>("config/ad_network");
        var analytics = content.Load<UAnalyticsConfig>("config/analytics");
        // Keep the plug-in actions ahead of the Init calls when adding a service.
        return
        [
            () => PlugInAdverts(ads, network, playerIsPresent: options.Autoplay is null),
            () => PlugInAnalytics(analytics),
            () => OutsideServices.Store = new LocalStore(ServiceDialogs.PurchaseSheet),
            ApplicationCallbacksFacade.Initialize,
            AnalyticsFacade.Init,
            LevelProgressionTracker.Init,
            UAdsFacade.Init,
            () => UAnalyticsBinder.Bind(),
        ];
    }

    private static void PlugInAdverts(UAdsConfig config, MaxSDKConfig account, bool playerIsPresent)
    {
        var network = new LocalAdNetwork(new AdScreens());
        // Under autoplay nobody is there to press Accept, so consent is marked as not applying.
        // Info is replaced by a changed copy, which has to be assigned back, and this happens
        // before the network is published.
        if (!playerIsPresent)
            network.Info = network.Info with { Consent = ConsentState.DoesNotApply };

        OutsideServices.AdNetwork = network;
        // The factory gets the same network instance as OutsideServices, so both sides see one
        // state. Consent is passed as a function, not called.
        ResourceFolder.Named(UAds.StaticData.ResourcesSubforlder)
            .AddAsset(new UAdsConfigSO { UAdsConfig = config })
            .AddAsset(new MaxSDKProviderFactory
            {
                MaxSDKConfig =
                account,
                Network = network,
                ConsentDialog = ServiceDialogs.Consent
            });
    }

    // The link that renames revenue is the innermost, so the other two services get it under its own name.
    private static void PlugInAnalytics(UAnalyticsConfig config) => ResourceFolder
        .Named(UAnalytics.StaticData.AnalyticsResourcesSubpath)
        .AddAsset(new UAnalyticsConfigSO { UAnalyticsConfig = config })
        .AddAsset(new FirebaseEventSubmitterDecoratorFactory(OutsideServices.Firebase))
        .AddTemplate(() => new SceneObject("AppsFlyer").With(
            new AppsFlyerEventSubmitterDecoratorFactory(new LocalAppsFlyer()) { InitialisationOrder = 1 }))
        .AddTemplate(() => new SceneObject("AppMetrica").With(
            new AppMetricaEventSubmitterDecoratorFactory(new LocalAppMetrica()) { InitialisationOrder = 2 }));
}
