namespace Modules.Zephrin.LootboxMechanic;

public enum RarenessType
{
    Common,
    Uncommon,
    Rare,
}

/// <summary>The player's kinds of unit that are of one rarity.</summary>
public sealed record UnitRareness(RarenessType RarenessType, int[] UnitIds);

/// <summary>A rarity's range of unit levels, or of coins. Both ends are included.</summary>
public sealed record UnitLevels(RarenessType RarenessType, int MinLevel, int MaxLevel);

/// <summary>What each rarity stands for. In each list only a rarity's first entry counts.</summary>
public sealed record RewardsConfig
{
    public required UnitRareness[] UnitRarenesses { get; init; }
    public required UnitLevels[] UnitLevels { get; init; }

    /// <summary>The coins of a rarity that <see cref="GoldAmount"/> does not list.</summary>
    public required int DefaultGoldReward { get; init; }

    public required UnitLevels[] GoldAmount { get; init; }

    public int[]? GetAllRarenessID(RarenessType rarity) =>
        UnitRarenesses.FirstOrDefault(entry => entry.RarenessType == rarity)?.UnitIds;

    public int GetRarenessID(RarenessType rarity) => GetAllRarenessID(rarity) is { } kinds ? Rng.Logic.Pick(kinds) : 0;

    public int GetUnitLevel(RarenessType rarity) => Draw(UnitLevels, rarity) ?? 0;

    public int GetGoldAmount(RarenessType rarity) => Draw(GoldAmount, rarity) ?? DefaultGoldReward;

    private static int? Draw(UnitLevels[] ranges, RarenessType rarity) =>
        ranges.FirstOrDefault(entry => entry.RarenessType == rarity) is { } range
            ? Rng.Range(range.MinLevel, range.MaxLevel + 1)
            : null;
}
