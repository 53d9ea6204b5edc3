/*
 * Stands between those who ask for adverts and a single provider. A show request reads the
 * availability, reports it to analytics, and then plays the advert, runs the caller's action at
 * once, or tries the other kind of advert one time. For a played advert the action and the
 * placement wait in fields until the provider raises its event; the relay then runs the action,
 * tells analytics and raises the core's own event, in that order. Banner and medium rectangle have
 * no pending state and are only switched on or off.
 */
namespace UAds;

/// <summary>The advertising core: applies the no-ads rules to each request and relays the provider's answers.</summary>
public sealed class UAds
{
    private const string Started = "start";
    private const string Watched = "watched";

    private readonly IAdsProvider _adsProvider;
    private readonly UAdsConfig _uAdsConfig;
    private readonly INoAdsStateHolder _noAdsStateHolder;
    /// <summary>
    /// One slot for each kind of advert, not a queue: the next interstitial handed to the provider
    /// replaces an action that is still waiting.
    /// </summary>
    private Action? _lastInterstitialAction;
    private string _lastInterstitialPlacement = "";
    private Action<bool>? _lastRewardedAction;
    private string _lastRewardedPlacement = "";

    public UAds(IAdsProvider provider, IAnalyticsProvider? listener, UAdsConfig config, INoAdsStateHolder noAds)
    {
        _adsProvider = provider;
        AnalyticsProvider = listener;
        _uAdsConfig = config;
        _noAdsStateHolder = noAds;

        provider.OnShowInterstitial += RelayInterstitial;
        provider.OnShowRewarded += RelayRewarded;
        // The lambdas read the property when the event arrives, so a listener set later through
        // SetAnalyticsProvider gets the events without a new subscription.
        provider.OnBannerLoad += () => AnalyticsProvider?.OnBannerLoad();
        provider.OnBannerClick += () => AnalyticsProvider?.OnBannerAdClicked();
        provider.OnAdRevenuePaid += revenue => AnalyticsProvider?.OnAdRevenuePaid(revenue);
    }

    public event Action? OnShowInterstitial;
    public event Action<bool>? OnShowRewarded;

    public IAnalyticsProvider? AnalyticsProvider { get; private set; }
    public bool NoAdsEnabled => _noAdsStateHolder.NoAdsEnabled;
    public bool InterstitialAvailable => _adsProvider.InterstitialAvailable;
    public bool RewardedAvailable => _adsProvider.RewardedAvailable;

    private bool Interchangeable => _uAdsConfig.UseRewardedAndInterstitialAdsInterchangeably;
    private NoAdsBehaviourConfig WithNoAds => _uAdsConfig.NoAdsBehaviourConfig;

    public void SetAnalyticsProvider(IAnalyticsProvider? listener) => AnalyticsProvider = listener;

    public void ShowRewarded(
        string rewardedPlacement, Action<bool>? onComplete, string? interstitialPlacement, bool insteadOfInterstitial)
    {
        var available = RewardedAvailable;
        // Reported before the no-ads rule is looked at, so the event tells whether an advert was
        // ready, not whether it was shown.
        AnalyticsProvider?.OnRewardedAdsAvailable(rewardedPlacement, available);
        if (!available)
        {
            // The flag stops the two methods from calling each other without end. With no rewarded
            // advert and an interstitial ready, ShowInterstitial is called with insteadOfRewarded
            // true; should that one be gone by then, it returns instead of coming back here.
            if (Interchangeable && !insteadOfInterstitial && InterstitialAvailable)
            {
                // Without an interstitial placement the rewarded one is used: "shop" becomes
                // "shop" plus the configured suffix, which keeps substitutes apart in the reports.
                var placement =
                    (interstitialPlacement ?? rewardedPlacement) + _uAdsConfig.DefaultPlacements.InsteadOfRewardedSuffix;
                // An interstitial has no notion of a reward, so the end of the substitute counts
                // as one and the caller gets true.
                ShowInterstitial(placement, () => onComplete?.Invoke(true), rewardedPlacement, insteadOfRewarded: true);
            }

            return;
        }

        // Reached only with an advert ready. Without no-ads the configured behaviour is ignored
        // and the advert plays; a behaviour that matches neither case shows nothing and calls
        // nothing back.
        switch (Applying(WithNoAds.Rewarded))
        {
            case NoAdsAdUnitBehaviour.ShowAdAsUsual:
                // Stored before the provider is called, so that a provider which raises its event
                // inside ShowRewarded already finds the action and the placement.
                _lastRewardedAction = onComplete;
                _lastRewardedPlacement = rewardedPlacement;
                AnalyticsProvider?.OnRewardedAdsStarted(rewardedPlacement, Started);
                _adsProvider.ShowRewarded(rewardedPlacement);
                break;
            case NoAdsAdUnitBehaviour.ExecuteAction:
                onComplete?.Invoke(true);
                break;
        }
    }

