using Modules.Zephrin.Rewards;

namespace Modules.Zephrin.IAPShop;

/// <summary>A bundle. One that its button sells as a lootbox uses only the texts and the price.</summary>
public sealed record IAPShopProduct
{
    public required string BundleName { get; init; }
    public required string BundleInfo { get; init; }

    /// <summary>In dollars.</summary>
    public required float BundlePrice { get; init; }

    public UnitsRewards[] UnitsRewards { get; init; } = [];
    public int MoneyReward { get; init; }
}

/// <summary>What the shop sells, and from when.</summary>
public sealed record IAPShopConfig
{
    /// <summary>The first level, counted from 1, that has the side button.</summary>
    public required int MinLevelToShow { get; init; }

    public required IAPShopProduct[] IAPShopProducts { get; init; }

    /// <summary>The bundle of a button. Buttons beyond the last bundle start over at the first.</summary>
    public IAPShopProduct GetReward(int id) => IAPShopProducts[id % IAPShopProducts.Length];
}
