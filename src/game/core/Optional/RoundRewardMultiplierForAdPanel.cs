/*
 * Shows the round's reward, offers a larger one for an advert, and then creates the state of the
 * next level. OnShow resets the panel and starts the first count; from there the player either
 * declines or asks for the advert, directly or by stopping the wheel. NoThanksPressed and
 * GetReward both pass through Settle, which lets one of them through for each showing. Both then
 * animate amounts and leave through NextLevel when the animation is over. The wheel, if there is
 * one, takes the place of the plain buttons and bonus label.
 */
using Modules.Root.ContainerComponentModel;
using Modules.VibroService;
using UAds;
using Zephrin.Engine.Device;
using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.Core;

/// <summary>
/// A reward panel for a game that has paid the plain reward already: an advert adds the rest. It has a wallet label of its
/// own, and always leads to the next level.
/// </summary>
public sealed class RoundRewardMultiplierForAdPanel : AUIEntity
{
    private const int Updates = 6;

    private World _world = null!;
    private WalletsFacade _wallets = null!;
    private Routine? _counter;
    private Tween? _noThanksTimer;
    /// <summary>
    /// Holds the factor between the request for the advert and OnRewaredWatched, which is called
    /// without arguments.
    /// </summary>
    private float _multiplier;
    /// <summary>
    /// Set by the first outcome of a showing and cleared by OnShow, so that the reward is not
    /// multiplied twice.
    /// </summary>
    private bool _settled;

    public required Label CoinsAmount { get; init; }
    public required Label BonusCoinsAmount { get; init; }
    public required Label WalletText { get; init; }
    public required SceneObject Button { get; init; }
    public required Button NoThanksObject { get; init; }
    public required CoinFlight Flight { get; init; }
    public required Transform CoinsOrigin { get; init; }
    public required Transform CoinsDestination { get; init; }
    public required RoundCompletedHeadersUIComponent Headers { get; init; }
    public RouletePanelView? RouletePanelView { get; init; }
    public RouletteConfig? RouleteConfig { get; init; }

    public WalletType RewardWallet { get; init; } = WalletType.RoundReward;
    public WalletType PlayerWallet { get; init; } = WalletType.Player;
    public int CurrencyRewardModifier { get; init; } = 3;
    public float InitialCoinsUpdateDuration { get; init; } = 1;
    public float InitialUpdateDelay { get; init; } = 3.3f;
    public float NextLevelTransitionAdditionalDelay { get; init; } = 0.66f;
    public float NoThanksShowTime { get; init; } = 3;

    /// <summary>
    /// Null unless the configuration is enabled and a view is set. The properties below then fall
    /// back to the plain controls, and code that finds a wheel may rely on RouleteConfig being
    /// there.
    /// </summary>
    private RouletePanelView? Wheel => RouleteConfig is { Enabled: true } ? RouletePanelView : null;
    private SceneObject RewardButton => Wheel?.Reward.Object ?? Button;
    private Button NoThanksButton => Wheel?.NoThanks ?? NoThanksObject;
    private Label BonusText => Wheel?.RewardText ?? BonusCoinsAmount;
    private Wallet Reward => _wallets.Get(RewardWallet);
    /// <summary>
    /// The player's wallet already includes the plain reward, so 500 coins with a reward of 40 give
    /// 460. The two wallets must be in step when this is read.
    /// </summary>
    private int BalanceBeforeReward => Math.Max(0, _wallets.Get(PlayerWallet).Amount - Reward.Amount);

    public override void Init(World world, Entity screen)
    {
        (_world, _wallets) = (world, AppContainer.Require<WalletsFacade>());
        // Without a wheel this press asks for the advert; with one it only stops the wheel, whose
        // stop event then asks.
        RewardButton.Add(new PointerDownListener()).OnPoinerDownAction += OnRewardButtonPressed;
        NoThanksButton.Clicked.Add(NoThanksPressed);
        Wheel?.OnRouleteStops.Add(TryShowAd);
    }

    public void OnShow()
    {
        _settled = false;
        // Both plain buttons go first, because SwitchButtons reaches only the pair in use, which
        // may be the wheel's.
        Button.SetActive(false);
        NoThanksObject.Object.SetActive(false);
        SwitchButtons(reward: true, noThanks: false);
        _noThanksTimer?.Kill();
        // With the default times the button to decline appears after 3.3 + 3 = 6.3 seconds.
        _noThanksTimer = Tween.After(InitialUpdateDelay + NoThanksShowTime, ShowNoThanks).BoundTo(Object);
        Wheel?.StartRoulete();
        Headers.OnShow();

        WalletText.Text = Invariant($"{BalanceBeforeReward}");
        if (Reward.Amount == 0)
            Reward.Amount = RoundRewardPanelView.ConsolationReward;
        // This is only the promise: a reward of 40 and a modifier of 3 show +120. With a wheel it
        // is the configured maximum, while the payment uses the factor handed to GetReward.
        var bonus = Reward.Amount.Times(Wheel is null ? CurrencyRewardModifier : RouleteConfig!.MaxMultiplier);
        BonusText.Text = Invariant($"+{bonus}");
        UpdateCounter(0, Reward.Amount, InitialCoinsUpdateDuration, initialDelay: InitialUpdateDelay);
    }

