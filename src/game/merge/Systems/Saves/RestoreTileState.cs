using Zephrin.Engine.Storage;

namespace Modules.MergeMechanic.Systems;

/// <summary>Unlocks the tiles that the player has bought when a level is spawned.</summary>
public sealed class RestoreTileState : IRunSystem
{
    // The counter reads 1 with the eight tiles of a new game.
    private const int UncountedTiles = 7;
    private const int HighestCount = 100;

    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<TileViewRef> _tiles = null!;
    [Injected] private readonly SaveConfig _keys = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (_levelSpawned.IsEmpty)
            return;

        var unlocked = TypedArrayPrefs.GetInts(_keys.UnlockedTileKey);
        foreach (var tile in _tiles)
        {
            if (unlocked.Contains(tile.Get<TileViewRef>().ID))
                tile.Remove<LockedTag>();
        }

        if (unlocked.Length > 0)
            BoughtTilesRow.Amount = Math.Clamp(unlocked.Length - UncountedTiles, 0, HighestCount);
        _world.Send<UpdateTileViewSignal>();
    }
}
