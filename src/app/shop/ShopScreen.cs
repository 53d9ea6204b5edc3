/*
 * Builds the shop popup from two sources: Stalls fixes the order, product id and look of each
 * card, and the configuration gives its contents, name and price. A stall's index is the id passed
 * to GetReward, so both lists must run in the same order; ShopFeature checks this through
 * SellsUnits. Each card creates empty labels and hands them to its IAPShopButton, and Build
 * gathers these buttons into the IAPShopPanel.
 */
using Modules.MergeMechanic.Rooms;
using Modules.Zephrin.IAPShop;
using Modules.Zephrin.Rewards;
using Zephrin.App.Effects;
using Zephrin.App.Rooms;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using Zephrin.Services.Store;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Shop;

/// <summary>A card for each bundle, showing what is in it.</summary>
internal static class ShopScreen
{
    private const float CardHeight = 356;
    private const float TileSize = 172;
    private const float TextWidth = 720;
    private const float PriceWidth = 204;

    /// <summary>
    /// The position in this array is the bundle's id. Moving, adding or removing a stall means
    /// changing config/shop to match, or its check fails.
    /// </summary>
    private static readonly Stall[] Stalls =
    [
        new("pack_recruits", UnitPack: true, Skin.CardOf(Color.Hex(0x45B86B))),
        new("pack_big_guns", UnitPack: true, Skin.CardOf(Color.Hex(0x3FA2F0))),
        new("pack_steel_storm", UnitPack: true, Skin.CardOf(Color.Hex(0xF08A3A))),
        new("lootbox", UnitPack: false, Skin.CardOf(Ink.Purple)),
    ];

    /// <summary>For each button, whether it sells a unit pack.</summary>
    public static IEnumerable<bool> SellsUnits => Stalls.Select(stall => stall.UnitPack);

    public static SceneObject Build(IAPShopConfig config, UnitPictures pictures)
    {
        var popup = Popup("Shop", Stalls.Select((stall, id) => stall.UnitPack
                ? PackCard(stall, config.GetReward(id), pictures)
                : LootboxCard(stall, config.GetReward(id))))
            .WithCloseButton(out var close);
        // The buttons are searched for in the finished popup, so the cards must already be in it.
        return popup.With(new IAPShopPanel([.. popup.FindAllInChildren<IAPShopButton>()], close));
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so Heading has to stay ahead of BuyButton, which
    /// uses the labels that Heading gives out.
    /// </summary>
    private static SceneObject PackCard(Stall stall, IAPShopProduct bundle, UnitPictures pictures) => Stack(
            Space.PopupContent,
            CardHeight,
            Backdrop(stall.Card),
            Heading(TextWidth, out var name, out var info).Pinned(Anchor.TopLeft, Space.Gap + Space.Tight, -Space.Gap),
            Row(Space.Tight, [.. bundle.UnitsRewards.Select(unit => UnitTile(unit, pictures)), CoinTile(bundle.MoneyReward)])
                .Pinned(Anchor.BottomLeft, Space.Gap, Space.Gap + Space.Tight),
            BuyButton(stall, bundle, name, info).Pinned(Anchor.BottomRight, -Space.Gap, Space.Wide + Skin.Lip))
        .Named(bundle.BundleName);

    /// <summary>
    /// Takes only the name and price from the bundle; the chest stands for the contents, so no
    /// tiles are made.
    /// </summary>
    private static SceneObject LootboxCard(Stall stall, IAPShopProduct bundle) => Stack(
            Space.PopupContent,
            220,
            Backdrop(stall.Card),
            Stack(210, 220, Sunburst(210, Ink.Cream), Art(Icon.GoldChest, 170), ScreenEffects.Sparkles(100).Object)
                .Pinned(Anchor.Left, Space.Tight),
            Heading(340, out var name, out var info).Pinned(Anchor.Left, 220, Space.Tight),
            BuyButton(stall, bundle, name, info).Pinned(Anchor.Right, -Space.Gap))
        .Named(bundle.BundleName);

    private static SceneObject Heading(float width, out Label name, out Label info)
    {
        var heading = Column(
            0,
            Text("", TextSize.Large, Anchor.Left).Named("Name").Sized(width, 70).As(out name),
            Text("", TextSize.Small, Anchor.Left).Named("Info").Sized(width).Tinted(Ink.Cream).As(out info));
        // The info line is given a width but no height, so longer text wraps within the card
        // instead of running under the price.
        info.Wrap = true;
        return heading;
    }

    private static SceneObject BuyButton(Stall stall, IAPShopProduct bundle, Label name, Label info)
    {
        // The product joins the stall's fixed id with the configured name and price, so these two
        // can change without touching the id.
        var purchase = new PurchaseButton(new Product(stall.ProductId, bundle.BundleName, bundle.BundlePrice));
        var burst = ScreenEffects.StarBurst();
        // The burst is played by the purchase's completion, not by the press, so a canceled
        // purchase shows none.
        purchase.Completed.Add(_ => burst.Play());
        return SlimButton("Buy", Skin.Gold, Text("", TextSize.Large).Sized(156, 76).As(out Label price))
            .Sized(PriceWidth)
            .WithOverlay(burst.Object, Anchor.Center)
            .With(
                purchase,
                new IAPAnalyticsSubmitter(),
                new IAPShopButton { UnitPack = stall.UnitPack, IapName = name, IapInfo = info, IapPrice = price });
    }

    /// <summary>
    /// Portrait takes the still on the first request for a kind and level and reuses it after that,
    /// so two bundles with the same unit share one picture. The picture ignores the pointer, so it
    /// doesn't block what lies beneath it.
    /// </summary>
    private static SceneObject UnitTile(UnitsRewards unit, UnitPictures pictures)
    {
        var stars = Stars(48, out var images);
        images.ShowLevel(Icon.TierStars, unit.Level);
        return Tile(
            Frame.New("Portrait", new TextureImage(pictures.Portrait(unit.ID, unit.Level)) { CatchesPointer = false })
                .Stretched(),
            stars.Pinned(Anchor.Bottom, y: -Space.Tight),
            Text(Invariant($"×{unit.Amount}")).Pinned(Anchor.TopRight, y: Space.Tight / 2));
    }

    /// <summary>
    /// Shown even when the bundle gives 0 coins, which the check allows. The text is kept narrower
    /// than the tile by one gap.
    /// </summary>
    private static SceneObject CoinTile(int coins) => Tile(
        Art(Icon.Coins, 124).Pinned(Anchor.Top, y: -Space.Tight),
        Text(Invariant($"{coins}")).Sized(TileSize - Space.Gap, 54).Tinted(Ink.Gold).Pinned(Anchor.Bottom));

    /// <summary>
    /// The backdrop goes first so that the pieces are drawn over it.
    /// </summary>
    private static SceneObject Tile(params IEnumerable<SceneObject> pieces) => Stack(
        TileSize,
        TileSize,
        [Backdrop(Skin.Rounded).Tinted(Ink.Cream.WithAlpha(0.8f)), .. pieces]);

    private sealed record Stall(string ProductId, bool UnitPack, Sprite Card);
}
