/*
 * Turns each purchase order into a board unit, taking kind, level and tile from the order as they
 * stand. Orders marked as hidden in the barracks are passed over.
 */
using Modules.MergeMechanic.Barracks;

namespace Modules.MergeMechanic.Systems;

/// <summary>Puts bought and granted units on their tiles.</summary>
public sealed class MergeUnitPurchaseSystem : IRunSystem
{
    [Injected] private readonly Filter<PurhaceMergeUnitSignal>.Without<HideInBarraksTag> _purchases = null!;
    [Injected] private readonly UnitViewConfig _views = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (_purchases.IsEmpty)
            return;

        foreach (var purchase in _purchases)
        {
            var (typeID, level, tileID) = purchase.Get<PurhaceMergeUnitSignal>();
            _world.SpawnBoardUnit(_views, typeID, level, tileID);
        }

        // One entity carries both requests, to save and to reposition, however many units were
        // spawned.
        _world.Send<SaveMergeFieldStateSignal>().Add<RepositionSignal>();
    }
}
