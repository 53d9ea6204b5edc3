namespace Zephrin.Driver;

// The player's steps in the shop and with the piggy bank.
public sealed partial class TestGame
{
    public void OpenShop() => Tap("Side Buttons/Shop");

    public void CloseShop() => Tap("Shop/Close");

    /// <summary>Buys a bundle, by its name, in the open shop.</summary>
    public void BuyBundle(string bundle)
    {
        Tap($"Shop/{bundle}/Buy");
        ConfirmPurchase();
    }

    public void OpenPiggyBank() => Tap("Side Buttons/Piggy");

    public void BreakPiggyBank()
    {
        Tap("Piggy Bank/Break");
        ConfirmPurchase();
    }

    // The bank opens by itself on the map.
    private void WaitPastPiggyBank(Func<bool> condition)
    {
        WaitUntil(() => condition() || IsShown("Piggy Bank"), seconds: 15);
        if (IsShown("Piggy Bank"))
            Tap("Piggy Bank/No thanks");
        WaitUntil(condition, seconds: 15);
    }
}
