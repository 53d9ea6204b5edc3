using Modules.Root.ContainerComponentModel;

namespace Modules.Zephrin.DailyMissions;

/// <summary>Makes the scene's daily missions, and saves them when the application is paused.</summary>
public sealed class DailyMissionsInstaller(DailyMissionsConfig missionsConfig, SaveConfig saveConfig) : AMonoInstaller
{
    private DailyMissions? _dailyMissions;

    public override void Install(IContainer container) =>
        container.Bind(_dailyMissions = new DailyMissions(missionsConfig, saveConfig));

    protected override void OnPause(bool paused)
    {
        if (paused)
            _dailyMissions?.Save();
    }
}
