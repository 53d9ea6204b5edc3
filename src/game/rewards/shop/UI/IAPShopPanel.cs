/*
 * Links the shop's buttons to the systems. Init numbers the buttons by their place and marks the
 * screen for IAPShopSystem to fill. A finished purchase comes back from a button as its id, and
 * becomes a tagged entity that IAPRewardSystem pays out.
 */
using Modules.Zephrin.Config;
using Zephrin.Engine.Sound;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.IAPShop;

/// <summary>The shop screen. A button sells the bundle that has its place in the list.</summary>
public sealed class IAPShopPanel(IReadOnlyList<IAPShopButton> buttons, Button closeButton) : AUIEntity
{
    private World _world = null!;

    public override void Init(World world, Entity screen)
    {
        _world = world;
        screen.Set(new IAPShopPanelView(this)).Add<UpdateIAPShopPanelView>();
        closeButton.Clicked.Add(Close);
        foreach (var (id, button) in buttons.Index())
            button.Init(id, this);
    }

    public void Close()
    {
        _world.Hide(ScreenLayers.Shop);
        _world.Send<IAPShopPanelCloseSignal>();
        SoundManager.Play(Sounds.ClickButtons);
    }

    public void UpdateButtonInfo(int id, IAPShopProduct product) =>
        ButtonOf(id)?.UpdateButtonInfo(product.BundleName, product.BundleInfo, product.BundlePrice);

    /// <summary>Where the coins of a bundle fly from.</summary>
    public Vector3 GetCoinsPossition(int id) => new(ButtonOf(id)?.Object.Frame.ScreenRect.Center ?? Screen.Area.Center, 0);

    /// <summary>
    /// Both tags sit on one entity: the coins are paid first, and handling the units then destroys
    /// it.
    /// </summary>
    public void OnUnitPurshaseCompleted(int id) => Purchase(id).Add<IAPCoinsTag>().Add<IAPUnitsTag>();

    public void OnLootboxPurshaseCompleted(int id) => Purchase(id).Add<IAPLootboxTag>();

    /// <summary>
    /// Relies on Init having numbered the buttons, as until then each IapID is 0. An id without a
    /// button gives null, which the callers allow for.
    /// </summary>
    private IAPShopButton? ButtonOf(int id) => buttons.FirstOrDefault(button => button.IapID == id);

    private Entity Purchase(int id)
    {
        SoundManager.Play(Sounds.CashierBuy);
        return _world.Send(new IAPPurchaseProduct(id)).Add<IAPShopPurchasedSignal>();
    }
}
