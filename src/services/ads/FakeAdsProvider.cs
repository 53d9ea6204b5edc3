/*
 * Answers each request for a full-screen advert by raising its closing event inside the same call,
 * so a caller has to subscribe and set up its own state before it asks. Requests for a banner or
 * medium rectangle only write a log line.
 */
namespace UAds;

/// <summary>The provider of a build without an advertising network: every advert counts as watched at once.</summary>
public sealed class FakeAdsProvider : IAdsProvider
{
    public bool InterstitialAvailable => true;
    public bool RewardedAvailable => true;

    public event Action<bool>? OnShowRewarded;
    public event Action? OnShowInterstitial;
    /// <summary>
    /// Empty accessors satisfy the interface without keeping the handlers, since nothing here
    /// raises these events.
    /// </summary>
    public event Action? OnBannerLoad { add { } remove { } }
    public event Action? OnBannerClick { add { } remove { } }
    public event Action<Dictionary<string, object?>>? OnAdRevenuePaid { add { } remove { } }

    public void ShowInterstitial(string placement)
    {
        Log.Info("FakeAdsProvider: interstitial shown");
        OnShowInterstitial?.Invoke();
    }

    public void ShowRewarded(string placement)
    {
        Log.Info("FakeAdsProvider: rewarded shown");
        OnShowRewarded?.Invoke(true);
    }

    public void SetBanner(bool enabled) => Log.Info($"FakeAdsProvider: BannerEnabled-{enabled}");

    public void SetMRECAds(bool enabled) => Log.Info($"FakeAdsProvider: MRECEnabled-{enabled}");
}
