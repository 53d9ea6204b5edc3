namespace Modules.Zephrin.PiggyBank;

/// <summary>Makes its object the piggy bank's room.</summary>
public sealed class PiggyBankRoomComponent(PiggyBankRoom room) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Set(room);
}
