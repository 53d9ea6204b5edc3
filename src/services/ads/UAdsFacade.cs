/*
 * Holds the core, the pacing rule and the settings in one boot-scoped state and forwards static
 * calls to them. The first access to the core or the pacing rule runs Build, which spawns the root
 * object, finds the factories, loads the no-ads state, connects the pacing timer and adds the two
 * start switches. The settings are cached apart from the layer, so reading Config does not build
 * the core. Plain show calls go straight to the core, and conditional ones go through the pacing
 * rule first.
 */
using Zephrin.Services;

namespace UAds;

/// <summary>The one door to adverts. It builds itself from the resource folder at boot, or at its first use.</summary>
public static class UAdsFacade
{
    public static UAds UAdsInstance => Built.Core;

    /// <summary>
    /// Takes the first settings asset found, or default settings when there is none, and keeps that
    /// object for later reads.
    /// </summary>
    public static UAdsConfig Config =>
        BootScoped<State>.Value.Config ??= Resources.Assets<UAdsConfigSO>().FirstOrDefault()?.UAdsConfig ?? new UAdsConfig();

    /// <summary>
    /// Follows the substitution in the core: with no rewarded advert, an interstitial ready and the
    /// interchange setting on, this is true, because ShowRewarded would play the interstitial.
    /// </summary>
    public static bool RewardedAvailable =>
        UAdsInstance.RewardedAvailable || (Interchangeable && UAdsInstance.InterstitialAvailable);
    public static bool InterstitialAvailable =>
        UAdsInstance.InterstitialAvailable || (Interchangeable && UAdsInstance.RewardedAvailable);
    public static bool NoAdsEnabled => UAdsInstance.NoAdsEnabled;

    private static bool Interchangeable => Config.UseRewardedAndInterstitialAdsInterchangeably;
    private static ResourceFolder Resources => ResourceFolder.Named(StaticData.ResourcesSubforlder);
    /// <summary>
    /// The layer is assigned only when Build returns. Code that runs inside Build must therefore
    /// not use Built or UAdsInstance, or it would start a second build.
    /// </summary>
    private static Layer Built => BootScoped<State>.Value.Layer ??= Build();

    public static void Init() => _ = Built;

    /// <summary>Shows a rewarded advert. One that is not ready or is left early calls nothing back.</summary>
    public static void ShowRewarded(string rewardedPlacement, Action onGetReward, string? interstitialPlacement = null) =>
        ShowRewarded(rewardedPlacement, onGetReward, () => { }, interstitialPlacement);

    /// <summary>
    /// Picks one of the two actions by the result and runs it. When no advert plays and no action
    /// is executed in its place, neither of them runs.
    /// </summary>
    public static void ShowRewarded(
        string rewardedPlacement, Action onGetReward, Action onNoReward, string? interstitialPlacement = null) =>
        ShowRewarded(rewardedPlacement, hasReward => (hasReward ? onGetReward : onNoReward)(), interstitialPlacement);

    public static void ShowRewarded(string rewardedPlacement, Action<bool> onComplete, string? interstitialPlacement = null) =>
        UAdsInstance.ShowRewarded(rewardedPlacement, onComplete, interstitialPlacement, insteadOfInterstitial: false);

    /// <summary>Shows an interstitial without asking the pacing rule.</summary>
    public static void ShowInterstitial(
        string interstitialPlacement, Action? onComplete = null, string? rewardedPlacement = null) =>
        UAdsInstance.ShowInterstitial(interstitialPlacement, onComplete, rewardedPlacement, insteadOfRewarded: false);

    /// <summary>
    /// Drops the answer of the pacing rule, for callers that do not care whether the request was
    /// let through.
    /// </summary>
    public static void ConditionalShowInterstitial(
        int currentLevel, string interstitialPlacement, Action? onComplete = null, string? rewardedPlacement = null) =>
        TryConditionalShowInterstitial(currentLevel, interstitialPlacement, onComplete, rewardedPlacement);

    /// <summary>True when the pacing rule let the request through, which does not mean that an advert was ready.</summary>
    public static bool TryConditionalShowInterstitial(
        int currentLevel, string interstitialPlacement, Action? onComplete = null, string? rewardedPlacement = null) =>
        Built.Pacing.TryShowInterstitial(currentLevel, interstitialPlacement, onComplete, rewardedPlacement);

    public static void SetBanner(bool enabled) => UAdsInstance.SetBanner(enabled);
    public static void ShowBanner() => SetBanner(true);
    public static void HideBanner() => SetBanner(false);
    public static void SetMRECAds(bool enabled) => UAdsInstance.SetMREC(enabled);
    public static void ShowMRECAds() => SetMRECAds(true);
    public static void HideMRECAds() => SetMRECAds(false);
    public static void SetNoAds(bool enabled) => UAdsInstance.SetNoAds(enabled);

    private static Layer Build()
    {
        var root = Lasting.Spawn(new SceneObject("[Ads]"));
        var instances = Resources.InstantiateUnder(root);

        // Falls back to the fake provider when no factory is found or the factory returns null, so
        // the core does not have to deal with a missing provider.
        var provider = Factory<IAdsProviderFactory>(instances)?.CreateProvider() ?? new FakeAdsProvider();
        var listener = Factory<IAnalyticsProviderFactory>(instances)?.CreateProvider() ?? new NoAnalyticsProvider();
        var noAds = new DefaultNoAdsStateHolder(StaticData.NoAdsSaveKey);
        // Loaded before the core is made, so that the first request and the start switches already
        // see the stored no-ads state.
        noAds.Load();

        var core = new UAds(provider, listener, Config, noAds);
        var pacing = new DefaultInterstitialShowDecider(core, Config.InterstitialShowDeciderConfig);
        // Both kinds of advert restart the pacing timer, also a rewarded one that ended without a
        // reward and an interstitial shown without asking the rule.
        core.OnShowRewarded += _ => pacing.ResetTimer();
        core.OnShowInterstitial += pacing.ResetTimer;

        // The switches get the core handed over, so they need not fetch it from the facade, whose
        // layer is still empty at this point.
        BannerStateSwitcherOnStart.AddNewTo(root, Config.EnableBannerOnStart, core);
        MRECStateSwitcherOnStart.AddNewTo(root, Config.EnableMRECOnStart, core);
        return new Layer(core, pacing);
    }

    /// <summary>
    /// Assets come before scripts on the instantiated objects, and the first match wins. With one
    /// factory of each sort, the asset is used and the script is ignored; with none the result is
    /// null.
    /// </summary>
    private static T? Factory<T>(List<SceneObject> instances) where T : class =>
        Resources.Assets<T>().Concat(instances.SelectMany(instance => instance.FindAllInChildren<T>())).FirstOrDefault();

    private sealed record Layer(UAds Core, IInterstitialShowDecider Pacing);

    private sealed class State
    {
        public UAdsConfig? Config;
        public Layer? Layer;
    }
}
