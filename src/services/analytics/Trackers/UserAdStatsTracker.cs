/*
 * Raises a stored count for each watched advert, saves it and sends it as part of the event name.
 * The record comes from StatsFile, and UserSessionStatsTracker supplies the values and the
 * day-zero test.
 */
namespace UAnalytics;

/// <summary>Counts watched adverts and reports each new count, a second time on the day of the first launch.</summary>
public static class UserAdStatsTracker
{
    public const string SaveFileName = "user_ad_stats";

    private static readonly StatsFile<UserAdStatsData> File = new(SaveFileName);

    private static EventCodes Codes => AnalyticsFacade.DefaultEventCodes;

    public static void RegisterRewardedWatch(UserAdStatsData record) => record.RewardedWatches++;
    public static void RegisterInterstitialWatch(UserAdStatsData record) => record.InterstitialWatches++;

    public static void SubmitRewardedWatchedEvent()
    {
        RegisterRewardedWatch(File.Data);
        SaveAndSubmit(Codes.UserAdTrackingCodes.RewardedWatchCount, File.Data.RewardedWatches);
    }

    public static void SubmitInterstitialWatchedEvent()
    {
        RegisterInterstitialWatch(File.Data);
        SaveAndSubmit(Codes.UserAdTrackingCodes.InterstitialWatchCount, File.Data.InterstitialWatches);
    }

    private static void SaveAndSubmit(string baseName, int count)
    {
        // Saved before sending, so a number already reported is not used again after a restart.
        // The count also grows when the configuration holds the event back.
        File.Save();
        Submit(baseName, count, suffix: "");
        if (UserSessionStatsTracker.IsDayZero())
            Submit(baseName, count, Codes.UserSessionPropertyCodes.DayZero);
    }

    private static void Submit(string baseName, int count, string suffix)
    {
        // The limit is looked up without the count, so "RV" and "RVd0" can have separate lists. If
        // "RV" allows 1 and 5, the third watch sends no "RV3".
        if (AnalyticsFacade.Config.IsEventValueAllowed(baseName + suffix, count))
            AnalyticsFacade.SubmitEvent(Invariant($"{baseName}{count}{suffix}"), UserSessionStatsTracker.UserValues());
    }
}
