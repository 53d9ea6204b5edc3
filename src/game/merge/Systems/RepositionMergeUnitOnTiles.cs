/*
 * On a reposition request, moves units to the tile whose ID they hold, plus the configured offset.
 * A unit whose ID matches no tile stays where it is.
 */
namespace Modules.MergeMechanic.Systems;

/// <summary>Stands every unit in the middle of its tile.</summary>
public sealed class RepositionMergeUnitOnTiles : IRunSystem
{
    [Injected] private readonly Filter<RepositionSignal> _requests = null!;
    [Injected] private readonly Filter<TileViewRef, SceneObjectView> _tiles = null!;
    [Injected] private readonly Filter<OnTile, SceneObjectView> _units = null!;
    [Injected] private readonly TileConfig _config = null!;

    public void Run()
    {
        if (_requests.IsEmpty)
            return;

        foreach (var tile in _tiles)
        {
            // Each tile is compared with each unit, so 20 tiles and 10 units take 200 comparisons.
            foreach (var unit in _units)
            {
                if (unit.Get<OnTile>().TileID == tile.Get<TileViewRef>().ID)
                    unit.Transform.Position = tile.Transform.Position + _config.UnitOffset;
            }
        }
    }
}
