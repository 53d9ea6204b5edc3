/*
 * Loads the missions' config together with the unit stats when the feature is constructed, then
 * plugs the missions into each scene given to AddTo. The installer gets the config through the
 * scene's Inject, while the button and both screens are registered as functions that build them.
 */
using Modules.MergeMechanic.Data;
using Modules.Zephrin.Combat;
using Modules.Zephrin.Config;
using Modules.Zephrin.DailyMissions;
using Zephrin.App.Content;
using Zephrin.App.Hud;
using Zephrin.App.Scenes;
using Zephrin.App.UiKit;

namespace Zephrin.App.Missions;

/// <summary>The daily missions: their side button, their screen and the window of the day's unit.</summary>
internal sealed class MissionsFeature(ContentLoader content) : GameFeature
{
    private readonly DailyMissionsConfig _config = Load(content);

    public override void AddTo(GameScene scene)
    {
        scene.AddInstaller(new DailyMissionsInstaller(scene.Inject(_config), new SaveConfig()));
        scene.Hud.Add(
            HudSlot.MissionsButton,
            () => SideButtons.Left("Missions", Icon.Missions, parts => new OpenDailyMissionsLayerUIComponent(parts)));
        scene.AddScreen(Screens.DailyMissions, () => MissionsScreen.Build(_config, scene.Pictures.DailyUnit));
        scene.AddScreen(Screens.DailyUnit, () => DailyUnitScreen.Build(scene.Pictures.DailyUnit));
    }

    private static DailyMissionsConfig Load(ContentLoader content)
    {
        // The stats come first because the check of the missions' config looks up enemies in them.
        var stats = content.Load<CombatUnitStatsConfig>("config/unit_stats");
        var config = content.Load<DailyMissionsConfig>("config/daily_missions", (loaded, rules) => rules.Check(loaded, stats));
        // The stats are joined on in a copy, so the object that the loader returned stays as it
        // was.
        return config with { CombatUnitStatsConfig = stats };
    }
}
