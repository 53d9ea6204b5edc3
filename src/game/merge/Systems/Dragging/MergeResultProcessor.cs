/*
 * Completes the merges that EndDragMergeUnitSystem has marked. Run raises the targets, then
 * releases the sell colliders of each victim's parts to the pits and discards the victim. The
 * signals it adds let the views be rebuilt later.
 */
namespace Modules.MergeMechanic.Systems;

/// <summary>Carries merges out: one unit rises by a level and the other is used up.</summary>
public sealed class MergeResultProcessor : IRunSystem
{
    [Injected] private readonly Filter<MergeUnit, MergeTargetTag> _targets = null!;
    [Injected] private readonly Filter<MergeVictimTag, SceneObjectView> _victims = null!;
    [Injected] private readonly Filter<SellPit> _pits = null!;
    [Injected] private readonly Filter<UpdateUnitRoomSignal> _roomSignals = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        // Stands before the early return, so that old room signals go even in a pass without a
        // merge.
        _roomSignals.DestroyAll();
        if (_targets.IsEmpty)
            return;

        foreach (var target in _targets)
            Raise(target);

        foreach (var victim in _victims)
        {
            foreach (var part in victim.SceneObject.FindAllInChildren<UnitDestroyable>(includeInactive: false))
                _pits.SellPitRelease(part.SellCollider, delay: 0);

            victim.Add<MergeVictimSignal>().Discard();
        }
    }

    private void Raise(Entity entity)
    {
        // Taken by reference, so that the new level is written to the component and not to a copy.
        ref var unit = ref entity.Get<MergeUnit>();
        if (unit.CurrentLevel >= unit.MaxLevel)
            return;

        unit.CurrentLevel++;
        entity.Add<UpdateMergeUnitViewTag>().Add<UpdateMergeUnitViewSignal>().Add<MergeTargetSignal>().Remove<MergeTargetTag>();
        // Comes after the increase, so the level announced is the new one.
        _world.AnnounceUnit(unit.TypeID, unit.CurrentLevel);
    }
}
