/*
 * Turns each tagged board unit or purchase into a new barracks unit that keeps only its kind and
 * level. After both loops it asks once for a save.
 */
namespace Modules.MergeMechanic.Barracks;

/// <summary>Stores the units that were dropped on the barracks, and those for which the board has no room.</summary>
public sealed class UnitsToBarraksConverterSystem : IRunSystem
{
    [Injected] private readonly Filter<MergeUnit, HideInBarraksTag> _dropped = null!;
    [Injected] private readonly Filter<PurhaceMergeUnitSignal, HideInBarraksTag> _sent = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (_dropped.IsEmpty && _sent.IsEmpty)
            return;

        foreach (var entity in _dropped)
        {
            var unit = entity.Get<MergeUnit>();
            CreateBarracksUnit(unit.TypeID, unit.CurrentLevel);
            entity.Discard();
            // A unit that still matched the filter in a later pass would be stored a second time.
            entity.Remove<HideInBarraksTag>();
        }

        foreach (var entity in _sent)
        {
            var order = entity.Get<PurhaceMergeUnitSignal>();
            CreateBarracksUnit(order.TypeID, order.Level);
            // Without its tag the purchase is not stored again; its order is otherwise left alone
            // here.
            entity.Remove<HideInBarraksTag>();
        }

        UpdateState();
    }

    private void CreateBarracksUnit(int typeID, int currentLevel) =>
        _world.NewLevelEntity().Set(new BarracksUnit(typeID, currentLevel)).Add<HideInBarraksSignal>();

    /// <summary>
    /// One entity carries both requests, because a stored board unit changes the board's save as
    /// well as the barracks'.
    /// </summary>
    private void UpdateState() => _world.Send<SaveBarraksStateSignal>().Add<SaveMergeFieldStateSignal>();
}
