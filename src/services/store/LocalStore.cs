namespace Zephrin.Services.Store;

/// <summary>Builds the dormant sheet that offers a product; its buttons call the two actions.</summary>
public delegate SceneObject PurchaseSheet(Product product, Action buy, Action cancel);

/// <summary>Stands in for the purchase service with a sheet that charges nothing.</summary>
public sealed class LocalStore(PurchaseSheet buildSheet) : IStore
{
    public void Purchase(Product product, Action onComplete, Action<PurchaseFailure> onFail)
    {
        if (!OutsideServices.Reachable || Host.Covering is not null)
        {
            onFail(OutsideServices.Reachable ? PurchaseFailure.Busy : PurchaseFailure.StoreUnavailable);
            return;
        }

        var bought = false;
        SceneObject sheet = null!;
        sheet = buildSheet(product, () => Close(buy: true), () => Close(buy: false));

        // The report comes before the frame's systems, so that what was bought is saved in the frame of the sale.
        Host.Cover(sheet, resumed: () =>
        {
            if (bought)
                onComplete();
            else
                onFail(PurchaseFailure.Cancelled);
        });

        void Close(bool buy)
        {
            bought = buy;
            sheet.Destroy();
        }
    }
}
