/*
 * Builds the overlay on which the rewards of an opened chest appear as cards. Build makes the dark
 * fade with its hint, the root for the cards and the collect button, all hidden at first, and
 * hands them to LootboxRewardPanel together with Card, the factory for single cards. A card holds
 * a back and a face, and the face has both a unit side and a coin side, so LootboxCard can fill in
 * whichever the reward calls for. The card pictures are painted once and shared by the cards.
 */
using Modules.SoundService;
using Modules.Zephrin.LootboxMechanic;
using Zephrin.App.Effects;
using Zephrin.App.UiKit;
using Zephrin.Engine.Particles;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Brush;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Lootboxes;

/// <summary>The cards that fly out of an opened chest.</summary>
internal static class RewardCards
{
    private const int Width = 300;
    private const int Height = 410;
    /// <summary>
    /// The hint and the collect button both stand at this height and are 150 high, so the button
    /// takes the hint's place, clear of the banner.
    /// </summary>
    private const float FootHeight = Space.Banner + Space.Gap;

    private static readonly Sprite UnitFace = FaceOf(Ink.Steel, Color.Hex(0xD8F4FF), Color.Hex(0x62B8FF));
    private static readonly Sprite CoinFace = FaceOf(Ink.Gold, Color.Hex(0xFFEDB0), Ink.Orange);

    private static readonly Sprite BackFace = new(Width, Height, canvas =>
    {
        // The blank goes first because its fills cover the whole card; the frame, the spokes and
        // the small stars are drawn over it.
        PaintBlank(canvas, Ink.Gold, Ink.Purple, Ink.Purple.Darker(0.4f));
        canvas.Stroke(Box(36, 36, Width - 72, Height - 72, 14), Ink.Gold.WithAlpha(0.55f), 4);
        canvas.Fill(Spokes(Width / 2, Height / 2, 12, 108, 88), Ink.Navy.WithAlpha(0.35f));
        canvas.Fill(Spokes(Width / 2, 68, 4, 22, 8) + Spokes(Width / 2, Height - 68, 4, 22, 8), Ink.Gold);
    });

    /// <summary>
    /// The fade, the cards and the button are siblings in drawing order, so the cards lie above the
    /// fade and its hint, and the button above the cards. OpenDelay comes to 0.6 + 0.5 = 1.1
    /// seconds, by which time the lid is up and the chest's 1.2 second clip is almost over.
    /// </summary>
    public static SceneObject Build() => Layer(
            "Reward",
            Frame.New("Fade", new Image { Color = Ink.Shade }).Stretched().Hidden().As(out Image fade).WithChildren(
                Stack(680, 150, Backdrop(Skin.Groove), Text("Tap the cards!", TextSize.Title).With(new Pulse { Swell = 0.06f }))
                    .Pinned(Anchor.Bottom, y: FootHeight)
                    .Keep(out var hint)),
            Frame.New("Cards", new Image { Color = Ink.Shade.WithAlpha(0) }).Stretched().Hidden().Keep(out var cards),
            TextButton("Collect", Skin.Green).Sized(520, 150).Pinned(Anchor.Bottom, y: FootHeight).Hidden()
                .With(new SpringIn(), new SoundClickButton()).As(out Button close))
        .With(new LootboxRewardPanel
        {
            Fade = fade,
            Card = Card,
            CardsRoot = cards,
            Hint = hint,
            OpenDelay = ChestRoom.BurstTime + 0.5f,
            CloseButton = close,
            CloseButtonDelay = 0.7f,
            Radius = 375,
            Offset = 1.22f,
        });

    /// <summary>
    /// Makes a new card at each call, so no two share labels or images. The burst is first in the
    /// stack and thus behind the card, and the sparkles belong to the face, so they show and hide
    /// with it. The picture, the stars and the amount are blanks that LootboxCard receives
    /// references to.
    /// </summary>
    private static LootboxCard Card() => Stack(
            Width,
            Height,
            ScreenEffects.StarBurst().Object.As(out ParticleEffect blick),
            Art(BackFace, Width).Named("Back").Keep(out var back).WithChildren(Art(Icon.Star, 140).With(new Pulse())),
            Stack(
                    Width,
                    Height,
                    Art(UnitFace, Width).Named("Unit").Keep(out var unit).WithChildren(
                        Art(Sprite.Blank, 290).Named("Picture").Pinned(Anchor.Top, y: -16).As(out Image picture),
                        Stars(76, out var stars).Pinned(Anchor.Bottom, y: 24)),
                    Art(CoinFace, Width).Named("Coins").Keep(out var coins).WithChildren(
                        Art(Icon.Coins, 210).Pinned(Anchor.Top, y: -56),
                        Text("", TextSize.Title).Sized(240).Pinned(Anchor.Bottom, y: 20).As(out Label amount)),
                    ScreenEffects.Sparkles(170).Object)
                .Named("Face")
                .Keep(out var face))
        .Named("Card")
        .Add(new LootboxCard
        {
            TierStars = Icon.TierStars,
            StarsImages = stars,
            UnitBlock = unit,
            UnitImage = picture,
            CoinsBlock = coins,
            CoinsAmount = amount,
            Face = face,
            Back = back,
            Blick = blick,
        });

    private static Sprite FaceOf(Color rim, Color top, Color bottom) => new(Width, Height, canvas =>
    {
        PaintBlank(canvas, rim, top, bottom);
        // The spokes clip the glow into rays, centred near the middle of the picture that Card
        // lays on top.
        canvas.Glow(Width / 2, 165, 130, Color.White, within: Spokes(Width / 2, 165, 12, 130, 60));
        // The foot ends at 302 + 88 = 390, the lower edge of the blank's inner box, and has the
        // same corner radius of 20, so the two line up.
        canvas.Fill(Box(20, Height - 108, Width - 40, 88, 20), Ink.Well, Ink.Navy);
    });

    /// <summary>
    /// Paints four boxes from the outside in, each over the last. What stays visible of the outer
    /// three are strips 6, 11 and 3 wide: a dark outline, the shaded rim and a dark line around the
    /// inner fill.
    /// </summary>
    private static void PaintBlank(SkiaSharp.SKCanvas canvas, Color rim, Color top, Color bottom)
    {
        canvas.Fill(Box(0, 0, Width, Height, 38), Ink.Navy);
        canvas.Fill(Box(6, 6, Width - 12, Height - 12, 32), rim.Lighter(0.4f), rim.Darker(0.12f));
        canvas.Fill(Box(17, 17, Width - 34, Height - 34, 23), Ink.Navy);
        canvas.Fill(Box(20, 20, Width - 40, Height - 40, 20), top, bottom);
    }
}
