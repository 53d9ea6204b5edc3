using UAnalytics;
using Zephrin.Services.Store;

namespace Modules.Zephrin.IAPShop;

/// <summary>Counts each purchase of the <see cref="PurchaseButton"/> on its object in the player's statistics.</summary>
public sealed class IAPAnalyticsSubmitter : Script
{
    public static void SubmitIAPPurchasedEvent(Product product) => UserIAPStatsTracker.SubmitInAppPurchaseEvent(product.Id);

    protected override void OnCreated() => Object.Get<PurchaseButton>().Completed.Add(SubmitIAPPurchasedEvent);
}
