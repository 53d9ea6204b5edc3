/*
 * Draws what the local advert network shows: full-screen adverts, banner and box views, and a
 * status popup. Each method returns a new object with its own canvas, ordered by ServiceOrder, so
 * a full-screen advert (10,001) lies over a banner (10,000). The screens keep no state: closing
 * and clicking go back through the callbacks and the Advert they are given, and the progress bar
 * reads that Advert every frame.
 */
using UAds;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Services;

/// <summary>The placeholder adverts. They sell nothing and say so.</summary>
internal sealed class AdScreens : IAdScreens
{
    private const string Marking = "Placeholder advert";

    /// <summary>
    /// The filled box starts 8 before the sprite and is 16 larger each way (8 + 16 = 24, 256 + 16 =
    /// 272), so its edges fall outside the picture.
    /// </summary>
    private static readonly Sprite Curtain = new(8, 256, canvas =>
        canvas.Fill(Brush.Box(-8, -8, 24, 272), Color.Hex(0x6A35C8), Color.Hex(0x241A5C)));

    // An interstitial comes before the battle, the board or the map, and it cannot tell which: its words fit them all.
    public SceneObject FullScreen(Advert advert)
    {
        var card = Layer(
                "Advert",
                Frame.New("Curtain", new Image(Curtain)).Stretched(),
                Stack(420, 420, Sunburst(1300, Ink.Purple.Lighter(0.3f).WithAlpha(0.5f)), Art(Icon.Play, 420))
                    .Pinned(Anchor.Center, y: 260),
                Column(
                        Space.Wide,
                        Text(Marking, TextSize.Title),
                        Text(advert.IsRewarded ? "Your reward is on its way!" : "Back to the game in a moment"),
                        ProgressBar(advert.IsRewarded ? Ink.Gold : Ink.Sky, 720, 56, out var fill))
                    .Pinned(Anchor.Center, y: -220))
            .With(new Canvas { Order = ServiceOrder.Dialog }, new AdvertProgress(advert, fill));

        // Both kinds close through advert.Close, but from different places. A rewarded advert
        // closes only from the Leave button, so a stray tap can't cost the player the reward;
        // otherwise the text is just a hint and the whole card is the button.
        var exit = advert.IsRewarded
            ? FatButton("Leave", Skin.Red, Text("Leave without the reward")).OnClick(advert.Close)
            : Text("Tap to close").With(new Pulse { Swell = 0.06f });
        card.AddChild(exit.Pinned(Anchor.Bottom, y: 240));
        return advert.IsRewarded ? card : card.With(new Button()).OnClick(advert.Close);
    }

    public SceneObject View(AdFormat format, AdPosition position, Color background, Action onClick)
    {
        // A banner spans the screen's width as it is at this moment; every other format gets a
        // fixed 600 by 500 box.
        var (width, height) = format == AdFormat.Banner ? (Screen.Width, Space.Banner) : (600, 500);
        var view = Frame.New(format.ToString(), new Image { Color = background }, new Button())
            .Sized(width, height)
            .Pinned(AnchorOf(position))
            .WithChildren(Row(Art(Icon.Play, 56), Text(Marking, TextSize.Small).Tinted(Ink.Grey)))
            .OnClick(onClick);
        return Layer($"{format} View", view).With(new Canvas { Order = ServiceOrder.Banner });
    }

    public SceneObject Debugger(string status)
    {
        var popup = Popup("Advert network", Skin.PurpleRibbon, Well(Text(status))).WithCloseButton(out var close);
        close.Clicked.Add(popup.Destroy);
        return popup.With(new Canvas { Order = ServiceOrder.Dialog });
    }

    /// <summary>
    /// Centered is also the answer for any position that isn't listed, so a new one needs its own
    /// case here.
    /// </summary>
    private static Vector2 AnchorOf(AdPosition position) => position switch
    {
        AdPosition.TopCenter => Anchor.Top,
        AdPosition.CenterLeft => Anchor.Left,
        AdPosition.CenterRight => Anchor.Right,
        AdPosition.BottomCenter => Anchor.Bottom,
        _ => Anchor.Center,
    };

    private sealed class AdvertProgress(Advert advert, Image fill) : Script
    {
        /// <summary>
        /// Fills the bar as soon as the card is enabled, so it doesn't show a stale amount until
        /// the first frame.
        /// </summary>
        protected override void OnEnabled() => OnFrame();

        protected override void OnFrame() => fill.FillAmount = advert.Progress;
    }
}
