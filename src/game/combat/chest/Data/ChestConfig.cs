namespace Modules.Zephrin.Chest;

/// <summary>The sizes of coin bursts.</summary>
public sealed record ChestConfig
{
    /// <summary>The coins that leap from the pit at a sale.</summary>
    public int OnSellAmount { get; init; } = 6;
}
