/*
 * Decides which highlights change and leaves tags and signals for TileHighlightSystem to act on. A
 * pick-up marks the home tile and the tiles whose units would merge, once for the whole drag.
 * While the drag lasts, a probe at intervals moves ActiveTileTag to the tile or sell pit
 * underneath, and a drop turns everything off.
 */
using Modules.MergeMechanic.Barracks;

namespace Modules.MergeMechanic.Systems;

/// <summary>Works out which tiles light up during a drag: the home tile, those of equal units and the one underneath.</summary>
/// <param name="runDeltaTime">Seconds between two looks at what is underneath.</param>
public sealed class TileHighlightCheckSystem(float runDeltaTime = 0.05f) : IRunSystem
{
    [Injected] private readonly Filter<DragStartSignal> _pickedUp = null!;
    [Injected] private readonly Filter<DragEndSignal> _dropped = null!;
    [Injected] private readonly Filter<BarracksMouseEnterSignal> _enteredList = null!;
    [Injected] private readonly Filter<BarracksActiveTag> _overList = null!;
    [Injected] private readonly Filter<MergeUnit, DragTargetTag, SceneObjectView> _dragged = null!;
    [Injected] private readonly Filter<MergeUnit, OnTile>.Without<DragTargetTag> _others = null!;
    [Injected] private readonly Filter<TileViewRef>.Without<LockedTag> _tiles = null!;
    [Injected] private readonly Filter<ActiveTileTag> _active = null!;
    [Injected] private readonly TileConfig _config = null!;
    [Injected] private readonly TimeService _time = null!;

    /// <summary>
    /// Lets the first drag be probed at once, whatever the clock says.
    /// </summary>
    private float _lastRunTime = float.NegativeInfinity;

    public void Run()
    {
        if (!_pickedUp.IsEmpty)
        {
            foreach (var unit in _dragged)
                HighlightChoices(unit);
        }

        if (!_dropped.IsEmpty)
        {
            TurnOffAllHighlights();
        }
        else if (!_dragged.IsEmpty && _time.Time - _lastRunTime >= runDeltaTime)
        {
            _lastRunTime = _time.Time;
            RaycastCheck(_dragged.Last);
        }
    }

    /// <summary>
    /// The home tile cannot count as a merge tile through the dragged unit itself, since that is
    /// not among the others.
    /// </summary>
    private void HighlightChoices(Entity unit)
    {
        foreach (var tile in _tiles)
        {
            var id = tile.Get<TileViewRef>().ID;
            if (id == unit.Get<OnTile>().TileID && _enteredList.IsEmpty)
                tile.Add<OriginTileTag>().Add<TileHighlightOnSignal>();
            else if (_others.StandingOn(id).TryGet<MergeUnit>(out var other) && other.Accepts(unit.Get<MergeUnit>()))
                tile.Add<MergeTileTag>().Add<TileHighlightOnSignal>();
        }
    }

    /// <summary>
    /// The active entity is cleared separately because it may be a sell pit, which the signal to
    /// the tiles does not reach.
    /// </summary>
    private void TurnOffAllHighlights()
    {
        ClearOldActiveTile();
        _tiles.AddToAll<AllHighlightOffSignal>();
    }

    /// <summary>
    /// Nothing counts as underneath while the pointer is over the barracks' list, and the home tile
    /// keeps its own look without a hover.
    /// </summary>
    private void RaycastCheck(Entity unit)
    {
        if (!_overList.IsEmpty || !DropProbe.Hits(unit, _config.TileLayer, out var target) || target.Has<OriginTileTag>())
            ClearOldActiveTile();
        else if ((target.Has<TileViewRef>() && !target.Has<LockedTag>()) || target.Has<SellPit>())
            HighlightActiveTile(target);
    }

    /// <summary>
    /// Keeps one entity active at a time. If it is the same as at the last probe, nothing is
    /// signalled again.
    /// </summary>
    private void HighlightActiveTile(Entity target)
    {
        if (target.Has<ActiveTileTag>())
            return;

        ClearOldActiveTile();
        target.Add<ActiveTileTag>().Add<TileHighlightOnSignal>();
    }

    private void ClearOldActiveTile()
    {
        // The signal has to be added first, for once the tag is gone the filter no longer finds
        // the entity.
        _active.AddToAll<TileHighlightOffSignal>();
        _active.RemoveFromAll<ActiveTileTag>();
    }
}
