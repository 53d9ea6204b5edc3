using Modules.Zephrin.Rewards;

namespace Modules.Zephrin.LootboxMechanic.Components;

/// <summary>An opened box. It lasts until its units may go to the board.</summary>
/// <param name="Rewards">In the order of the cards; empty until the roll.</param>
public record struct LootboxReward(bool IsFree, UnitsRewards[] Rewards)
{
    /// <summary>Stands for the kind and the level of an item that is coins.</summary>
    public const int Coins = -1;

    /// <summary>From the roll on, its units in the unit-reward queue, where they are saved and held back.</summary>
    public Entity Batch { get; set; }
}

/// <summary>The reward is yet to be rolled.</summary>
public struct MakeLootboxRewardTag;

/// <summary>The reward has been rolled and its coins paid.</summary>
public struct LootboxRewardReadyTag;

/// <summary>The cards' pictures are yet to be taken.</summary>
public struct MakeLootboxRewardImagesTag;

public struct LootboxRewardImagesProcessingTag;

/// <summary>The cards have been dealt, so the units may be delivered.</summary>
public struct LootboxRewardImagesReadyTag;

/// <summary>On an entity of its own: the items whose pictures are being taken.</summary>
public record struct RenderLootboxRewardImage(int ImagesLeft, UnitsRewards[] Reward);
