/*
 * Each purchase raises a counter in the stats file and saves it before any event goes out. The
 * first one sends an extra event, and each count the configuration allows sends its own. Both take
 * their user id from UserSessionStatsTracker.
 */
namespace UAnalytics;

/// <summary>Counts purchases and reports each one.</summary>
public static class UserIAPStatsTracker
{
    public const string SaveFileName = "user_iap_stats";

    private static readonly StatsFile<UserIAPStatsData> File = new(SaveFileName);

    public static void RegisterPurchase(UserIAPStatsData record) => record.PurchasesCount++;

    public static void SubmitInAppPurchaseEvent(string? productId)
    {
        RegisterPurchase(File.Data);
        File.Save();

        var codes = AnalyticsFacade.DefaultEventCodes;
        var count = File.Data.PurchasesCount;
        if (count == 1)
            AnalyticsFacade.SubmitEvent(codes.UserIAPTrackingCodes.FirstPurchase, UserSessionStatsTracker.UserValues());
        if (!AnalyticsFacade.Config.IsEventValueAllowed(codes.UserIAPTrackingCodes.Purchase, count))
            return;

        var values = UserSessionStatsTracker.UserValues();
        // Without a product id the event still goes, only lacking that property.
        if (!string.IsNullOrEmpty(productId))
            values[codes.UserIAPPropertyCodes.ProductId] = productId;
        // The count is part of the name, so a third purchase sends the Purchase code followed by
        // 3.
        AnalyticsFacade.SubmitEvent(Invariant($"{codes.UserIAPTrackingCodes.Purchase}{count}"), values);
    }
}
