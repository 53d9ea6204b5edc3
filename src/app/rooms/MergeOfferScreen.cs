/*
 * Builds the popup that sets the pictures of two unit levels side by side, above an advert button
 * and a refusal. UnitCard frames each picture and gives back its star images, and the button
 * builders give back the other changing pieces. Build passes them to a MergePopupPanelView on the
 * surrounding layer. The pictures are render textures that a room's cameras fill, so nothing here
 * handles a unit's model.
 */
using Modules.Zephrin.Core;
using Modules.Zephrin.MergePopup;
using Zephrin.App.Effects;
using Zephrin.App.UiKit;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Rooms;

/// <summary>Shows the unit just merged beside what an advert would make of it.</summary>
internal static class MergeOfferScreen
{
    /// <summary>
    /// RoomsFeature makes the texture this large, and UnitCard takes its layout from the texture's
    /// width, so changing the number resizes picture and card together.
    /// </summary>
    public const int CurrentSize = 240;
    public const int NextSize = 360;

    private static readonly Sprite CurrentCard = Skin.CardOf(Ink.Sky);
    private static readonly Sprite NextCard = Skin.CardOf(Ink.Gold);

    public static SceneObject Build(RenderTexture current, RenderTexture next)
    {
        var accept = AdvertButton("Level up", out var badge, Text("Level up", TextSize.Large)).Sized(560);
        // At 390 the sunburst is 30 wider than the picture of 360 in front of it, which leaves a
        // border of 15 on each side when both are centred.
        var (rays, sparkles) = (Sunburst(NextSize + 30, Color.White), ScreenEffects.Sparkles(NextSize / 2).Object);
        var popup = Popup(
            "Promotion!",
            Skin.PurpleRibbon,
            Row(
                Space.Tight,
                UnitCard("Now", CurrentCard, current, out var starsFrom),
                Art(Icon.ArrowRight, 84).With(new Pulse { Swell = 0.18f }),
                UnitCard("Next", NextCard, next, out var starsTo, rays, sparkles)),
            Paragraph("Watch an advert to raise\nthis unit one more level."),
            accept,

            // The place is kept free, or the popup would jump when the button appears.
            Stack(Space.PopupContent, 104, QuietButton("No thanks").As(out Button decline)));

        return Layer("Merge Offer", popup).With(new MergePopupPanelView
        {
            TierStars = Icon.TierStars,
            StarsFrom = starsFrom,
            StarsTo = starsTo,
            Placement = "ad_rewarded_merge_offer",
            PlacementInter = "ad_interstitial_merge_offer",
            RewardButton = accept.Get<Button>(),
            NoThanksButton = decline,
            RewardButtonImage = new TwoStateImage(accept.FindInChildren<Image>()!, Skin.Purple, Skin.Grey),
            RewardLoadingPanel = badge,
            NoThanksButtonShowUpDelay = 0.7f,
        });
    }

    /// <summary>
    /// The pieces in behind come first in the stack, so the unit's picture lies over them.
    /// </summary>
    private static SceneObject UnitCard(
        string name, Sprite skin, RenderTexture picture, out Image[] stars, params IEnumerable<SceneObject> behind)
    {
        // The width stands for both sides, so the picture has to be square. A picture of 240 gives
        // a card 297.6 high plus Space.Wide, with stars of 60; one of 360 gives 446.4 plus the
        // same margin, with stars of 90.
        var size = picture.Width;
        var unit = Stack(size, size, [.. behind, Frame.New("Picture", new TextureImage(picture)).Stretched()]);
        return Stack(
            size + Space.Wide,
            size * 1.24f + Space.Wide,
            Backdrop(skin),
            unit.Pinned(Anchor.Top, y: -Space.Gap),
            Stars(size / 4f, out stars).Pinned(Anchor.Bottom, y: Space.Gap + Space.Tight)).Named(name);
    }
}
