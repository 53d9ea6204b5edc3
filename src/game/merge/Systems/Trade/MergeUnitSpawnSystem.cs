using Modules.VibroService;
using Modules.Zephrin.Config;
using Zephrin.Engine.Device;
using Zephrin.Engine.Storage;

namespace Modules.MergeMechanic.Systems;

/// <summary>Chooses the unit and the tile of each purchase and grant, and charges for it.</summary>
public sealed class MergeUnitSpawnSystem : IRunSystem
{
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<SpawnRandomUnitSignal> _purchases = null!;
    [Injected] private readonly Filter<SpawnUnitSignal> _grants = null!;
    [Injected] private readonly Filter<SellPitTutorialActiveTag> _sellHint = null!;
    [Injected] private readonly Filter<UnlockedTileSignal> _boughtTiles = null!;
    [Injected] private readonly Filter<MergeUnit, OnTile>.Without<SellMergeUnitSignal, DestroyTag> _units = null!;
    [Injected] private readonly Filter<PurhaceMergeUnitSignal> _arriving = null!;
    [Injected] private readonly Filter<TileViewRef>.Without<LockedTag> _unlocked = null!;
    [Injected] private readonly Filter<TileViewRef> _tiles = null!;
    [Injected] private readonly UnitSpawnChance _chance = null!;
    [Injected] private readonly SaveConfig _keys = null!;
    [Injected] private readonly PricesConfig _prices = null!;
    [Injected] private readonly BoughtMonstersAmountPrefsManager _bought = null!;
    [Injected] private readonly WalletsFacade _wallets = null!;
    [Injected] private readonly World _world = null!;

    // The button knows the balance from before this pass, so a tile that was bought in it may have taken the coins.
    private bool MayBuy => _sellHint.IsEmpty && _boughtTiles.IsEmpty && !_world.IsAttackOrdered();

    public void Run()
    {
        if (!_levelSpawned.IsEmpty)
            SaveBoughtOnThisLevel(false);

        foreach (var grant in _grants)
            SpawnUnit(grant.Get<SpawnUnitSignal>());

        if (!_purchases.IsEmpty && MayBuy && FreeTiles() is { Count: > 0 } free)
            Buy(free);
        if (!_arriving.IsEmpty)
            SaveBoardWithArrivals();
    }

    // The board takes its orders a frame later, but they belong in the same write as their price.
    private void SaveBoardWithArrivals()
    {
        var arrivals = _arriving.Select(order => order.Get<PurhaceMergeUnitSignal>())
            .Where(order => order.TileID != OnTile.Nowhere)
            .Select(order => new EmptyMergeUnit(order.TypeID, order.Level, order.TileID));
        SaveMergeUnitOnTiles.Write(_keys, [.. _units.Select(SaveMergeUnitOnTiles.Describe), .. arrivals]);
    }

    private static void SaveBoughtOnThisLevel(bool bought)
    {
        Prefs.SetInt(PrefKeys.BoughtOnThisLevel, bought ? 1 : 0);
        Prefs.Flush();
    }

    private void SpawnUnit(SpawnUnitSignal grant)
    {
        if ((GetEmptyTileID(FreeTiles()) ?? SellWeakestUnit()) is { } tile)
            _world.Send(new PurhaceMergeUnitSignal(grant.UnitID, grant.UnitLevel, tile));
        else
            _world.SendToBarracks(grant.UnitID, grant.UnitLevel);

        if (!grant.IsFree)
            UpdateUnitsCost();
        _world.Send<UpdateMergePanelTag>();
    }

    private void Buy(List<int> free)
    {
        var (kind, level) = GetBestUnit() ?? Roll();
        if (kind == UnitSpawnChance.NoKind)
            return;

        _world.Send(new PurhaceMergeUnitSignal(kind, level, PickTile(free)));
        _world.AnnounceUnit(kind, level);
        SaveBoughtOnThisLevel(true);
        UpdateUnitsCost();
        _world.Send<UpdateMergePanelTag>();
        VibroSettings.Vibrate(Haptic.LightImpact);
    }

    private (int Kind, int Level) Roll()
    {
        var level = _chance.GetRandomLevel();
        return (_chance.GetRandomUnitIdWeighted(firstTry: Prefs.GetInt(PrefKeys.BoughtOnThisLevel) == 0), level);
    }

    // The last tile of a board with nothing to merge gets the weakest unit's twin, so that the player is never stuck.
    private (int Kind, int Level)? GetBestUnit()
    {
        if (_units.IsEmpty || _units.Count != _tiles.Count - 1 || _units.FindMergePair() is not null)
            return null;

        var weakest = _units.Select(unit => unit.Get<MergeUnit>()).MinBy(unit => (unit.CurrentLevel, unit.TypeID));
        return weakest.CurrentLevel < weakest.MaxLevel ? (weakest.TypeID, weakest.CurrentLevel) : null;
    }

    // A unit ordered earlier in this frame is not on the board yet, but its tile is spoken for.
    private List<int> FreeTiles() =>
    [
        .. _unlocked.Select(tile => tile.Get<TileViewRef>().ID)
            .Except(_units.Select(unit => unit.Get<OnTile>().TileID))
            .Except(_arriving.Select(order => order.Get<PurhaceMergeUnitSignal>().TileID)),
    ];

    private static int? GetEmptyTileID(List<int> free) => free.Count > 0 ? PickTile(free) : null;

    // With one tile left there is nothing to choose, and a draw would shift every draw after it.
    private static int PickTile(List<int> free) => free.Count == 1 ? free[0] : Rng.Logic.Pick(free);

    /// <returns>The tile that has come free.</returns>
    private int? SellWeakestUnit()
    {
        // A unit in the player's hand is spared: its drag would never end.
        var weakest = _units.Where(unit => !unit.Has<DragTargetTag>())
            .OrderBy(unit => unit.Get<MergeUnit>().CurrentLevel)
            .FirstOrDefault();
        if (weakest.IsNone)
            return null;

        weakest.Add<SellMergeUnitSignal>().Add<InstanSellMergeUnitSignal>().Discard();
        return weakest.Get<OnTile>().TileID;
    }

    private void UpdateUnitsCost()
    {
        _wallets.Player.Add(-_prices.UnitPrice(_bought.Amount));
        _bought.Amount++;
    }
}
