namespace Modules.ViewHub;

/// <summary>A part of a template that puts its references onto the entity that the template is bound to.</summary>
public abstract class ViewComponent : Script
{
    public abstract void EntityInit(Entity entity, World world, bool parentOnScene);
}
