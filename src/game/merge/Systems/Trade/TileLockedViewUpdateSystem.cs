namespace Modules.MergeMechanic.Systems;

/// <summary>Shows a lock on each tile that has not been bought.</summary>
public sealed class TileLockedViewUpdateSystem : IRunSystem
{
    [Injected] private readonly Filter<UpdateTileViewSignal> _requests = null!;
    [Injected] private readonly Filter<TileViewRef> _tiles = null!;

    public void Run()
    {
        if (_requests.IsEmpty)
            return;

        foreach (var tile in _tiles)
            tile.Get<TileViewRef>().View.SwitchLockedView(tile.Has<LockedTag>());
    }
}
