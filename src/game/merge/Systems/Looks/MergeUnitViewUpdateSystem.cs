/*
 * Swaps a unit's look for the template of its kind and level when the update tag asks for it. The
 * tag comes off even if no template is found, in which case the present look stays.
 */
namespace Modules.MergeMechanic.Systems;

/// <summary>Gives a single unit the look of its level.</summary>
public sealed class MergeUnitViewUpdateSystem : IRunSystem
{
    [Injected] private readonly Filter<MergeUnit, UpdateMergeUnitViewTag>.Without<MergeUnitGroup> _units = null!;
    [Injected] private readonly UnitViewConfig _views = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        foreach (var entity in _units)
        {
            ref var unit = ref entity.Get<MergeUnit>();
            if (_views.GetView(unit.TypeID, unit.CurrentLevel) is { } template)
            {
                ref var view = ref entity.Ensure<MergeUnitView>();
                view.Entity.Discard();
                view.Entity = _world.SpawnPart(template, unit.ViewRoot);
            }

            entity.Remove<UpdateMergeUnitViewTag>();
            // A unit with the limit tag keeps the MaxLevel it came with.
            if (!entity.Has<UpgradeLimitTag>())
                unit.MaxLevel = _views.GetMaxLevel(unit.TypeID);
        }
    }
}
