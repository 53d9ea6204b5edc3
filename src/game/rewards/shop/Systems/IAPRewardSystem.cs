/*
 * Turns purchases into rewards. The shop panel sends a tagged purchase entity, and Run pays its
 * coins, then owes its units or saves the bundle's index, or asks for a lootbox. A bundle bought
 * on the world map waits in the save until a level spawns, when it is sent again with the units
 * tag alone, its coins having been paid already. Owed units reach the board through
 * UnitRewardQueue.
 */
using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using Modules.Zephrin.LootboxMechanic;
using Modules.Zephrin.Rewards;
using Modules.Zephrin.WorldMap;
using Zephrin.Engine.Storage;

namespace Modules.Zephrin.IAPShop;

/// <summary>Hands owed units to the board, and grants or saves all of a bought bundle in the pass that first sees it.</summary>
public sealed class IAPRewardSystem : IInitSystem, IRunSystem
{
    public const string IAP_SAVE_KEY = PrefKeys.ShopPacksOwed;

    [Injected] private readonly Filter<IAPSpawnUnitReward> _queues = null!;
    [Injected] private readonly Filter<IAPPurchaseProduct, IAPCoinsTag> _coins = null!;
    [Injected] private readonly Filter<IAPPurchaseProduct, IAPUnitsTag> _packs = null!;
    [Injected] private readonly Filter<IAPPurchaseProduct, IAPLootboxTag> _lootboxes = null!;
    [Injected] private readonly Filter<IAPShopPanelView> _panels = null!;
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<WorldMapState> _onMap = null!;
    [Injected] private readonly IAPShopConfig _config = null!;
    [Injected] private readonly UnitViewConfig _views = null!;
    [Injected] private readonly WalletsFacade _wallets = null!;
    [Injected] private readonly World _world = null!;

    public void Init() => UnitRewardQueue.Restore(_world, _views);

    public void Run()
    {
        // Comes before the packs, so units owed further down wait for a later pass.
        if (!_queues.IsEmpty)
            UnitRewardQueue.SpawnQueuedUnit(_world);
        if (!_levelSpawned.IsEmpty)
            RestoreSavedIAP();

        // Must run before the packs: a unit bundle carries both tags, and the packs loop destroys
        // the entity. Here just the tag goes, so the units can still be granted.
        foreach (var purchase in _coins)
        {
            AddMoneyReward(_config.GetReward(IdOf(purchase)).MoneyReward, IdOf(purchase));
            purchase.Remove<IAPCoinsTag>();
        }

        foreach (var purchase in _packs)
        {
            // A restored pack lacks the signal, so it is owed and not saved again, even while the
            // map state is present.
            if (!_onMap.IsEmpty && purchase.Has<IAPShopPurchasedSignal>())
                SavePuchasedPack(IdOf(purchase));
            else
                _world.OweUnits(CountUnits(_config.GetReward(IdOf(purchase))));
            purchase.Destroy();
        }

        foreach (var purchase in _lootboxes)
        {
            AddLootboxToInventory();
            purchase.Destroy();
        }
    }

    private static int IdOf(Entity purchase) => purchase.Get<IAPPurchaseProduct>().IAPID;

    /// <summary>
    /// Unrolls the copies, as a queue entry is one unit: an Amount of 3 gives three entries. Repeat
    /// throws on a negative count, hence the floor of 0.
    /// </summary>
    private static IEnumerable<UnitsRewards> CountUnits(IAPShopProduct bundle) =>
        bundle.UnitsRewards.SelectMany(item => Enumerable.Repeat(item, Math.Max(0, item.Amount)));

    private static void SavePuchasedPack(int id) => SavePacks([.. TypedArrayPrefs.GetInts(IAP_SAVE_KEY), id]);

    private static void SavePacks(int[] ids)
    {
        TypedArrayPrefs.SetInts(IAP_SAVE_KEY, ids);
        Prefs.Flush();
    }

    private void RestoreSavedIAP()
    {
        var saved = TypedArrayPrefs.GetInts(IAP_SAVE_KEY);
        if (saved.Length == 0)
            return;

        // A negative id would give GetReward a negative index, since -1 % 3 is -1.
        foreach (var id in saved.Where(id => id >= 0))
            _world.Send(new IAPPurchaseProduct(id)).Add<IAPUnitsTag>();
        SavePacks([]);
    }

    private void AddMoneyReward(int moneyReward, int id)
    {
        var before = _wallets.Player.Amount;
        _wallets.Player.Add(moneyReward);
        // Without a shop screen the coins are still added, but not animated.
        foreach (var screen in _panels)
        {
            var origin = screen.Get<IAPShopPanelView>().View.GetCoinsPossition(id);
            _world.Send(new CustomWalletShowCoinsAnim(origin, before, _wallets.Player.Amount));
        }
    }

    private void AddLootboxToInventory() => _world.Send<AddLootboxSignal>().Add<PaidLootboxTag>();
}
