namespace Zephrin.Services.Store;

/// <summary>The platform's purchase service.</summary>
public interface IStore
{
    /// <summary>Lets the player buy the product. Exactly one of the two callbacks runs, once the game is running again.</summary>
    void Purchase(Product product, Action onComplete, Action<PurchaseFailure> onFail);
}

/// <summary>Something to buy for money: the store's identifier, the name on the sheet and the price in dollars.</summary>
public sealed record Product(string Id, string Title, float Price)
{
    public string PriceText => Invariant($"${Price:0.00}");
}

/// <summary>Why a purchase did not come about.</summary>
public enum PurchaseFailure
{
    Cancelled,
    StoreUnavailable,
    Busy,
}
