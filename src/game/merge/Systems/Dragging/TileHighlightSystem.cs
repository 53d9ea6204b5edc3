/*
 * Turns the highlight signals of TileHighlightCheckSystem into looks. The signal says that
 * something changed, and the tags on the entity say which look is meant. Run handles on, off and
 * all-off in that order, so a drop wins over highlights asked for in the same pass.
 */
namespace Modules.MergeMechanic.Systems;

/// <summary>Switches the highlights of tiles and of the sell pit as it is asked to.</summary>
public sealed class TileHighlightSystem : IRunSystem
{
    [Injected] private readonly Filter<TileHighlightOnSignal> _on = null!;
    [Injected] private readonly Filter<TileHighlightOffSignal> _off = null!;
    [Injected] private readonly Filter<TileViewRef, AllHighlightOffSignal> _allOff = null!;

    public void Run()
    {
        foreach (var entity in _on)
            TurnTileHighlightOn(entity);

        // Only the hover goes, so a tile that offers a merge still shows it after the unit has
        // moved on.
        foreach (var entity in _off)
            SwitchHover(entity, false);

        foreach (var tile in _allOff)
            TurnAllHighlightOff(tile);
    }

    private static void TurnTileHighlightOn(Entity entity)
    {
        if (entity.Has<ActiveTileTag>())
            SwitchHover(entity, true);
        if (entity.Has<MergeTileTag>())
            entity.Get<TileViewRef>().View.SwitchOnMergeAvailableView(true);
        if (entity.Has<OriginTileTag>())
            entity.Get<TileViewRef>().View.SwitchOnUnitPickedView(true);
    }

    /// <summary>
    /// A sell pit has a hover look of its own, so it is asked for before the tile's view.
    /// </summary>
    private static void SwitchHover(Entity entity, bool value)
    {
        if (entity.TryGet<SellPit>(out var pit))
            pit.SwitchOnHoverView(value);
        else
            entity.Get<TileViewRef>().View.SwitchOnHoverView(value);
    }

    /// <summary>
    /// The tags go with the looks, or the next drag would begin with the choices of this one.
    /// </summary>
    private static void TurnAllHighlightOff(Entity tile)
    {
        tile.Get<TileViewRef>().View.ResetView();
        tile.Remove<ActiveTileTag>();
        tile.Remove<MergeTileTag>();
        tile.Remove<OriginTileTag>();
    }
}
