/*
 * Builds the popup with the pig's picture, its balance bar and the button that buys it open. The
 * widget tree comes first, and its out variables collect the pieces that change at run time. A
 * single PiggyBankPanel on the popup's root then receives them together with the config. The
 * purchase button is made before either, since it sits in the tree and its completion must reach
 * the panel.
 */
using Modules.Zephrin.IAPShop;
using Modules.Zephrin.PiggyBank;
using Zephrin.App.Effects;
using Zephrin.App.UiKit;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Particles;
using Zephrin.Engine.UI;
using Zephrin.Services.Store;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.PiggyBank;

/// <summary>The pig in its light, its balance, and the offer to break it.</summary>
internal static class PiggyBankScreen
{
    private const string Title = "Piggy Bank";

    public static SceneObject Build(PiggyBankConfig config, RenderTexture picture)
    {
        var purchase = new PurchaseButton(new Product("piggy_bank", Title, config.Price));
        // A picture 1000 high in a stack of 720 reaches beyond it, and as its image does not catch
        // the pointer, the overhang takes no taps from the controls nearby. Below, the hint with
        // its Close button and the offer with its refusal share one stack, and so the same place;
        // the panel is given the pieces of both. The balance and the price start as empty texts.
        var screen = Popup(
                Title,
                Stack(
                    Space.PopupContent,
                    720,
                    Backdrop(Skin.Well),
                    Art(Skin.Glow, 720).Tinted(Ink.Pink),
                    Art(Skin.Rays, 720).Tinted(Ink.Gold).Keep(out var backlight),
                    Frame.New("Pig", new TextureImage(picture) { CatchesPointer = false })
                        .Sized(picture.Width, picture.Height)
                        .Pinned(Anchor.Center, y: Space.Wide)),
                ProgressBar(Ink.Gold, 700, 88, out var filling)
                    .WithChildren(Text("").Named("Balance").Sized(560, 60).As(out Label balance))
                    .WithOverlay(Art(Icon.Coins, 130), Anchor.Left),
                Stack(
                    Space.PopupContent,
                    320,
                    Column(
                            Paragraph("Every victory drops coins\ninto your piggy bank.").Named("Hint").Keep(out var hint),
                            TextButton("Close", Skin.Green).Sized(400).As(out Button close)),
                    Column(
                            Space.Tight,
                            FatButton("Break", Skin.Gold, Text("", TextSize.Title + Space.Tight).As(out Label price))
                                .Sized(520, 210)
                                .With(purchase, new IAPAnalyticsSubmitter())
                                .Keep(out var buy),
                            QuietButton("No thanks").As(out Button noThanks))))
            .WithChildren(ScreenEffects.Confetti().Played(EffectMode.WhenShown).Object.Hidden().Keep(out var confetti));

        var panel = screen.Add(new PiggyBankPanel
        {
            Config = config,
            RewardAmount = balance,
            Price = price,
            Mask = filling,
            Backlight = backlight.Transform,
            Hint = hint,
            Buy = buy,
            CloseButton = close,
            NoThanks = noThanks,
            Particles = confetti,
        });
        // This has to wait until the panel exists, and the panel in turn needs the finished tree.
        purchase.Completed.Add(panel.OnProductPurchased);
        return screen;
    }
}
