using Zephrin.Engine.UI;
using Zephrin.Services.Store;

namespace Modules.Zephrin.IAPShop;

/// <summary>Sells one bundle through the <see cref="PurchaseButton"/> on its object. A failed purchase changes nothing.</summary>
public sealed class IAPShopButton : Script
{
    private IAPShopPanel _shopPanel = null!;

    /// <summary>Whether it sells coins and units, and not a lootbox.</summary>
    public required bool UnitPack { get; init; }

    public required Label IapName { get; init; }
    public required Label IapInfo { get; init; }
    public required Label IapPrice { get; init; }

    public int IapID { get; private set; }

    public void Init(int id, IAPShopPanel panel)
    {
        (IapID, _shopPanel) = (id, panel);
        Object.Get<PurchaseButton>().Completed.Add(OnPurchaseComplete);
    }

    public void UpdateButtonInfo(string name, string info, float price) =>
        (IapName.Text, IapInfo.Text, IapPrice.Text) = (name, info, Invariant($"${price}"));

    public void OnPurchaseComplete(Product product)
    {
        if (UnitPack)
            _shopPanel.OnUnitPurshaseCompleted(IapID);
        else
            _shopPanel.OnLootboxPurshaseCompleted(IapID);
    }
}
