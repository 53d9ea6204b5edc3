namespace UAds;

/// <summary>A source of adverts, as the advertising core sees it.</summary>
public interface IAdsProvider
{
    bool InterstitialAvailable { get; }
    bool RewardedAvailable { get; }

    /// <summary>A rewarded advert ended; the argument tells whether its reward was earned.</summary>
    event Action<bool>? OnShowRewarded;

    /// <summary>An interstitial was closed.</summary>
    event Action? OnShowInterstitial;

    event Action? OnBannerLoad;
    event Action? OnBannerClick;
    event Action<Dictionary<string, object?>>? OnAdRevenuePaid;

    void ShowInterstitial(string placement);
    void ShowRewarded(string placement);
    void SetBanner(bool enabled);
    void SetMRECAds(bool enabled);
}

/// <summary>Makes the provider of a run.</summary>
public interface IAdsProviderFactory
{
    IAdsProvider CreateProvider();
}

/// <summary>A provider factory that lies in the resource folder as an asset.</summary>
public abstract class ASOAdsProviderFactory : IAdsProviderFactory
{
    public abstract IAdsProvider CreateProvider();
}

/// <summary>A provider factory that sits on a template of the resource folder.</summary>
public abstract class AMBAdsProviderFactory : Script, IAdsProviderFactory
{
    public abstract IAdsProvider CreateProvider();
}
