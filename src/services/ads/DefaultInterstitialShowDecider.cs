namespace UAds;

/// <summary>Decides whether a request for an interstitial is granted.</summary>
public interface IInterstitialShowDecider
{
    bool TryShowInterstitial(int currentLevel, string placement, Action? onShow, string? rewardedPlacement);
    void OnShowInterstitial();
    void IgnoreNextCall();
    void ResetTimer();
}

/// <summary>
/// Keeps interstitials off the first request and the first levels, and some real time away from any other advert.
/// </summary>
public sealed class DefaultInterstitialShowDecider(UAds adsService, InterstitialShowDeciderConfig config)
    : IInterstitialShowDecider
{
    private double _lastShowTime = Clock.RealTime;
    private bool _ignoreNextCall = config.IgnoreFirstCall;

    public bool TryShowInterstitial(int currentLevel, string placement, Action? onShow, string? rewardedPlacement)
    {
        if (_ignoreNextCall)
        {
            _ignoreNextCall = false;
            return false;
        }

        if (currentLevel < config.MinLevelToShow || Clock.RealTime - _lastShowTime < config.TimeBetweenAds)
            return false;

        ResetTimer();
        adsService.ShowInterstitial(placement, Complete, rewardedPlacement, insteadOfRewarded: false);
        return true;

        void Complete()
        {
            ResetTimer();
            onShow?.Invoke();
        }
    }

    public void OnShowInterstitial() => ResetTimer();

    public void IgnoreNextCall() => _ignoreNextCall = true;

    public void ResetTimer() => _lastShowTime = Clock.RealTime;
}
