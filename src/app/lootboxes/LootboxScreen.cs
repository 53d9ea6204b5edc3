/*
 * Lays out the lootbox screen and wires its parts to the components that run it. Build stacks the
 * wall, a column with the free block, the paid block and the notice for an empty treasury, then
 * the ribbon, the close button and the reward cards. The helpers hand labels, buttons and effects
 * back through out variables, which must be set before the component that takes them is created at
 * the end of the chain. What the player owns and when a block shows is left to those components;
 * here are just looks, delays and references.
 */
using Modules.SoundService;
using Modules.Zephrin.Core;
using Modules.Zephrin.LootboxMechanic;
using Zephrin.App.Effects;
using Zephrin.App.Hud;
using Zephrin.App.UiKit;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Particles;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Brush;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Lootboxes;

/// <summary>The treasury: a chest for each kind of box that the player owns.</summary>
internal static class LootboxScreen
{
    private const float ButtonWidth = 400;

    /// <summary>
    /// Painted at a small size and stretched over the screen.
    /// </summary>
    private static readonly Sprite Wall = new(270, 480, canvas =>
    {
        canvas.Fill(Box(0, 0, 270, 480), Color.Hex(0x2B2470), Color.Hex(0x141A48));
        canvas.Glow(135, 250, 260, Color.Hex(0x6A5CE8, 0.75f));
        for (var y = 0; y <= 480; y += 30)
        {
            // Shifts every other row by half a step: y % 60 is 0 or 30, so x starts at 0 or at 15
            // * 1.8 = 27, half of 54. The first division is between whole numbers, which is exact
            // here because y moves in steps of 30.
            for (var x = y % 60 / 2 * 1.8f; x <= 270; x += 54)
                canvas.Fill(Spokes(x, y, 5, 9, 4.5f), Color.White.WithAlpha(0.05f));
        }
    });

    public static SceneObject OpenButton() => SideButtons.Left("Boxes", Icon.Chest, parts => new LootboxOpenButton(parts));

    /// <summary>
    /// RewardCards come last so that they lie over the blocks and the close button. The empty
    /// notice is taken twice, once as the object to show or hide and once for the button inside it.
    /// </summary>
    public static SceneObject Build(ChestRoom room) => Layer(
            "Lootboxes",
            Frame.New("Wall", new Image(Wall)).Stretched(),
            Column(
                    Space.Wide,
                    FreeBlock(room.FreePicture).As(out RewardedLootboxBlock free),
                    PaidBlock(room.PaidPicture).As(out LootboxBlock paid),
                    Empty().Keep(out var empty).As(out Button buy))
                .Pinned(Anchor.Center, y: -80),
            Ribbon("Lootboxes", Skin.PurpleRibbon).Pinned(Anchor.Top, y: -Space.TopBar),
            CloseButton().Pinned(Anchor.TopRight, -Space.Edge, -Space.Edge).As(out Button close),
            RewardCards.Build())
        .With(new LootboxPanel
        {
            FreeLootboxBlock = free,
            PaidLootboxBlock = paid,
            BuyLootboxBlock = empty,
            BuyLootboxButton = buy,
            CloseButton = close,
        });

    /// <summary>
    /// The countdown, the advert button and the open button share one row, and RewardedLootboxBlock
    /// receives all three. The two delays tie the effects to the chest's clips: stars burst 0.6
    /// seconds after opening starts, as the lid flies up, and again 0.6 seconds into leaving, when
    /// the chest has shrunk to nothing. The label texts start empty for the block to fill in.
    /// </summary>
    private static SceneObject FreeBlock(RenderTexture picture) => Column(
            0,
            Showcase(picture, Ink.Sky, out var amount, out var burst, out var poof),
            Row(
                Plate(Art(Icon.Clock, 76), Text("", TextSize.Large).Sized(290).As(out Label timer))
                    .Named("Countdown")
                    .Keep(out var plate),
                AdvertButton("Open Now", out var badge, Text("Open now", TextSize.Large))
                    .As(out Button advert)
                    .As(out Image face),
                Open().As(out Button open)))
        .Named("Free Box")
        .With(new RewardedLootboxBlock
        {
            IsFree = true,
            LootboxAmount = amount,
            OpenLootboxButton = open,
            OnOpen = burst,
            OnOpenDelay = ChestRoom.BurstTime,
            OnClose = poof,
            OnCloseDelay = ChestRoom.VanishTime,
            Placement = "open_free_lootbox",
            LootboxTimer = timer,
            TimerPlate = plate,
            RewardButton = advert,
            RewardButtonImage = new TwoStateImage(face, Skin.Purple, Skin.Grey),
            RewardLoadingPanel = badge,
        });

    /// <summary>
    /// Has the same picture, count and delays as the free block, but no countdown or advert, so the
    /// plain LootboxBlock is enough. A change to the timing of the chests reaches both blocks
    /// through the constants of ChestRoom.
    /// </summary>
    private static SceneObject PaidBlock(RenderTexture picture) =>
        Column(0, Showcase(picture, Ink.Gold, out var amount, out var burst, out var poof), Open().As(out Button open))
            .Named("Paid Box")
            .With(new LootboxBlock
            {
                IsFree = false,
                LootboxAmount = amount,
                OpenLootboxButton = open,
                OnOpen = burst,
                OnOpenDelay = ChestRoom.BurstTime,
                OnClose = poof,
                OnCloseDelay = ChestRoom.VanishTime,
            });

    /// <summary>
    /// Both blocks use this button, so their widths and click sounds stay alike.
    /// </summary>
    private static SceneObject Open() => TextButton("Open", Skin.Green).Sized(ButtonWidth).With(new SoundClickButton());

    // The picture rises above the block, to leave the lid room to open.
    private static SceneObject Showcase(
        RenderTexture picture, Color light, out Label amount, out ParticleEffect burst, out ParticleEffect poof) => Stack(
        picture.Width,
        590,
        Sunburst(900, light.WithAlpha(0.5f)),
        Frame.New("Chest", new TextureImage(picture) { CatchesPointer = false })
            .Sized(picture.Width, picture.Height)
            .Pinned(Anchor.Bottom),
        ScreenEffects.Sparkles(280).Object,
        Text("", TextSize.Huge).Named("Count").Pinned(Anchor.Right, y: 80).As(out amount),
        (burst = ScreenEffects.StarBurst()).Object.WithChildren(ScreenEffects.Confetti().Object),
        (poof = ScreenEffects.StarBurst()).Object);

    /// <summary>
    /// Must keep a single button, since Build looks one up in here to serve as the buy button.
    /// </summary>
    private static SceneObject Empty() => Column(
            Space.Wide,
            Stack(520, 460, Sunburst(820, Ink.Gold.WithAlpha(0.35f)), Art(Icon.GoldChest, 400).With(new Bob())),
            Text("No lootboxes left", TextSize.Title),
            Paragraph("Win battles and finish daily missions to earn more, or pick one up in the shop."),
            FatButton("Buy Lootbox", Skin.Gold, Art(Icon.Shop, 84), Text("To the shop", TextSize.Large))
                .With(new SoundClickButton()))
        .Named("No Boxes");
}
