/*
 * Loads and checks the chest's numbers, joins them to the coin and chest templates, and hands the
 * result to the scene along with a countdown bar for the HUD. The configuration is read on
 * construction, so a broken rule shows before AddTo is called.
 */
using Modules.Zephrin.Chest;
using Zephrin.App.Content;
using Zephrin.App.Hud;
using Zephrin.App.Scenes;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Treasure;

/// <summary>Bursts of coins, and the chest with its timer, which no level brings out.</summary>
internal sealed class ChestFeature(ContentLoader content) : GameFeature
{
    /// <summary>
    /// Check runs inside Load, before the views are filled in, so it can only judge the numbers.
    /// The copy made here leaves the loader's own record without views.
    /// </summary>
    private readonly ChestConfig _config = content.Load<ChestConfig>("config/chest", Check) with
    {
        CoinView = TreasureTemplates.Coin,
        ChestView = TreasureTemplates.Chest,
    };

    public override void AddTo(GameScene scene)
    {
        scene.Inject(_config);
        scene.Hud.Add(HudSlot.Gameplay, Timer);
    }

    /// <summary>
    /// The panel sits on the layer and not on the row, for it is the row that starts hidden.
    /// </summary>
    private static SceneObject Timer() => Layer(
            "Chest",
            Row(Art(Icon.Chest, 96), ProgressBar(Ink.Gold, 420, 48, out var timeLeft))
                .Named("Chest Timer")
                .Pinned(Anchor.Top, y: -2 * Space.TopBar)
                .Hidden()
                .Keep(out var timer))
        .With(new ChestPanel(timer, timeLeft));

    private static void Check(ChestConfig config, ContentRules rules)
    {
        rules.Require(config.LifeTime > 0, nameof(config.LifeTime), "must be above 0");
        rules.Require(config.RotationDuration > 0, nameof(config.RotationDuration), "must be above 0");
        rules.Require(config.NumJumps >= 1, nameof(config.NumJumps), "must be at least 1");
        rules.Require(config.MinCoinAmount <= config.MaxCoinAmount, nameof(config.MinCoinAmount), "must not be above the most");
    }
}
