namespace Modules.Zephrin.IAPShop;

/// <summary>What the shop sells, and from when.</summary>
public sealed record IAPShopConfig
{
    /// <summary>The first level, counted from 1, that has the side button.</summary>
    public required int MinLevelToShow { get; init; }
}
