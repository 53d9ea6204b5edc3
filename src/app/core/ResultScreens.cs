/*
 * Builds the screens shown when a round is won or lost. Won and Lost each prepare a header and
 * their own timings, and Result puts the rest round it: the dimmed backdrop, the reward, the wheel
 * or a pile of coins, and two sets of claim and decline buttons. Cue components bring the parts in
 * by their delays, while the RoundRewardPanelView added at the end receives the buttons and labels
 * and runs the reward. Both sets of buttons are built whatever the roulette setting is.
 */
using Modules.Zephrin.Core;
using Zephrin.App.Effects;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Core;

/// <summary>Victory and defeat. The header comes first, over the cheering field; then the field dims for the reward.</summary>
internal static class ResultScreens
{
    // Late enough for a castle to be seen falling, and the fireworks to be over.
    private const float WonHeaderAt = 1.4f;
    /// <summary>
    /// Has to stay later than WonHeaderAt, since Result starts dimming the field 0.2 seconds before
    /// this moment.
    /// </summary>
    private const float WonRewardAt = 2.4f;

    // There is less to see after a defeat.
    private const float LostHeaderAt = 0.7f;
    private const float LostRewardAt = 1.5f;

    // Lighter than a popup's shade, so that the army is still seen, and so blue that it does not turn muddy over sand.
    private static readonly Color Dusk = Color.Hex(0x0A23B4, 0.56f);

    /// <summary>
    /// The three headers lie on the same spot and are all handed to
    /// RoundCompletedHeadersUIComponent; nothing here chooses between them. The sunburst is shared
    /// and sits behind them.
    /// </summary>
    public static SceneObject Won(RouletteConfig roulette)
    {
        // Made before the headers because their cue starts it on entering. Its object is added to
        // the finished screen instead of the header stack, so it does not move with the header.
        var confetti = ScreenEffects.Confetti();
        var headers = Stack(
            0,
            0,
            Sunburst(1100, Ink.Gold.WithAlpha(0.75f)).Pinned(Anchor.Center, y: 90),
            Header(ResultEmblems.Trophy, Skin.GoldRibbon, "VICTORY!", "The field is yours").Keep(out var field),
            Header(ResultEmblems.Boss, Skin.PurpleRibbon, "BOSS DOWN!", "The giant has fallen").Keep(out var boss),
            Header(ResultEmblems.Castle, Skin.BlueRibbon, "CASTLE TAKEN!", "Your flag flies over it").Keep(out var castle));

        return Result("Round Won", headers.With(new Cue(WonHeaderAt) { Entered = confetti.Play }), WonRewardAt, roulette)
            .WithChildren(confetti.Object)
            .With(new RoundCompletedHeadersUIComponent(field, boss, castle));
    }

    public static SceneObject Lost(RouletteConfig roulette) => Result(
        "Round Lost",
        Header(ResultEmblems.Surrender, Skin.RedRibbon, "DEFEAT", "Buy more units, merge, try again!")
            .With(new Cue(LostHeaderAt) { From = 1.8f }),
        LostRewardAt,
        roulette);

    /// <summary>
    /// Offsets count from the middle of the ribbon. The emblem is 400 high and centred 215 above,
    /// so its foot ends 15 above that middle, behind the ribbon; the line of text goes 125 below.
    /// </summary>
    private static SceneObject Header(Sprite emblem, Sprite ribbon, string title, string line) => Stack(
            0,
            0,
            Art(emblem, 400).Pinned(Anchor.Center, y: 215).With(new Bob { Reach = new Vector2(0, 10) }),
            Ribbon(title, ribbon, width: 760).Scaled(1.2f),
            Text(line).Pinned(Anchor.Center, y: -125))
        .Named("Header");

