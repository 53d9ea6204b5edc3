/*
 * Settles where a dragged unit goes when it is released or an attack is ordered. Run first looks
 * at the barracks' list and sell panel, and otherwise RaycastCheck probes beneath the unit and
 * RegularUnitCheck chooses by what was hit. Merges and swaps are only marked here, for
 * MergeResultProcessor and SwapPositionProcessor to carry out later in the pass. Moves and returns
 * change or keep the tile number and send a RepositionSignal.
 */
using Modules.MergeMechanic.Barracks;
using Modules.UserInput;

namespace Modules.MergeMechanic.Systems;

/// <summary>Decides what a drop does: merge, swap, move, store, sell or go back.</summary>
public sealed class EndDragMergeUnitSystem(LayerSet tileLayer) : IRunSystem
{
    [Injected] private readonly Filter<MergeUnit, DragTargetTag> _dragged = null!;
    [Injected] private readonly Filter<OnScreenTapUp> _released = null!;
    [Injected] private readonly Filter<OnTile>.Without<DragTargetTag> _others = null!;
    [Injected] private readonly Filter<GamePlayState> _gameplay = null!;
    [Injected] private readonly Filter<BarracksPanelView, BarracksActiveTag>.Without<SellPanelActiveTag> _overList = null!;
    /// <summary>
    /// Selling on the panel asks only for another unit on the board, while the pits also need a
    /// GamePlayState.
    /// </summary>
    [Injected] private readonly Filter<BarracksPanelView, BarracksActiveTag, SellPanelActiveTag> _overSellPanel = null!;
    [Injected] private readonly World _world = null!;

    // The last unit must stay, or there would be nobody to fight with.
    private bool MayLeaveBoard => !_others.IsEmpty && !_gameplay.IsEmpty;

    public void Run()
    {
        // A release beneath an advert is never heard of, so a unit can still be in the hand when the attack is ordered.
        if (_dragged.IsEmpty || (_released.IsEmpty && !_world.IsAttackOrdered()))
            return;

        foreach (var unit in _dragged)
        {
            // A unit sold on the panel is far from the pit, and would be left lying on the board if it fell.
            if (_world.IsAttackOrdered())
                ResetPosition(unit);
            else if (!_overList.IsEmpty && MayLeaveBoard)
                HideInBarraks(unit);
            else if (!_overSellPanel.IsEmpty && !_others.IsEmpty)
                Sell(unit.Add<InstanSellMergeUnitSignal>());
            else
                RaycastCheck(unit);

            // Whatever was decided, the drag ends here: the signal tells the other systems, and
            // without the tag the unit is not dropped a second time.
            unit.Add<DragEndSignal>().Remove<DragTargetTag>();
        }
    }

    private static void HideInBarraks(Entity unit) => unit.Add<HideInBarraksTag>();

    private static void Sell(Entity unit) => unit.Add<SellMergeUnitSignal>().Discard();

    private static bool IsFromBarracks(Entity unit) => unit.Get<OnTile>().TileID == OnTile.Nowhere;

    /// <summary>
    /// Merging is tried first. Failing that, a unit from the barracks has no tile to give in
    /// exchange and goes back there, while two units of the board swap.
    /// </summary>
    private static void MergeOrSwapPosition(Entity unit, Entity target)
    {
        if (target.Get<MergeUnit>().Accepts(unit.Get<MergeUnit>()))
            MergeUnits(unit, target);
        else if (IsFromBarracks(unit))
            HideInBarraks(unit);
        else
            SwapUnitsPosition(unit, target);
    }

    /// <summary>
    /// The unit underneath survives and rises, and the one from the hand is used up.
    /// </summary>
    private static void MergeUnits(Entity unit, Entity target)
    {
        target.Add<MergeTargetTag>();
        unit.Add<MergeVictimTag>();
    }

    private static void SwapUnitsPosition(Entity unit, Entity target)
    {
        target.Add<SwapPositionTargetSignal>();
        unit.Add<SwapPositionVictimSignal>();
    }

    private void RaycastCheck(Entity unit)
    {
        if (DropProbe.Hits(unit, tileLayer, out var target))
            RegularUnitCheck(unit, target);
        else
            ResetPosition(unit);
    }

    /// <summary>
    /// The order matters: an occupant is dealt with before its tile, and anything that fits no
    /// case, such as a locked tile, sends the unit back.
    /// </summary>
    private void RegularUnitCheck(Entity unit, Entity target)
    {
        if (target.Has<MergeUnit>() && !target.Has<DragTargetTag>())
            MergeOrSwapPosition(unit, target);
        else if (target.Has<TileViewRef>() && !target.Has<LockedTag>())
            OnTilePlacement(unit, target.Get<TileViewRef>().ID);
        else if (target.Has<BarraksPit>() && MayLeaveBoard)
            HideInBarraks(unit);
        else if (target.Has<SellPit>() && MayLeaveBoard)
            Sell(unit);
        else
            ResetPosition(unit);
    }

    /// <summary>
    /// The probe may hit the tile and not the unit on it, so the occupant is looked up by number.
    /// The dragged unit is not among the others, so dropping it on its own tile counts as a move to
    /// the same number.
    /// </summary>
    private void OnTilePlacement(Entity unit, int tileID)
    {
        if (_others.StandingOn(tileID) is { IsNone: false } occupant)
        {
            MergeOrSwapPosition(unit, occupant);
            return;
        }

        unit.Get<OnTile>().TileID = tileID;
        _world.Send<RepositionSignal>();
    }

    /// <summary>
    /// The tile number has not changed during the drag, so repositioning is enough to bring a board
    /// unit home.
    /// </summary>
    private void ResetPosition(Entity unit)
    {
        if (IsFromBarracks(unit))
            HideInBarraks(unit);
        _world.Send<RepositionSignal>();
    }
}
