using Zephrin.Engine.UI;

namespace Zephrin.Services.Store;

/// <summary>Turns the <see cref="Button"/> on its object into one that buys a product and reports how that ended.</summary>
public sealed class PurchaseButton(Product product) : Script
{
    public Product Product => product;

    public Listeners<Product> Completed { get; } = new();
    public Listeners<(Product Product, PurchaseFailure Reason)> Failed { get; } = new();

    protected override void OnCreated() => Object.Get<Button>().Clicked.Add(Purchase);

    private void Purchase()
    {
        if (OutsideServices.Store is { } store)
            store.Purchase(product, () => Completed.Invoke(product), Fail);
        else
            Fail(PurchaseFailure.StoreUnavailable);
    }

    private void Fail(PurchaseFailure reason) => Failed.Invoke((product, reason));
}
