using Modules.UserInput;

namespace Modules.MergeMechanic.Barracks;

/// <summary>Brings stored units out, onto a free tile or into the player's hand.</summary>
public sealed class BarraksUnitSpawnSystem : IRunSystem
{
    [Injected] private readonly Filter<BarracskIconRef, ConvertToMergeUnitUnderCursorTag> _held = null!;
    [Injected] private readonly Filter<BarracskIconRef, ConvertToMergeUnitOnFieldTag> _tapped = null!;
    [Injected] private readonly Filter<OnTile>.Without<DestroyTag> _units = null!;
    [Injected] private readonly Filter<PurhaceMergeUnitSignal> _arriving = null!;
    [Injected] private readonly Filter<TileViewRef>.Without<LockedTag> _openTiles = null!;
    [Injected] private readonly UnitViewConfig _views = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        foreach (var stored in _held)
        {
            SpawnUnitUnderCursor(stored);
            stored.Remove<ConvertToMergeUnitUnderCursorTag>();
        }

        foreach (var stored in _tapped)
        {
            SpawnUnitOnField(stored);
            stored.Remove<ConvertToMergeUnitOnFieldTag>();
        }
    }

    // Also on a full board, where it can still be merged or sold.
    private void SpawnUnitUnderCursor(Entity stored)
    {
        SpawnMergeUnit(stored, FindEmptyTile()).Add<PointerDown>().Add<BarracksMouseEnterSignal>();
        stored.Add<DisableTag>().Get<BarracskIconRef>().UnitIcon.IsAvailable = false;
    }

    private void SpawnUnitOnField(Entity stored)
    {
        var tile = FindEmptyTile();
        if (tile == OnTile.Nowhere)
            return;

        SpawnMergeUnit(stored, tile).Add<RepositionSignal>();
        stored.Discard();
    }

    private Entity SpawnMergeUnit(Entity stored, int tile)
    {
        var (typeID, level) = stored.Get<BarracksUnit>();
        return _world.SpawnBoardUnit(_views, typeID, level, tile).Add<SaveBarraksStateSignal>().Add<SaveMergeFieldStateSignal>();
    }

    // A unit granted in the last pass is not on the board yet, but its tile is spoken for.
    private int FindEmptyTile() => Enumerable.Range(0, _openTiles.Count)
        .Except(_units.Select(unit => unit.Get<OnTile>().TileID))
        .Except(_arriving.Select(order => order.Get<PurhaceMergeUnitSignal>().TileID))
        .FirstOrDefault(OnTile.Nowhere);
}
