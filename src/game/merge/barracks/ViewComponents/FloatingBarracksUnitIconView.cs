namespace Modules.MergeMechanic.Barracks;

/// <summary>Makes its object the icon that follows the pointer over the list.</summary>
public sealed class FloatingBarracksUnitIconView(UnitLikeness icon) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Set(new FloatingBarracksIcon(icon));
}
