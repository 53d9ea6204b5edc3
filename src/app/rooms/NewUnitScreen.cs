/*
 * Builds the new-unit window around a scrolling strip with one card for each tier. TierCard makes
 * a card and a UnitView that holds its changeable pieces, and the views are kept in tier order.
 * UnitWindowLayout supplies the window and its parts, and a NewUnitPanel on that window receives
 * the parts, the strip and the views.
 */
using Modules.MergeMechanic.Rooms;
using Modules.MergeMechanic.Rooms.UI;
using Zephrin.App.UiKit;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Rooms;

/// <summary>The celebration of a unit that the player has not had before.</summary>
internal static class NewUnitScreen
{
    /// <summary>
    /// The tiers' textures are made at this size and shown at it too, so the cards do not rescale
    /// them.
    /// </summary>
    public const int TierPictureSize = 230;

    private const float CardWidth = 264;
    private const float CardHeight = 300;
    private const float CardGap = 56;

    private static readonly Sprite KnownCard = Skin.CardOf(Ink.Sky);

    public static SceneObject Build(IReadOnlyList<RenderTexture> tiers)
    {
        var views = new UnitView[tiers.Count];
        // The Select is lazy, so views is filled only as Row goes through the cards. A second pass
        // would build new cards and leave views pointing at those instead of the ones on the
        // screen.
        var cards = Row(CardGap, tiers.Select((picture, tier) => TierCard(picture, out views[tier])));
        // One gap fewer than there are cards: three tiers give 3 * (264 + 56) - 56 = 904. There
        // must be at least one tier, as none would give a negative width.
        var strip = Scrolling(cards, Axes.Horizontal).Sized(tiers.Count * (CardWidth + CardGap) - CardGap, CardHeight);
        var stripPanel = Frame.New("Tiers", new Image(Skin.Well)).Sized(height: CardHeight + 2 * Space.Gap).WithChildren(strip);

        var screen = UnitWindowLayout.Build("New Unit", "New unit!", picture: null, stripPanel, out var parts)
            .WithChildren(CloseButton().Pinned(Anchor.TopRight, -Space.Edge, -Space.Edge).With(new NewUnitPanelCloseButton()));

        return screen.With(new NewUnitPanel(parts)
        {
            RectChildShrinks = [Space.Gap, Space.Gap],
            Self = stripPanel.Frame,
            ScrollRect = strip.Get<ScrollView>(),
            Views = views,
        });
    }

    private static SceneObject TierCard(RenderTexture picture, out UnitView view)
    {
        // Half the gap, 28, moves the arrow past the card's right edge to the middle of the space
        // before the next card.
        var card = Stack(
                CardWidth,
                CardHeight,
                Backdrop(KnownCard).As(out Image background),
                Frame.New("Picture", new TextureImage(picture)).Sized(TierPictureSize, TierPictureSize)
                    .Pinned(Anchor.Top, y: -Space.Tight).As(out TextureImage render),
                Text("", TextSize.Small).Sized(CardWidth - Space.Gap, 50).Pinned(Anchor.Bottom, y: Space.Gap).As(out Label name))
            .WithOverlay(Art(Icon.ArrowRight, 50).Named("Link").Keep(out var link), Anchor.Right, CardGap / 2);

        // The card starts in its unlocked skin and without a name; the view carries both skins so
        // that the panel can switch them.
        view = new UnitView
        {
            Background = background,
            Render = render,
            UnitNameText = name,
            Link = link,
            SolidColor = Ink.Navy,
            LockedBackground = Skin.Card,
            UnlockedBackground = KnownCard,
        };
        return card.Named("Tier");
    }
}
