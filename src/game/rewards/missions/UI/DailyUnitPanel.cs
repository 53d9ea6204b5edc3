using Modules.MergeMechanic.Rooms;

namespace Modules.Zephrin.DailyMissions;

/// <summary>The window that presents the day's unit. It grants nothing: the unit is owed before it opens.</summary>
public sealed class DailyUnitPanel(UnitWindowParts parts) : UnitWindow(parts)
{
    private Entity _screen;

    public override void Init(World world, Entity screen)
    {
        base.Init(world, screen);
        _screen = screen.Set(new DailyUnitPanelView(this));
    }

    public void Show()
    {
        RotateBacklight();
        PlayParticles();
        _screen.Add<UpdateDailyUnitPanelView>();
    }

    protected override void OnScreenShown() => Show();
}
