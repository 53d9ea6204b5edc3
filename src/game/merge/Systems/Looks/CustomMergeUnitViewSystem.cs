/*
 * Keeps the looks of units in step with the units themselves. Run first clears away the squads and
 * single units that carry a DestroyTag, either at once or with a fall into the pit, and then
 * rebuilds each squad whose view has to change. Both paths use Disband, which removes every
 * member's look before the member. The new members are left in MergeUnitGroup, where
 * AlignSquadUnitsSystem finds them.
 */
namespace Modules.MergeMechanic.Systems;

/// <summary>Builds the members of squads, and sees off the looks of units that leave the board.</summary>
public sealed class CustomMergeUnitViewSystem : IRunSystem
{
    // In seconds from the sale.
    private const float SoldLookLifetime = 5;
    /// <summary>
    /// Has to stay below SoldLookLifetime, or the look would be gone before its collider is
    /// released.
    /// </summary>
    private const float PitReleaseDelay = 3;

    // A squad may leave in the pass in which it arrived, and members built for it then would belong to nobody.
    [Injected] private readonly Filter<MergeUnit, MergeUnitGroup, UpdateMergeUnitViewSignal>.Without<DestroyTag> _rebuilt = null!;
    [Injected] private readonly Filter<MergeUnitGroup, DestroyTag> _leavingSquads = null!;
    [Injected] private readonly Filter<OnTile, MergeUnitView, DestroyTag> _boardSingles = null!;
    [Injected] private readonly Filter<SellMergeUnitSignal> _sold = null!;
    [Injected] private readonly Filter<InstanSellMergeUnitSignal> _soldInstantly = null!;
    [Injected] private readonly Filter<MergeTargetSignal> _merged = null!;
    [Injected] private readonly Filter<SellPit> _pits = null!;
    [Injected] private readonly UnitViewConfig _views = null!;
    [Injected] private readonly ParticlesConfig _particles = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        // Holds for the whole pass: looks fall after an ordinary sale, but a single instant sale
        // in the same pass makes them all vanish at once.
        var falls = !_sold.IsEmpty && _soldInstantly.IsEmpty;
        foreach (var squad in _leavingSquads)
            Disband(squad, falls);

        // A unit that has died in battle keeps its look, as a corpse.
        foreach (var unit in _boardSingles)
        {
            // A time above zero means that the unit is to linger, so its look is left alone.
            if (unit.Get<DestroyTag>().DestroyTime <= 0)
                RemoveLook(unit, falls);
        }

        foreach (var squad in _rebuilt)
            Rebuild(squad);
    }

    private void Disband(Entity squad, bool falls)
    {
        foreach (var member in squad.Get<MergeUnitGroup>().UnitsEntities)
        {
            RemoveLook(member, falls);
            member.Discard();
        }
    }

    private void RemoveLook(Entity owner, bool falls)
    {
        if (!owner.TryGet<MergeUnitView>(out var link) || link.Entity is not { IsAlive: true } look)
            return;

        // A falling look outlives its owner by some seconds, while any other goes without delay.
        look.Discard(falls ? SoldLookLifetime : 0);
        if (look.TryGet<FakeShadow>(out var shadow))
            shadow.Shadow.SetActive(false);
        if (!falls)
            return;

        var view = look.Get<CombatUnitView>();
        // Taken out of the owner's hierarchy, so that it can fall after the owner is gone.
        look.Transform.SetParent(null);
        view.SetMode(enabled: true, Vector3.Zero, Vector3.Zero, sell: false);
        _pits.SellPitRelease(view.SellCollider, PitReleaseDelay);
    }

    private void Rebuild(Entity squad)
    {
        // The old members go first, for the array that holds them is about to be replaced.
        Disband(squad, falls: false);

        var unit = squad.Get<MergeUnit>();
        // By reference, so that the new array is stored in the component and the next Disband
        // finds these members.
        ref var group = ref squad.Get<MergeUnitGroup>();
        group.UnitsEntities = new Entity[group.UnitsAmountPerLevel[unit.CurrentLevel]];
        foreach (ref var member in group.UnitsEntities.AsSpan())
        {
            member = _world.SpawnPart(_views.GetView(unit.TypeID, 0)!, unit.ViewRoot);
            // View 0 is the member's template, so looks are shifted by one: level 0 uses view 1
            // and level 2 uses view 3.
            var look = _world.SpawnPart(_views.GetView(unit.TypeID, unit.CurrentLevel + 1)!, member.Transform);
            member.Set(new MergeUnitView(look));
        }

        squad.Remove<UpdateMergeUnitViewTag>();
        if (!_merged.IsEmpty)
            _particles.Merge.PlayAt(squad.Transform.Position);
    }
}
