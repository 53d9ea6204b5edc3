namespace Modules.Zephrin.IAPShop;

/// <summary>On the entity of the shop screen.</summary>
public record struct IAPShopPanelView(IAPShopPanel View);

/// <summary>The shop's buttons have yet to be filled in.</summary>
public struct UpdateIAPShopPanelView;

/// <summary>On the entity of the screen that holds the side button.</summary>
public record struct IAPShopOpenButtonView(IAPShopOpenButton View);

public struct IAPShopPanelCloseSignal;
