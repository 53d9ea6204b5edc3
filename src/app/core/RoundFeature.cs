/*
 * Loads and checks the settings for gold, roulette and rating, then adds the round's surroundings
 * to a scene. The settings are read while the feature is constructed, so they are there before
 * AddTo runs. AddTo injects them into the scene and registers the screens and overlays, the result
 * screens with the same roulette settings that were injected.
 */
using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using Zephrin.App.Content;
using Zephrin.App.Scenes;

namespace Zephrin.App.Core;

/// <summary>What every round has around its battle: the first tap, the result, the wallet and the curtain.</summary>
internal sealed class RoundFeature(ContentLoader content) : GameFeature
{
    /// <summary>
    /// The rules ensure at least one value, none of them below 1, and a rate that cannot shrink
    /// them.
    /// </summary>
    private readonly UpgradableValue _gold = content.Load<UpgradableValue>("config/gold", (gold, rules) =>
    {
        rules.Require(gold.Values.Length > 0, nameof(gold.Values), "must not be empty");
        rules.Require(gold.Values.All(value => value >= 1), nameof(gold.Values), "must all be at least 1");
        rules.Require(gold.ValueIncreaseRate >= 1, nameof(gold.ValueIncreaseRate), "must be at least 1");
    });

    private readonly RouletteConfig _roulette = content.Load<RouletteConfig>("config/roulette", Check);
    private readonly RateUsConfig _rateUs = content.Load<RateUsConfig>("config/rate_us");

    public override void AddTo(GameScene scene)
    {
        scene.AddProvider(ProviderOrder.Game, new ZPProvider());
        scene.Inject(_gold);
        scene.Inject(_roulette);
        scene.Inject(_rateUs);
        scene.AddScreen(Screens.PreStart, PreStartScreen.Build);
        scene.AddScreen(Screens.RoundWon, () => ResultScreens.Won(_roulette));
        scene.AddScreen(Screens.RoundLost, () => ResultScreens.Lost(_roulette));
        scene.AddScreen(Screens.Wallet, WalletScreen.Build);
        // Built before the loading overlays because they need the curtain that it gives out.
        // DrawOrder, not the order of these calls, is what each overlay is registered with.
        scene.AddOverlay(Curtain.Build(out var curtain), DrawOrder.Curtain);
        scene.AddOverlay(LoadingOverlays.Build(curtain), DrawOrder.LoadingOverlay);
        scene.AddOverlay(SaveWarning.Build(), DrawOrder.SaveWarning);
    }

    /// <summary>
    /// Refuses settings that the wheel cannot work with. The speed may be negative, since its sign
    /// is the direction of the spin, but at 0 there would be none.
    /// </summary>
    private static void Check(RouletteConfig wheel, ContentRules rules)
    {
        var (start, target) = (wheel.RouletesStartData, wheel.RouletesTargetData);
        rules.Require(wheel.StopDelay > 0, nameof(wheel.StopDelay), "must be above 0");
        rules.Require(wheel.Speed != 0, nameof(wheel.Speed), "must not be 0");
        // Extra target entries are allowed; a start value without a partner is not.
        rules.Require(target.Count >= start.Count, nameof(wheel.RouletesTargetData), "must have an entry for each start value");
        // Ids repeat on the wheel, so some are checked more than once. In effect the start values
        // must cover 0, 1, 2 and 3.
        foreach (var id in RouletteWheel.Segments)
            rules.Require(
                start.Any(entry => entry.Id == id), nameof(wheel.RouletesStartData), Invariant($"must have the id {id}"));

        rules.Each(start, nameof(wheel.RouletesStartData), CheckMultiplier);
        rules.Each(target, nameof(wheel.RouletesTargetData), CheckMultiplier);

        static void CheckMultiplier(RouleteData entry, ContentRules its) =>
            its.Require(entry.Multiplier >= 1, nameof(entry.Multiplier), "must be at least 1");
    }
}
