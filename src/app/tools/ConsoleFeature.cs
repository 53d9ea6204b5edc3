using Modules.Zephrin.CheatConsole;
using Modules.Zephrin.Combat;
using Modules.Zephrin.Config;
using Zephrin.App.Content;
using Zephrin.App.Hud;
using Zephrin.App.Scenes;
using Zephrin.App.Services;

namespace Zephrin.App.Tools;

/// <summary>The console and the small aids. Unless a developer asks for them, none of it is in the scene.</summary>
internal sealed class ConsoleFeature(ContentLoader content, LaunchOptions options) : GameFeature
{
    private static readonly ScreenId[] Hideable =
        [Screens.Gameplay, Screens.MergeControls, Screens.SideButtons, Screens.WorldMap, Screens.Wallet];

    private readonly CheatConsoleConfig _config = content.Load<CheatConsoleConfig>("config/console", Check);

    public override void AddTo(GameScene scene)
    {
        scene.Inject(options);
        if (!options.Developer)
            return;

        var frameRate = scene.AddOverlay(DeveloperScreens.FrameRate(), ServiceOrder.Dialog).Get<FrameRateOverlay>();
        var log = scene.AddOverlay(DeveloperScreens.LogWindow(), DrawOrder.Console + 1).Get<LogConsole>();
        var stats = content.Load<CombatUnitStatsConfig>("config/unit_stats");
        var console = ConsoleScreen.Build(stats, scene.CameraOf(CameraIds.Merge), frameRate, log);
        var view = scene.AddOverlay(console, DrawOrder.Console).Get<CheatConsoleView>();
        scene.AddProvider(ProviderOrder.Console, new CheatConsoleSystemsProvider(view, _config, scene.MainCamera));

        // The side buttons always switch their console button off, and leave for the battle. The wallet is always there.
        scene.AmendScreen(Screens.Wallet, wallet => wallet.AddChild(DeveloperScreens.Buttons()));
        scene.Hud.Add(HudSlot.Gameplay, DeveloperScreens.LevelSkipArea);
        foreach (var screen in Hideable)
            scene.AmendScreen(screen, DeveloperScreens.MakeHideable);
    }

    private static void Check(CheatConsoleConfig config, ContentRules rules) =>
        rules.Require(config.ActivationEventDelay > 0, nameof(config.ActivationEventDelay), "must be above 0");
}
