namespace UAds;

/// <summary>Is told about every step that an advert takes.</summary>
public interface IAnalyticsProvider
{
    void OnInterstitialAdsAvailable(string placement, bool available);
    void OnInterstitialAdsStarted(string placement, string result);
    void OnInterstitialAdsWatched(string placement, string result);
    void OnRewardedAdsAvailable(string placement, bool available);
    void OnRewardedAdsStarted(string placement, string result);
    void OnRewardedAdsWatched(string placement, string result);
    void OnBannerLoad();
    void OnBannerAdClicked();
    void OnAdRevenuePaid(Dictionary<string, object?> revenue);
}

/// <summary>Makes the listener of a run.</summary>
public interface IAnalyticsProviderFactory
{
    IAnalyticsProvider CreateProvider();
}

/// <summary>A listener factory that lies in the resource folder as an asset.</summary>
public abstract class ASOAnalyticsProviderFactory : IAnalyticsProviderFactory
{
    public abstract IAnalyticsProvider CreateProvider();
}

/// <summary>A listener factory that sits on a template of the resource folder.</summary>
public abstract class AMBAnalyticsProviderFactory : Script, IAnalyticsProviderFactory
{
    public abstract IAnalyticsProvider CreateProvider();
}

/// <summary>The listener of a build without analytics.</summary>
public sealed class NoAnalyticsProvider : IAnalyticsProvider
{
    public void OnInterstitialAdsAvailable(string placement, bool available) { }
    public void OnInterstitialAdsStarted(string placement, string result) { }
    public void OnInterstitialAdsWatched(string placement, string result) { }
    public void OnRewardedAdsAvailable(string placement, bool available) { }
    public void OnRewardedAdsStarted(string placement, string result) { }
    public void OnRewardedAdsWatched(string placement, string result) { }
    public void OnBannerLoad() { }
    public void OnBannerAdClicked() { }
    public void OnAdRevenuePaid(Dictionary<string, object?> revenue) { }
}
