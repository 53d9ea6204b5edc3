namespace Modules.Zephrin.LootboxMechanic;

public enum RarenessType
{
    Common,
    Uncommon,
    Rare,
}

/// <summary>The player's kinds of unit that are of one rarity.</summary>
public sealed record UnitRareness(RarenessType RarenessType, int[] UnitIds);

/// <summary>What each rarity stands for.</summary>
public sealed record RewardsConfig
{
    public required UnitRareness[] UnitRarenesses { get; init; }

    /// <summary>The kinds of the rarity's first entry, if it has one.</summary>
    public int[]? GetAllRarenessID(RarenessType rarity) => UnitRarenesses.FirstOrDefault(entry => entry.RarenessType == rarity)?.UnitIds;
}
