/*
 * Adds the shop to the game scene: its settings for the systems, its screen and the side button
 * that opens it. The settings are loaded and checked in the field initializer, so they are known
 * to be valid before AddTo runs. The screen and button are passed as functions and built on
 * request.
 */
using Modules.Zephrin.Config;
using Modules.Zephrin.IAPShop;
using Modules.Zephrin.Rewards;
using Zephrin.App.Content;
using Zephrin.App.Hud;
using Zephrin.App.Scenes;
using Zephrin.App.UiKit;
using Zephrin.App.Units;

namespace Zephrin.App.Shop;

/// <summary>The shop.</summary>
internal sealed class ShopFeature(ContentLoader content) : GameFeature
{
    private readonly IAPShopConfig _config = content.Load<IAPShopConfig>("config/shop", Check);

    public override void AddTo(GameScene scene)
    {
        scene.Inject(_config);
        scene.AddScreen(Screens.Shop, () => ShopScreen.Build(_config, scene.Pictures));
        scene.Hud.Add(HudSlot.ShopButton, () => SideButtons.Right("Shop", Icon.Shop, parts => new IAPShopOpenButton(parts)));
    }

    private static void Check(IAPShopConfig shop, ContentRules rules)
    {
        // Compares count and order together, since a bundle's position ties it to its button. Unit
        // counts of 1, 2, 1, 0 give true, true, true, false and pass; 1, 0, 2, 0 or a fifth bundle
        // do not.
        rules.Require(
            shop.IAPShopProducts.Select(bundle => bundle.UnitsRewards.Length > 0).SequenceEqual(ShopScreen.SellsUnits),
            nameof(shop.IAPShopProducts),
            "must match the shop's buttons: three bundles with units, then one without for the lootbox");
        rules.Each(shop.IAPShopProducts, nameof(shop.IAPShopProducts), (bundle, entry) =>
        {
            entry.Require(bundle.BundlePrice > 0, nameof(bundle.BundlePrice), "must be above 0");
            entry.Require(bundle.MoneyReward >= 0, nameof(bundle.MoneyReward), "must not be negative");
            // With the coin tile that every pack card adds, two units make a row of three tiles.
            entry.Require(bundle.UnitsRewards.Length <= 2, nameof(bundle.UnitsRewards), "must fit its card, which shows two");
            entry.Each(bundle.UnitsRewards, nameof(bundle.UnitsRewards), CheckUnit);
        });
    }

    private static void CheckUnit(UnitsRewards unit, ContentRules rules)
    {
        // The cast accepts any number, so only IsDefined tells whether the kind exists.
        rules.Require(Enum.IsDefined((UnitKind)unit.ID), nameof(unit.ID), "must be one of the player's kinds");
        rules.Require(
            unit.Level is >= 0 and < UnitModels.Levels,
            nameof(unit.Level),
            Invariant($"must be from 0 to {UnitModels.Levels - 1}"));
        rules.Require(unit.Amount >= 1, nameof(unit.Amount), "must be at least 1");
    }
}
