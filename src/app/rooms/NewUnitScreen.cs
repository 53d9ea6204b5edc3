using Modules.MergeMechanic.Rooms;
using Modules.MergeMechanic.Rooms.UI;
using Zephrin.App.Effects;
using Zephrin.App.UiKit;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Rooms;

/// <summary>The celebration of a unit that the player has not had before.</summary>
internal static class NewUnitScreen
{
    public const int PictureSize = 820;
    public const int TierPictureSize = 230;

    private const float CardWidth = 264;
    private const float CardHeight = 300;
    private const float CardGap = 56;

    private static readonly Sprite KnownCard = Skin.CardOf(Ink.Sky);

    public static SceneObject Build(IReadOnlyList<RenderTexture> tiers)
    {
        var views = new UnitView[tiers.Count];
        var cards = Row(CardGap, tiers.Select((picture, tier) => TierCard(picture, out views[tier])));
        var strip = Scrolling(cards, Axes.Horizontal).Sized(tiers.Count * (CardWidth + CardGap) - CardGap, CardHeight);
        var stripPanel = Frame.New("Tiers", new Image(Skin.Well)).Sized(height: CardHeight + 2 * Space.Gap).WithChildren(strip);

        var stage = Stack(
            PictureSize,
            PictureSize - 110,
            Art(Skin.Glow, 1500).Tinted(Ink.Blue.WithAlpha(0.8f)),
            Art(Skin.Rays, 1350).Tinted(Ink.Gold.WithAlpha(0.75f)).As(out Image backlight),
            Art(Skin.Glow, 760).Tinted(Ink.Cream).With(new Pulse { Period = 2 }),
            Frame.New("Picture", new RawImage()).Sized(PictureSize, PictureSize).As(out RawImage render),
            ScreenEffects.Sparkles(380).Object);

        var confetti = ScreenEffects.Confetti();
        var screen = Layer(
            "New Unit",
            Dim().Tinted(Ink.Shade.WithAlpha(0.96f)),
            Column(
                Space.Gap,
                stage.WithOverlay(Ribbon("New unit!"), Anchor.Top, y: 70),
                Column(0, Stars(104, out var stars), Text("", TextSize.Huge).Named("Name").Sized(960, 130).As(out Label name)),
                stripPanel,
                TextButton("Nice!", Skin.Green).Sized(480).As(out Button nice))
                .Pinned(Anchor.Center, y: -70)
                .With(new SpringIn()),
            CloseButton().Pinned(Anchor.TopRight, -Space.Edge, -Space.Edge).With(new NewUnitPanelCloseButton()),
            confetti.Object);

        var panel = new NewUnitPanel
        {
            RectChildShrinks = [Space.Gap, Space.Gap],
            TierStars = Icon.TierStars,
            Stars = stars,
            NewUnitName = name,
            Render = render,
            Backlight = backlight,
            Confetti = confetti,
            Self = stripPanel.Frame,
            ScrollRect = strip.Get<ScrollView>(),
            Views = views,
        };
        nice.Clicked.Add(panel.NiceButtonPressed);
        return screen.With(panel);
    }

    private static SceneObject TierCard(RenderTexture picture, out UnitView view)
    {
        var card = Stack(
                CardWidth,
                CardHeight,
                Backdrop(KnownCard).As(out Image background),
                Frame.New("Picture", new RawImage(picture)).Sized(TierPictureSize, TierPictureSize)
                    .Pinned(Anchor.Top, y: -Space.Tight).As(out RawImage render),
                Text("", TextSize.Small).Sized(CardWidth - Space.Gap, 50).Pinned(Anchor.Bottom, y: Space.Gap).As(out Label name))
            .WithOverlay(Art(Icon.ArrowRight, 50).Named("Link").Keep(out var link), Anchor.Right, CardGap / 2);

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
