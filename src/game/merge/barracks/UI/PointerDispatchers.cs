using Zephrin.Engine.UI;

namespace Modules.MergeMechanic.Barracks;

/// <summary>Tells the panel when the pointer is over the list's area.</summary>
public sealed class BarracskViewportEventDispatcher : Script, IHoverListener
{
    private BarracksPanel? _panel;

    public void Init(BarracksPanel panel) => _panel = panel;

    public void OnPointerEnter(PointerInfo pointer) => _panel?.ViewportPointerEnter();

    public void OnPointerExit(PointerInfo pointer) => _panel?.ViewportPointerExit();
}

/// <summary>Tells the panel when the pointer is over the sell panel.</summary>
public sealed class BarracskSellPanelEventDispatcher : Script, IHoverListener
{
    private BarracksPanel? _panel;

    public void Init(BarracksPanel panel) => _panel = panel;

    public void OnPointerEnter(PointerInfo pointer) => _panel?.SellPanelPointerEnter();

    public void OnPointerExit(PointerInfo pointer) => _panel?.SellPanelPointerExit();
}