    /// <summary>
    /// With the roulette off, a picture of coins takes the wheel's place, because the wheel is
    /// still built but stays hidden. With it on, an empty stack stands there instead.
    /// </summary>
    private static SceneObject Result(string name, SceneObject header, float rewardAt, RouletteConfig roulette)
    {
        // The parts follow one another in small steps. For a win the field dims at 2.2 seconds,
        // the reward comes at 2.4, the wheel at 2.55 and the claim button at 2.7; for a defeat
        // each comes 0.9 earlier.
        var (wheelAt, claimAt) = (rewardAt + 0.15f, rewardAt + 0.3f);
        // The caption of this offer is dropped because it keeps its text. The fixed offer further
        // down passes its caption on, as the panel's MultiplierText.
        var claim = AdvertButton("Claim", out var wheelBadge, Offer(out _, out var wheelBonus));
        var decline = QuietButton("No thanks").With(new SpringIn()).Hidden();
        var fixedClaim = AdvertButton("Claim", out var fixedBadge, Offer(out var factor, out var fixedBonus));
        var fixedDecline = QuietButton("No thanks").With(new SpringIn());

        var stars = ScreenEffects.StarBurst();
        var screen = Layer(
            name,
            Shield(),
            Backdrop(null).Tinted(Dusk).With(new Cue(rewardAt - 0.2f) { From = 1 }),
            header.Pinned(Anchor.Center, y: 500),
            Plate(Art(Icon.Coins, 120), Amount(TextSize.Huge, widest: 640).As(out Label reward))
                .Named("Reward").Pinned(Anchor.Center, y: 255).With(new Cue(rewardAt)),
            Stack(
                    0,
                    0,
                    Art(Skin.Glow, 960).Tinted(Ink.Sky.WithAlpha(0.5f)),
                    roulette.Enabled ? Stack(0, 0) : Art(Icon.Coins, 420).With(new Pulse { Swell = 0.05f }),
                    RouletteWheel.Build(roulette, claim, wheelBonus, decline, out var wheel))
                .Pinned(Anchor.Center, y: -190).With(new Cue(wheelAt)),
            Stack(0, 0, Beckoning(claim), Beckoning(fixedClaim)).Pinned(Anchor.Center, y: -615).With(new Cue(claimAt)),
            Stack(0, 0, decline, fixedDecline).Pinned(Anchor.Center, y: -785),
            stars.Object.Pinned(Anchor.Center, y: 255));

        // The panel gets its parts by reference, so every button and label above has to exist by
        // now. The loading badge must belong to the claim button in use, hence the choice by
        // roulette.Enabled. InitialRewardDelay equals the cue of the claim buttons, which ties the
        // panel's start to their entrance.
        var panel = screen.Add(new RoundRewardPanelView
        {
            CurrentRewardText = reward,
            PossibleRewardText = fixedBonus,
            MultiplierText = factor,
            FixedRewardButton = fixedClaim.Get<Button>(),
            FixedNoThanksButton = fixedDecline.Get<Button>(),
            RoulettePanel = wheel,
            RouleteConfig = roulette,
            RewardLoadingPanel = roulette.Enabled ? wheelBadge : fixedBadge,
            DefaultPlacement = "round_reward_x3",
            DefaultPlacementInter = "round_reward_x3_inter",
            RoulettePlacement = "round_reward_roulette",
            RoulettePlacementInter = "round_reward_roulette_inter",
            InitialRewardDelay = claimAt,
            NoThanksButtonShowUpDelay = 1.2f,
            NextLevelDelay = 1,
        });
        // The stars are centred on the same height as the reward, 255, and burst there when the
        // panel reports that it has paid.
        panel.Paid.Add(stars.Play);
        return screen;
    }

    // Of a fixed width, so that the button does not flicker as the wheel changes the amount.
    private static SceneObject Offer(out Label caption, out Label bonus) => Column(
            0,
            Text("stop and claim", TextSize.Small).As(out caption),
            Row(Space.Tight, Art(Icon.Coin, 64), Amount(TextSize.Large, widest: 280).Named("Bonus").As(out bonus)))
        .Sized(360);

    private static SceneObject Amount(float size, float widest)
    {
        // Only the width is capped and the height limit stays as it was, so a long amount cannot
        // outgrow its place: 280 inside the 360 wide offer, 640 on the reward plate.
        var amount = Text("", size).Named("Amount").Tinted(Ink.Gold.Lighter(0.25f));
        amount.Frame.MaxSize = amount.Frame.MaxSize with { X = widest };
        return amount;
    }

    /// <summary>
    /// Starts hidden, so the cue round it reveals nothing until the button itself is switched on.
    /// </summary>
    private static SceneObject Beckoning(SceneObject button) => button.With(new Pulse { Swell = 0.04f }).Hidden();
}
