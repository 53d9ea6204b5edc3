/*
 * Gives each advert step its event code, its advert type and its properties, and submits it
 * through the analytics facade. The methods for one kind of advert fill in the type and call the
 * general method for the step, which picks the code and ends in Submit. Revenue is the exception:
 * its dictionary goes to the facade as it came. The class keeps no state, and codes, types and
 * property keys are looked up in the event table on each call.
 */
using Zephrin.Services;

namespace UAnalytics;

/// <summary>Turns the steps of adverts into analytics events.</summary>
public static class AdEventsTracker
{
    public static bool ConnectionAvailable => OutsideServices.Reachable;

    private static AdEventCodes Events => AnalyticsFacade.DefaultEventCodes.AdEventCodes;
    private static AdTypeValues Types => AnalyticsFacade.DefaultEventCodes.AdTypeValues;

    public static void OnVideoAdsAvailable(string adType, string placement, string result) =>
        Submit(Events.VideoAdsAvailable, adType, placement, result);

    public static void OnVideoAdsStarted(string adType, string placement, string result) =>
        Submit(Events.VideoAdsStarted, adType, placement, result);

    public static void OnVideoAdsWatched(string adType, string placement, string result) =>
        Submit(Events.VideoAdsWatch, adType, placement, result);

    /// <summary>
    /// For placement "shop" and false this submits the VideoAdsAvailable code with the interstitial
    /// type, "shop" and "not_available".
    /// </summary>
    public static void OnInterstitialAdsAvailable(string placement, bool available) =>
        OnVideoAdsAvailable(Types.Intersitial, placement, Availability(available));

    public static void OnRewardedAdsAvailable(string placement, bool available) =>
        OnVideoAdsAvailable(Types.Rewarded, placement, Availability(available));

    public static void OnInterstitialAdsStarted(string placement, string result) =>
        OnVideoAdsStarted(Types.Intersitial, placement, result);

    public static void OnRewardedAdsStarted(string placement, string result) =>
        OnVideoAdsStarted(Types.Rewarded, placement, result);

    public static void OnInterstitialAdsWatched(string placement, string result) =>
        OnVideoAdsWatched(Types.Intersitial, placement, result);

    public static void OnRewardedAdsWatched(string placement, string result) =>
        OnVideoAdsWatched(Types.Rewarded, placement, result);

    /// <summary>
    /// A loaded banner goes out under the same event code as a watched advert, so the advert type
    /// and the result are what tell the two apart in the reports.
    /// </summary>
    public static void OnBannerLoad(string placement, string result) => OnVideoAdsWatched(Types.Banner, placement, result);

    public static void OnBannerAdClicked(string placement, string result) =>
        Submit(Events.BannerAdClicked, Types.Banner, placement, result);

    /// <summary>
    /// The dictionary is passed on without a copy and read later on, so whoever raises the revenue
    /// must leave it unchanged afterwards.
    /// </summary>
    public static void OnAdRevenuePaid(Dictionary<string, object?> revenue) =>
        AnalyticsFacade.SubmitEvent(Events.AdRevenuePaid, revenue);

    /// <summary>
    /// Builds a new dictionary for each event, because the services read it after this method has
    /// returned. The connection is the one at the time of submitting, not at the time of delivery.
    /// </summary>
    internal static void Submit(string eventCode, string adType, string placement, string result)
    {
        var keys = AnalyticsFacade.DefaultEventCodes.AdPropertyCodes;
        AnalyticsFacade.SubmitEvent(eventCode, new()
        {
            [keys.AdType] = adType,
            [keys.Placement] = placement,
            [keys.Result] = result,
            [keys.Connection] = ConnectionAvailable,
        });
    }

    private static string Availability(bool available) => available ? "success" : "not_available";
}
