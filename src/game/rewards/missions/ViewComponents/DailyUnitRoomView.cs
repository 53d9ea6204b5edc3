namespace Modules.Zephrin.DailyMissions;

/// <summary>Puts the daily unit's room on its entity.</summary>
public sealed class DailyUnitRoomView(DailyUnitRoom room) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Set(room);
}
