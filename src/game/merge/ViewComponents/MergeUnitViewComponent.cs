namespace Modules.MergeMechanic;

/// <summary>Gives a unit its kind and level, and asks for its look.</summary>
public sealed class MergeUnitViewComponent(MergeUnit mergeUnit) : ViewComponent
{
    /// <summary>Whether the template's highest level holds, however many looks the kind has.</summary>
    public bool LimitMaxLevel { get; init; }

    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        entity.Set(mergeUnit).Add<UpdateMergeUnitViewTag>().Add<UpdateMergeUnitViewSignal>();
        if (LimitMaxLevel)
            entity.Add<UpgradeLimitTag>();
    }
}

/// <summary>Makes a unit a squad, and asks for its members.</summary>
public sealed class MergeUnitGroupViewComponent(int[] unitsAmountPerLevel, float space) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) =>
        entity.Set(new MergeUnitGroup(unitsAmountPerLevel, [], space))
            .Add<UpdateMergeUnitViewTag>().Add<UpdateMergeUnitViewSignal>();
}