    public void ShowInterstitial(
        string interstitialPlacement, Action? onComplete, string? rewardedPlacement, bool insteadOfRewarded)
    {
        var available = InterstitialAvailable;
        AnalyticsProvider?.OnInterstitialAdsAvailable(interstitialPlacement, available);
        if (!available)
        {
            // Rewarded adverts still play for a no-ads buyer, so a substitute would be the very interruption that was paid off.
            if (Interchangeable && !insteadOfRewarded && !NoAdsEnabled && RewardedAvailable)
            {
                var placement =
                    (rewardedPlacement ?? interstitialPlacement) + _uAdsConfig.DefaultPlacements.InsteadOfInterstitialSuffix;
                // The caller of an interstitial waits only for its end, so the reward result is
                // dropped and the action runs for true and false alike.
                ShowRewarded(placement, _ => onComplete?.Invoke(), interstitialPlacement, insteadOfInterstitial: true);
            }

            return;
        }

        switch (Applying(WithNoAds.Interstitial))
        {
            case NoAdsAdUnitBehaviour.ShowAdAsUsual:
                _lastInterstitialAction = onComplete;
                _lastInterstitialPlacement = interstitialPlacement;
                AnalyticsProvider?.OnInterstitialAdsStarted(interstitialPlacement, Started);
                _adsProvider.ShowInterstitial(interstitialPlacement);
                break;
            case NoAdsAdUnitBehaviour.ExecuteAction:
                onComplete?.Invoke();
                break;
        }
    }

    public void SetBanner(bool enabled)
    {
        // Switching off passes under every rule, while switching on needs MayShow. SetNoAds relies
        // on this to hide a view whatever the current state is.
        if (!enabled || MayShow(WithNoAds.Banner))
            _adsProvider.SetBanner(enabled);
    }

    public void SetMREC(bool enabled)
    {
        if (!enabled || MayShow(WithNoAds.MREC))
            _adsProvider.SetMRECAds(enabled);
    }

    public void SetNoAds(bool enabled)
    {
        if (enabled && WithNoAds.Banner == BannerBehaviour.Disabled)
            SetBanner(false);
        if (enabled && WithNoAds.MREC == BannerBehaviour.Disabled)
            SetMREC(false);
        // The views are hidden first and the state is stored after that. Passing false only stores
        // the state; a hidden banner stays hidden until someone calls SetBanner(true).
        _noAdsStateHolder.SetNoAds(enabled, autoSave: true);
    }

    private NoAdsAdUnitBehaviour Applying(NoAdsAdUnitBehaviour withNoAds) =>
        NoAdsEnabled ? withNoAds : NoAdsAdUnitBehaviour.ShowAdAsUsual;

    private bool MayShow(BannerBehaviour withNoAds) => !NoAdsEnabled || withNoAds == BannerBehaviour.Enabled;

    // Both relays take the pending action before they run it: a provider that reports twice must not pay twice.
    private void RelayInterstitial()
    {
        // The slot is emptied before the action runs, so an action that asks for another
        // interstitial can store its own follow-up without losing it here.
        Interlocked.Exchange(ref _lastInterstitialAction, null)?.Invoke();
        AnalyticsProvider?.OnInterstitialAdsWatched(_lastInterstitialPlacement, Watched);
        OnShowInterstitial?.Invoke();
    }

    private void RelayRewarded(bool hasReward)
    {
        Interlocked.Exchange(ref _lastRewardedAction, null)?.Invoke(hasReward);
        AnalyticsProvider?.OnRewardedAdsWatched(_lastRewardedPlacement, Watched);
        OnShowRewarded?.Invoke(hasReward);
    }
}
