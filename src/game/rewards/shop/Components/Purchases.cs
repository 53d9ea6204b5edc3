namespace Modules.Zephrin.IAPShop;

/// <summary>A bought bundle, by the index of its button. The tags beside it tell what has yet to be granted.</summary>
public record struct IAPPurchaseProduct(int IAPID);

public struct IAPCoinsTag;

public struct IAPUnitsTag;

public struct IAPLootboxTag;

/// <summary>The bundle has only just been bought.</summary>
public struct IAPShopPurchasedSignal;
