using Modules.Zephrin.Config;
using Zephrin.App.Content;
using Zephrin.App.Scenes;

namespace Zephrin.App.Core;

/// <summary>What every round has around its battle: the first tap, the result, the wallet and the curtain.</summary>
internal sealed class RoundFeature(ContentLoader content) : GameFeature
{
    private readonly UpgradableValue _gold = content.Load<UpgradableValue>("config/gold", (gold, rules) =>
    {
        rules.Require(gold.Values.Length > 0, nameof(gold.Values), "must not be empty");
        rules.Require(gold.Values.All(value => value >= 1), nameof(gold.Values), "must all be at least 1");
        rules.Require(gold.ValueIncreaseRate >= 1, nameof(gold.ValueIncreaseRate), "must be at least 1");
    });

    public override void AddTo(GameScene scene)
    {
        scene.Inject(_gold);
        scene.AddScreen(Screens.PreStart, PreStartScreen.Build);
        scene.AddScreen(Screens.Wallet, WalletScreen.Build);
        scene.AddOverlay(Curtain.Build(out var curtain), DrawOrder.Curtain);
        scene.AddOverlay(LoadingOverlays.Build(curtain), DrawOrder.LoadingOverlay);
    }
}
