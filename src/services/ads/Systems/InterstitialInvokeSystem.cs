using UAnalytics;

namespace UAds;

/// <summary>Asks for a paced interstitial. The placement only labels, for analytics, where the request came from.</summary>
public record struct ShowInterstitialSignal(string Placement);

/// <summary>Puts each request for an interstitial to the pacing rule and reports its answer.</summary>
public sealed class InterstitialInvokeSystem : IRunSystem
{
    [Injected] private readonly Filter<ShowInterstitialSignal> _requests = null!;

    public void Run()
    {
        foreach (var request in _requests)
        {
            Log.Info("Interstitial");
            var placement = UAdsFacade.Config.DefaultPlacements.InterstitialOnFinish;
            var passed = UAdsFacade.TryConditionalShowInterstitial(ProgressionInfo.CurrentLevel, placement);
            AdEventsTracker.OnInterstitialAdsAvailable(request.Get<ShowInterstitialSignal>().Placement, passed);
        }
    }
}
