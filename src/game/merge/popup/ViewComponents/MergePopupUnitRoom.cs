namespace Modules.Zephrin.MergePopup.ViewComponents;

/// <summary>Puts the merge offer's room on its entity.</summary>
public sealed class MergePopupUnitRoom(Components.MergePopupUnitRoom room) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Set(room);
}
