namespace Modules.Zephrin.LootboxMechanic;

/// <summary>Makes its entity the lootbox room.</summary>
public sealed class LootboxRoomComponent(LootboxRoom room) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Set(room);
}
