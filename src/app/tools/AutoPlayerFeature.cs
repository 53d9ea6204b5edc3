using Modules.Zephrin.AutoPlayer;
using Zephrin.App.Content;
using Zephrin.App.Scenes;

namespace Zephrin.App.Tools;

/// <summary>The automatic player, which plays only when it is given levels on the command line.</summary>
public sealed class AutoPlayerFeature(ContentLoader content, LaunchOptions options) : GameFeature
{
    private static readonly string[] Obstacles =
    [
        "Region Income/No thanks",
        "World Map/Advance",
        "World Map/Fight",
        "Pre-start/Start",
    ];

    private readonly AutoPlayerConfig _config = content.Load<AutoPlayerConfig>("config/auto_player", Check) with
    {
        UseAutoPlayer = options.Autoplay is not null,
        StartLevelNumber = options.Autoplay?.First ?? 0,
        EndLevelNumber = options.Autoplay?.Last ?? 0,
    };

    public override void AddTo(GameScene scene) => scene.AddProvider(
        ProviderOrder.AutoPlayer, new AutoPlayerProvider(_config, new AutoPlayerRunner(Obstacles, options.Output)));

    private static void Check(AutoPlayerConfig config, ContentRules rules)
    {
        rules.Require(config.GameSpeedOnCombat > 0, nameof(config.GameSpeedOnCombat), "must be above 0");
        rules.Require(config.InitialDelay >= 1, nameof(config.InitialDelay), "must leave a second for the round to be started");

        // The board carries a request out in the frame after it was made, and a decision must see the outcome.
        rules.Require(
            config.NextActionDelay > Clock.LongestFrame, nameof(config.NextActionDelay), "must outlast the longest frame");
    }
}
