/*
 * Connects the network's callbacks to the provider's events and requests new full-screen adverts
 * as the old ones are used up. Init has to come first: it stores the unit identifiers, subscribes
 * and starts the network, whose answer leads to InitializeAds directly or through the consent
 * dialog. KeepLoaded then looks after interstitials and rewarded adverts, while banners and medium
 * rectangles are created only if they have an identifier. The end of InitializeAds opens the gate
 * that the start-up scene waits for.
 */
using UAnalytics;

namespace UAds;

/// <summary>Starts the advertising network behind the consent dialog and keeps one advert of each kind loaded.</summary>
public sealed class MaxSDKProvider(IAdNetwork network) : Script, IAdsProvider
{
    public const double RevenueErrorCode = -1;
    public const string CurrencyUSD = "USD";

    private const int MaxRetryExponent = 6;

    private MaxSDKConfig _config = new();
    private bool _hasReward;
    /// <summary>
    /// This and the next flag keep the last accepted wish, so that the view can be given it when it
    /// is created.
    /// </summary>
    private bool _bannerActive;
    private bool _mrecActive;

    public event Action<bool>? OnShowRewarded;
    public event Action? OnShowInterstitial;
    public event Action? OnBannerLoad;
    public event Action? OnBannerClick;
    public event Action<Dictionary<string, object?>>? OnAdRevenuePaid;

    public bool InterstitialAvailable => network.IsReady(Interstitial);
    public bool RewardedAvailable => network.IsReady(Rewarded);

    /// <summary>
    /// The units are built from the configuration at each access, so they carry the real
    /// identifiers only after Init has stored it.
    /// </summary>
    private AdUnit Interstitial => new(AdFormat.Interstitial, _config.InterstitialAdUnitId);
    private AdUnit Rewarded => new(AdFormat.Rewarded, _config.RewardedAdUnitId);
    private AdUnit Banner => new(AdFormat.Banner, _config.BannerAdUnitId);
    private AdUnit MRec => new(AdFormat.MRec, _config.MRECAdUnitUD);

    public void Init(MaxSDKConfig config, ConsentDialog? consentDialog)
    {
        _config = config;
        // Subscribed before InitializeSdk, so that the answer is not missed even if a network
        // gives it inside that call.
        network.Initialized += info =>
        {
            if (info.Consent == ConsentState.Applies && consentDialog is not null)
                consentDialog.Init(network, InitializeAds);
            else
                InitializeAds();
        };
        network.SetSdkKey(config.MaxSDKKey);
        network.InitializeSdk();
    }

    /// <summary>
    /// Meant to run once per network: it adds handlers without removing any, so a second run would
    /// double the events, the revenue reports and the reloads.
    /// </summary>
    public void InitializeAds()
    {
        InitializeInterstitial();
        InitializeRewarded();
        if (Banner.Id != "")
            InitializeBanner();
        if (MRec.Id != "")
            InitializeMRec();
        // Opened once the loads have been requested, not once they have finished, so a slow or
        // failing load does not hold up the start of the game.
        ConsentDialog.CanLoadGame = true;
    }

    public void LoadInterstitial() => network.Load(Interstitial);

    public void LoadRewardedAd() => network.Load(Rewarded);

    public void ShowInterstitial(string placement)
    {
        // Without a loaded advert the call ends silently and raises no event, so a caller that
        // waits for one has to check InterstitialAvailable first.
        if (InterstitialAvailable)
            network.Play(Interstitial);
    }

    public void ShowRewarded(string placement)
    {
        _hasReward = false;
        if (RewardedAvailable)
            network.Play(Rewarded);
    }

    public void SetBanner(bool enabled) => SetView(Banner, ref _bannerActive, enabled);

    public void SetMRECAds(bool enabled) => SetView(MRec, ref _mrecActive, enabled);

    private void SetView(AdUnit unit, ref bool active, bool enabled)
    {
        // A kind without an identifier has no view, so the request is dropped and its flag stays
        // unchanged.
        if (unit.Id == "")
            return;
        active = enabled;
        network.SetViewVisible(unit, enabled);
    }

    private void InitializeInterstitial()
    {
        network.Callbacks(AdFormat.Interstitial).Hidden += () =>
        {
            Trace("Interstitial dismissed");
            OnShowInterstitial?.Invoke();
        };
        // Called after the subscription above, because handlers run in the order they were added:
        // listeners hear of the dismissal before the next load is requested.
        KeepLoaded(AdFormat.Interstitial, "Interstitial", LoadInterstitial);
    }