    public void OnHide()
    {
        RewardButton.SetActive(false);
        Wheel?.ForceStop();
        // Stopping the count also drops its onEnd, so a hidden panel does not go on to the next
        // level through it.
        _counter?.Stop();
    }

    public void OnRewardButtonPressed()
    {
        // If StopRoulete returns false, the buttons stay as they are and the player can press
        // again.
        if (Wheel is null)
            TryShowAd();
        else if (Wheel.StopRoulete())
            SwitchButtons(reward: false, noThanks: false);
    }

    public void NoThanksPressed()
    {
        if (!Settle())
            return;

        // Nothing is paid here, as the wallet holds the plain reward already; the coins only show
        // it arriving.
        if (Reward.Amount == 0)
            NextLevel();
        else
            CoinsAnimation(BalanceBeforeReward, BalanceBeforeReward + Reward.Amount, NextLevel);
    }

    public void TryShowAd() => TryShowAd(CurrencyRewardModifier);

    public void TryShowAd(float multiplier)
    {
        // The way out stays open, in case the advert does not come or is left early.
        SwitchButtons(reward: false, noThanks: true);
        _multiplier = multiplier;
        UAdsFacade.ShowRewarded(UAdsFacade.Config.DefaultPlacements.ExtraGoldOnFinish, OnRewaredWatched);
    }

    public void OnRewaredWatched() => GetReward(_multiplier);

    public void GetReward(float multiplier)
    {
        if (!Settle())
            return;

        // Both values must be read before the wallets change. With 500 coins, a plain reward of 40
        // and a factor of 3, the reward becomes 120, the wallet gains the missing 80, and its
        // label runs from 460 to 580.
        var (plain, before) = (Reward.Amount, BalanceBeforeReward);
        Reward.Amount = plain.Times(multiplier);
        _wallets.Get(PlayerWallet).Add(plain.Times(multiplier - 1));
        // Only the count gets NextLevel; passing it to the coin flight as well would create the
        // state twice.
        UpdateCounter(plain, Reward.Amount, Flight.AnimationDuration, NextLevel);
        CoinsAnimation(before, Scalar.AddSaturating(before, Reward.Amount));
    }

    public void ShowNoThanks() => NoThanksButton.Object.SetActive(true);

    public void UpdateUI() => CoinsAmount.Text = Invariant($"+{Reward.Amount} ");

    public void TestUpdateAmount() => UpdateCounter(0, 1000, InitialCoinsUpdateDuration);

    public void CoinsAnimation(int from, int to, Action? onCompleted = null)
    {
        // Unscaled time lets the panel finish even if the game's time is slowed or stopped.
        Tween.After(Flight.AnimationDuration + NextLevelTransitionAdditionalDelay, () =>
        {
            WalletText.Calm();
            onCompleted?.Invoke();
        }).Unscaled().BoundTo(Object);

        Flight.Launch(Transform, CoinsOrigin.Position, CoinsDestination.Position, coin =>
            WalletText.Text = Invariant($"{Flight.AmountAt(coin, from, to)}"));
        WalletText.Transform.PunchScale(0.25f, 0.1f).Delay(Flight.FlightTime);
    }

    public void UpdateCounter(int from, int to, float duration, Action? onEnd = null, float initialDelay = 0)
    {
        // A new count replaces the running one, as both would write to the same label; the old
        // one's onEnd is lost with it.
        _counter?.Stop();
        _counter = Run(Count());

        IEnumerable<Wait> Count()
        {
            CoinsAmount.Text = Invariant($"+{from} ");
            yield return Wait.Seconds(initialDelay);

            // A duration of 1 second gives six waits of about 0.158 seconds, 0.95 in all, before
            // the closing delay.
            var interval = (duration - 0.05f) / Updates;
            for (var update = 1; update <= Updates; update++)
            {
                yield return Wait.Seconds(interval);
                CoinsAmount.Jolt(Invariant($"+{Counting.Step(from, to, update, Updates)} "), 0.04f * update, interval);
                VibroSettings.Vibrate(Haptic.LightImpact);
            }

            yield return Wait.Seconds(NextLevelTransitionAdditionalDelay);
            onEnd?.Invoke();
        }
    }

    protected override void OnScreenShown() => OnShow();

    protected override void OnScreenHidden() => OnHide();

    /// <summary>
    /// True for the first outcome only. TryShowAd leaves the button to decline open, so a decline
    /// and a finished advert can both arrive. Killing the timer keeps that button from coming back
    /// afterwards.
    /// </summary>
    private bool Settle()
    {
        if (_settled)
            return false;

        _noThanksTimer?.Kill();
        Wheel?.ForceStop();
        SwitchButtons(reward: false, noThanks: false);
        return _settled = true;
    }

    private void SwitchButtons(bool reward, bool noThanks)
    {
        RewardButton.SetActive(reward);
        NoThanksButton.Object.SetActive(noThanks);
    }

    private void NextLevel() => _world.CreateState<NextLevelState>();
}
