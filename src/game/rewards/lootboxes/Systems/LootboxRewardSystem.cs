/*
 * Rolls the contents of boxes that carry MakeLootboxRewardTag, then sees their units delivered
 * once the cards are out. Roll pays coins into the wallet at once, while units are created under
 * HeldBackTag and kept in the box's Batch. Tags on the box entity carry it from step to step: this
 * system asks for pictures, and when LootboxRewardImagesReadyTag comes back, Deliver lifts the
 * hold and destroys the box.
 */
using Modules.Zephrin.LootboxMechanic.Components;
using Modules.Zephrin.Rewards;

namespace Modules.Zephrin.LootboxMechanic;

/// <summary>Rolls and grants what an opened box holds. Its units wait for the cards to be dealt, and for a board.</summary>
public sealed class LootboxRewardSystem : IRunSystem
{
    [Injected] private readonly Filter<LootboxReward, MakeLootboxRewardTag> _unrolled = null!;
    [Injected] private readonly Filter<LootboxReward, LootboxRewardReadyTag, LootboxRewardImagesReadyTag> _dealt = null!;
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<GamePlayState> _gameplay = null!;
    [Injected] private readonly LootboxConfig _config = null!;
    [Injected] private readonly RewardsConfig _rewards = null!;
    [Injected] private readonly WalletsFacade _wallets = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        // A LevelSpawnedSignal or a GamePlayState is enough; with neither, dealt boxes stay as
        // they are and are tested again in the next Run.
        if (!_dealt.IsEmpty && !(_levelSpawned.IsEmpty && _gameplay.IsEmpty))
            Deliver();

        foreach (var box in _unrolled)
        {
            ref var reward = ref box.Get<LootboxReward>();
            reward.Rewards = Roll(_config.GetRewardInfo(reward.IsFree));
            // Coins are left out because PayCoins has already paid them during Roll.
            reward.Batch = _world.OweUnits(reward.Rewards.Where(item => item.ID != LootboxReward.Coins)).Add<HeldBackTag>();

            // The box leaves the save in the same write in which its coins and units enter it.
            box.Add<MakeLootboxRewardImagesTag>().Add<LootboxRewardReadyTag>().Add<SaveToInventorySignal>();
            box.Remove<MakeLootboxRewardTag>();
        }
    }

    private void Deliver()
    {
        foreach (var box in _dealt)
        {
            box.Get<LootboxReward>().Batch.Remove<HeldBackTag>();
            box.Destroy();
        }
    }

    private UnitsRewards[] Roll(Data.LootboxReward rule)
    {
        var items = new UnitsRewards[rule.RewardAmount];
        for (var i = 0; i < items.Length; i++)
        {
            // Each slot draws its own rarity, for units and coins alike. The index decides the
            // kind: with RewardAmount 4 and MaxUnitRewardAmount 3, slots 0 to 2 are units and slot
            // 3 is coins.
            var rarity = rule.GetRewardRarenessType(Rng.Value);
            items[i] = i < rule.MaxUnitRewardAmount
                ? new UnitsRewards(_rewards.GetRarenessID(rarity), _rewards.GetUnitLevel(rarity), Amount: 0)
                : PayCoins(_rewards.GetGoldAmount(rarity));
        }

        // Without this shuffle the coins would always come last. Pictures and cards are later
        // matched to this order by index.
        return [.. items.OrderBy(_ => Rng.Cosmetic.Range(0, int.MaxValue))];
    }

    /// <summary>
    /// Changes the wallet as well as building the item, so rolling a box twice would pay twice.
    /// </summary>
    private UnitsRewards PayCoins(int coins)
    {
        _wallets.Player.Add(coins);
        return new UnitsRewards(LootboxReward.Coins, LootboxReward.Coins, coins);
    }
}
