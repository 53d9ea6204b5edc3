/*
 * Builds three buttons, each from kit parts that are captured as they are made and then given to
 * the component that drives them. Coins and Unit share one size and the purple and grey faces, and
 * Unit also takes its picture from the pieces that features added to the HUD. NoAds joins a store
 * purchase to its button and ends the wait when the purchase completes or fails.
 */
using Modules.Zephrin.Core;
using Modules.Zephrin.IAPShop;
using Modules.Zephrin.Offers;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using Zephrin.Services.Store;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Hud;

/// <summary>The buttons that offer coins or a unit for an advert, and an end to advert breaks for money.</summary>
internal static class OfferButtons
{
    public const int PictureSize = 140;

    private const float Width = 290;
    private const float Height = 146;
    private const float BadgeSize = 70;

    public static SceneObject Coins(RewardButtonCoinsConfig config)
    {
        var button = SlimButton("Get Coins", Skin.Purple, Art(Icon.Coin, 90).As(out Image coin), Caption("").As(out Label text))
            .Sized(Width, Height)
            .As(out Image face)
            .WithOverlay(Art(Icon.Play, BadgeSize), Anchor.TopRight, -Space.Gap, Space.Tight);
        return button.With(new AddCoinsForRewardedAdButton
        {
            ButtonImage = new TwoStateImage(face, Skin.Purple, Skin.Grey),
            CoinImage = new TwoStateImage(coin, Icon.Coin, Icon.GreyCoin),
            ButtonText = text,
            CoinsConfig = config,
        });
    }

    public static SceneObject Unit(HudPieces pieces)
    {
        // The unit stands taller than the button, with its stars at its feet.
        var showcase = Stack(
            110,
            100,
            Stack(PictureSize, PictureSize, pieces.Build(HudSlot.GetUnitPicture)).Pinned(Anchor.Bottom, y: -4),
            Stars(42, out var starImages).Pinned(Anchor.Bottom, y: -Space.Gap).Keep(out var stars));
        // The order of this chain counts: the overlay creates the badge that WithCaptionOf then
        // reads. The shine is added before the badge.
        var button = SlimButton("Get Unit", Skin.Purple, showcase, Caption("Free\nunit"))
            .Sized(Width, Height)
            .As(out Image face)
            .WithChildren(Shine(out var blick))
            .WithOverlay(AdvertBadge(BadgeSize, out var badge), Anchor.TopRight, -Space.Gap, Space.Tight)
            .WithCaptionOf(badge);
        return button.With(new GetUnitButton
        {
            PlacementRewarded = "ad_rewarded_get_unit",
            PlacementInter = "ad_interstitial_get_unit",
            Blick = blick,
            StarsRoot = stars,
            StarGrades = Icon.TierStars,
            StarImages = starImages,
            ButtonImage = new TwoStateImage(face, Skin.Purple, Skin.Grey),
            RewardLoadingPanel = badge,
        });
    }

    public static SceneObject NoAds(Product product)
    {
        var (offer, purchase) = (new NoAdsButton(), new PurchaseButton(product));
        // Both outcomes have to reach StopWaiting, or the purchase loading screen would stay up
        // after one of them. The offer's own handler is added ahead of it.
        purchase.Completed.Add(offer.OnProductPurchased);
        purchase.Completed.Add(_ => StopWaiting());
        purchase.Failed.Add(_ => StopWaiting());
        return SideButton("No ads", Icon.NoAds).OnClick(offer.ShowLoadScreen).With(purchase, offer, new IAPAnalyticsSubmitter());

        static void StopWaiting() => LoadingHandler.Instance.Dissable(LoadingScreens.Purchase);
    }

    private static SceneObject Caption(string text) => Text(text).Sized(130, 100);

    private static SceneObject Shine(out Frame blick)
    {
        // Twice the button's height, 292 for 146, so that the stripe still crosses the whole face
        // when it is tilted: at 20 degrees it reaches about 274 from top to bottom.
        var stripe = Stack(50, 2 * Height, Backdrop(null).Tinted(Color.White.WithAlpha(0.5f)));
        blick = stripe.Pinned(Anchor.Center, GetUnitButton.BlickReach).Turned(roll: -20).Frame;
        // The mask cuts the stripe off at the face's edge, with extra room for the lip. It stays
        // outside the layout, as it would otherwise take up space beside the picture and the
        // caption.
        var withinFace = new Margins(14, 8, 14, 8 + Skin.Lip);
        return Frame.New("Shine", new Mask()).Stretched(withinFace).OutsideLayout().WithChildren(stripe);
    }
}