    private void InitializeRewarded()
    {
        var callbacks = network.Callbacks(AdFormat.Rewarded);
        callbacks.Displayed += () => Trace("Rewarded ad displayed");
        callbacks.Clicked += () => Trace("Rewarded ad clicked");
        callbacks.ReceivedReward += () =>
        {
            OnShowRewarded?.Invoke(true);
            Trace("Rewarded ad received reward");
            _hasReward = true;
        };
        callbacks.Hidden += () =>
        {
            Trace($"Rewarded ad dismissed; hasReward = {_hasReward}");
            _hasReward = false;
        };
        KeepLoaded(AdFormat.Rewarded, "Rewarded ad", LoadRewardedAd);
    }

    /// <summary>Loads now and after every use, and after failures again in 2, 4, 8 and up to 64 seconds.</summary>
    private void KeepLoaded(AdFormat format, string name, Action load)
    {
        // The handlers below capture this variable, so each call of KeepLoaded counts its own
        // failures, and interstitials do not slow down the retries of rewarded adverts.
        var retryAttempt = 0;
        var callbacks = network.Callbacks(format);
        callbacks.Loaded += () =>
        {
            Trace($"{name} loaded");
            retryAttempt = 0;
        };
        callbacks.LoadFailed += error =>
        {
            retryAttempt++;
            // The counter is raised first, so the first failure waits 1 << 1 = 2 seconds. From the
            // sixth on the exponent stays at 6, which also keeps the shift from overflowing in a
            // long outage.
            Routine.After(Wait.Seconds(1 << Math.Min(MaxRetryExponent, retryAttempt)), load);
            Trace($"{name} failed to load with error code: {error}");
        };
        callbacks.DisplayFailed += error =>
        {
            Trace($"{name} failed to display with error code: {error}");
            // LocalAdNetwork reports no Hidden after a failed display, though the advert is used
            // up, so the reload has to be requested here. It is immediate and leaves the retry
            // counter alone.
            load();
        };
        callbacks.Hidden += load;
        callbacks.RevenuePaid += ad => ReportRevenue(name, ad);
        load();
    }

    private void InitializeBanner()
    {
        var callbacks = network.Callbacks(AdFormat.Banner);
        callbacks.Loaded += () =>
        {
            Trace("Banner ad loaded");
            OnBannerLoad?.Invoke();
        };
        callbacks.LoadFailed += error => Trace($"Banner ad failed to load with error code: {error}");
        callbacks.Clicked += () =>
        {
            Trace("Banner ad clicked");
            OnBannerClick?.Invoke();
        };
        callbacks.RevenuePaid += ad => ReportRevenue("Banner ad", ad);

        network.CreateView(Banner, _config.BannerPosition);
        // Set before the banner is made visible, because LocalAdNetwork takes the colour only when
        // it builds the view.
        network.SetBannerBackgroundColor(Banner, _config.BannerBackgroundColor);
        // A new view starts hidden, so the remembered wish is applied again here; otherwise a
        // banner asked for before its creation could stay hidden.
        SetBanner(_bannerActive);
    }

    private void InitializeMRec()
    {
        var callbacks = network.Callbacks(AdFormat.MRec);
        callbacks.Loaded += () => Log.Info("MRec ad loaded");
        callbacks.LoadFailed += error => Log.Info($"MRec ad failed to load with error code: {error}");
        callbacks.Clicked += () => Log.Info("MRec ad clicked");
        callbacks.RevenuePaid += ad => ReportRevenue("MRec ad", ad);

        network.CreateView(MRec, _config.MRECPosition);
        SetMRECAds(_mrecActive);
    }

    private void ReportRevenue(string name, AdInfo ad)
    {
        // Exact comparison is enough, since -1 has an exact floating-point form. Revenue of zero
        // is still reported.
        if (ad.Revenue == RevenueErrorCode)
            return;

        Trace($"{name} revenue paid");
        var keys = AnalyticsFacade.DefaultEventCodes.AdRevenuePropertyCodes;
        OnAdRevenuePaid?.Invoke(new()
        {
            [keys.AdUnitIdentifier] = ad.AdUnitIdentifier,
            [keys.Currency] = CurrencyUSD,
            [keys.NetworkName] = ad.NetworkName,
            [keys.Revenue] = ad.Revenue,
            [keys.CountryCode] = network.Info.CountryCode,
            [keys.Placement] = ad.Placement,
        });
    }

    private void Trace(string line)
    {
        if (_config.ProviderLogging)
            Log.Info(line);
    }
}
