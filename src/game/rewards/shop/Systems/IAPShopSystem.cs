/*
 * Answers the two marks that the shop panel leaves in the world. The close signal shows the side
 * button again, and the update tag on a new screen has its buttons filled and the side button
 * hidden. Closing is handled first, so a shop that is closed and opened in one pass leaves the
 * side button hidden.
 */
namespace Modules.Zephrin.IAPShop;

/// <summary>Fills the shop's buttons in when it is first shown, and brings its side button back when it closes.</summary>
public sealed class IAPShopSystem : IRunSystem
{
    [Injected] private readonly Filter<IAPShopPanelCloseSignal> _closed = null!;
    [Injected] private readonly Filter<IAPShopPanelView, UpdateIAPShopPanelView> _newPanels = null!;
    [Injected] private readonly Filter<IAPShopOpenButtonView> _buttons = null!;
    [Injected] private readonly IAPShopConfig _config = null!;

    public void Run()
    {
        if (!_closed.IsEmpty)
        {
            foreach (var button in _buttons)
                button.Get<IAPShopOpenButtonView>().View.ShowButton();
        }

        foreach (var screen in _newPanels)
        {
            foreach (var (id, bundle) in _config.IAPShopProducts.Index())
                screen.Get<IAPShopPanelView>().View.UpdateButtonInfo(id, bundle);
            foreach (var button in _buttons)
                button.Get<IAPShopOpenButtonView>().View.HideButton();
            // Without this the panel would be filled again in every pass.
            screen.Remove<UpdateIAPShopPanelView>();
        }
    }
}
