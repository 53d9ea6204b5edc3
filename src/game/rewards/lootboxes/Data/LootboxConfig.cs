using System.Text.Json.Serialization;
using Modules.Zephrin.LootboxMechanic.Data;

namespace Modules.Zephrin.LootboxMechanic;

/// <summary>When lootboxes are on offer, and what each kind holds.</summary>
public sealed record LootboxConfig
{
    public required bool UseLootbox { get; init; }

    /// <summary>A free box is earned on reaching each level whose number is a multiple of this; never if it is 0.</summary>
    public required int FreeLootboxLevelDelta { get; init; }

    /// <summary>Seconds before a free box flies from the level strip to its button.</summary>
    public required float StartDelay { get; init; }

    /// <summary>Seconds of play that a free box stays locked.</summary>
    public required float UnlockTime { get; init; }

    /// <summary>The first level, counted from 1, that has the lootbox button.</summary>
    public required int MinLevelToShow { get; init; }

    [JsonIgnore]
    public Template<ViewElement> LootboxRoomTemplate { get; init; } = null!;

    public required string LootboxInventoryKey { get; init; }
    public required string LootboxTimeLeftKey { get; init; }
    public required LootboxReward FreeLootboxReward { get; init; }
    public required LootboxReward PaidLootboxReward { get; init; }

    public LootboxReward GetRewardInfo(bool isFree) => isFree ? FreeLootboxReward : PaidLootboxReward;
}
