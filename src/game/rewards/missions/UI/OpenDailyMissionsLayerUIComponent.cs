using Modules.Zephrin.Core;

namespace Modules.Zephrin.DailyMissions;

/// <summary>The side button of the missions. Its dot beats while a reward waits to be collected.</summary>
public sealed class OpenDailyMissionsLayerUIComponent(SideButtonParts parts) : SlidingSideButton(parts)
{
    public override void Init(World world, Entity screen)
    {
        base.Init(world, screen);

        // The side buttons share their screen, on whose entity serving this request would use up another button's.
        world.Send(new OpenDailyMissionsButton(this)).Add<CheckNotificatonIconTag>();
    }

    protected override void RequestScreen() => World.Send<OpenDailyMissionsSignal>();
}
