/*
 * Works out prices and what the player can buy, and writes them to the buy panels when they differ
 * from what was last shown or an update is requested. Run does this by comparing a fresh Goods
 * value from Appraise with the one kept in _shown. Outside the gameplay state, or without a panel,
 * it does nothing and requests stay pending.
 */
namespace Modules.Zephrin.Core;

/// <summary>Keeps the buy buttons' prices true, and each button enabled exactly while its purchase can be made.</summary>
public sealed class MergePanelUpdateSystem : IRunSystem
{
    [Injected] private readonly Filter<GamePlayState> _gameplay = null!;
    [Injected] private readonly Filter<UpdateMergePanelTag> _requests = null!;
    [Injected] private readonly Filter<BuyButtonsPanelView> _panels = null!;
    [Injected] private readonly Filter<PurhaceMergeUnitSignal> _arriving = null!;
    [Injected] private readonly Filter<MergeTargetSignal> _merged = null!;
    [Injected] private readonly Filter<SellMergeUnitSignal> _sold = null!;
    [Injected] private readonly Filter<OnTile>.Without<DestroyTag> _units = null!;
    [Injected] private readonly Filter<TileViewRef>.Without<LockedTag> _openTiles = null!;
    [Injected] private readonly Filter<LockedTag> _lockedTiles = null!;
    [Injected] private readonly BoughtMonstersAmountPrefsManager _boughtUnits = null!;
    [Injected] private readonly PricesConfig _prices = null!;
    [Injected] private readonly WalletsFacade _wallets = null!;

    private Goods _shown;

    public void Run()
    {
        if (_gameplay.IsEmpty || _panels.IsEmpty)
            return;

        // Units leave the board in many ways, and not every one of them sends a request.
        var goods = Appraise();
        // Record equality compares prices and both flags, so a change in money alone matters only
        // when it makes a purchase possible or impossible.
        if (goods == _shown && _requests.IsEmpty)
            return;

        _shown = goods;
        foreach (var entity in _panels)
        {
            var panel = entity.Get<BuyButtonsPanelView>().View;
            panel.UpdateUnitCost(Invariant($"{goods.UnitPrice}"));
            panel.SwitchUnitButton(goods.CanBuyUnit);
            panel.UpdateCellCost(goods.TilePrice is { } price ? Invariant($"{price}") : "Max");
            panel.SwitchCellButton(goods.CanBuyTile);
        }

        _requests.DestroyAll();
    }

    private Goods Appraise()
    {
        var money = _wallets.Player.Amount;
        // Purchases, merges and sales signalled in this pass are counted in: 5 units, 1 arriving
        // and 1 merge make 5 taken tiles. With 6 open tiles another unit fits, with 5 none does.
        var takenTiles = _units.Count + _arriving.Count - _merged.Count - _sold.Count;
        var unitPrice = _prices.UnitPrice(_boughtUnits.Amount);
        int? tilePrice = _lockedTiles.IsEmpty ? null : _prices.TilePrice(BoughtTilesRow.Amount);
        // Comparing with a missing tile price gives false, so the tile button is off once no
        // locked tile is left.
        return new Goods(unitPrice, money >= unitPrice && takenTiles < _openTiles.Count, tilePrice, money >= tilePrice);
    }

    /// <param name="TilePrice">None once every tile is open.</param>
    private readonly record struct Goods(int UnitPrice, bool CanBuyUnit, int? TilePrice, bool CanBuyTile);
}
