namespace Modules.MergeMechanic.Systems;

/// <summary>Charges for a tile, and shows the rows up to that of the next one to buy.</summary>
public sealed class OnBuyTileSystem : IRunSystem
{
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<UnlockedTileSignal> _bought = null!;
    [Injected] private readonly Filter<TileViewRef, SceneObjectView> _tiles = null!;
    [Injected] private readonly Filter<TileViewRef>.Without<LockedTag> _unlocked = null!;
    [Injected] private readonly TileConfig _config = null!;
    [Injected] private readonly PricesConfig _prices = null!;
    [Injected] private readonly WalletsFacade _wallets = null!;

    public void Run()
    {
        // The unlock has already raised the counter, so the price the player saw is one step back.
        if (!_bought.IsEmpty)
            _wallets.Player.Add(-_prices.TilePrice(BoughtTilesRow.Amount - 1));
        if (!_bought.IsEmpty || !_levelSpawned.IsEmpty)
            ShowTilesRow();
    }

    private void ShowTilesRow()
    {
        var shown = (_unlocked.Count / _config.Width + 1) * _config.Width;
        foreach (var tile in _tiles)
            tile.SceneObject.SetActive(tile.Get<TileViewRef>().ID < shown || !tile.Has<LockedTag>());
    }
}
