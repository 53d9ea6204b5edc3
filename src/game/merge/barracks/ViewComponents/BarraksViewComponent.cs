namespace Modules.MergeMechanic.Barracks;

/// <summary>Makes its object the barracks that units are dropped on.</summary>
public sealed class BarraksViewComponent(BarraksPit barraksPit) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Set(barraksPit);
}
