/*
 * Runs the end-of-round offer from its showing to the way out. OnShow resets the flags, starts the
 * wheel if the config enables it, and runs the count-up, the delayed decline button and the advert
 * poll as routines. A press on the reward button stops the wheel, whose result leads to the
 * advert; without a wheel the advert is tried directly. Both endings, OnRewardedWatched and
 * OnNoThanksButtonPressed, must first get through Settle, then call Pay and later LoadNextLevel.
 * The amount itself is kept in the RoundReward wallet.
 */
using Modules.Root.ContainerComponentModel;
using Modules.VibroService;
using Modules.Zephrin.Config;
using UAds;
using UAnalytics;
using Zephrin.Engine.Device;
using Zephrin.Engine.Sound;
using Zephrin.Engine.Storage;
using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.Core;

/// <summary>Counts the round's reward up and pays it: multiplied after an advert, or plain if the player declines.</summary>
public sealed class RoundRewardPanelView : AUIEntity
{
    public const string CURRENT_MULTIPLIER_KEY = PrefKeys.RouletteDeclines;

    /// <summary>What a round that earned nothing pays.</summary>
    public const int ConsolationReward = 100;

    private const int Punches = 10;
    private const float BonusCountSeconds = 0.5f;
    private const float ConnectionCheckSeconds = 0.5f;

    private World _world = null!;
    private Entity _screen;
    private WalletsFacade _wallets = null!;
    private Routine? _countUp;
    private Routine? _noThanksTimer;
    /// <summary>
    /// Starts each showing at the default, and is replaced by the wheel's result or, on declining,
    /// by 1. The amounts previewed while the wheel turns do not touch it.
    /// </summary>
    private float _currentMultiplier;
    private bool _nextLevelWorldMap;
    private bool _rewardWatched;
    private bool _wheelHasChosen;
    private bool _settled;

    public required Label CurrentRewardText { get; init; }
    public required Label PossibleRewardText { get; init; }
    public required Label MultiplierText { get; init; }
    public required Button FixedRewardButton { get; init; }
    public required Button FixedNoThanksButton { get; init; }
    public required RouletePanelView RoulettePanel { get; init; }
    public required RewardLoadingPanel RewardLoadingPanel { get; init; }
    public RouletteConfig? RouleteConfig { get; init; }

    public required string DefaultPlacement { get; init; }
    public required string DefaultPlacementInter { get; init; }
    public required string RoulettePlacement { get; init; }
    public required string RoulettePlacementInter { get; init; }

    public int DefaultMutilpier { get; init; } = 3;
    public float InitialRewardDelay { get; init; } = 0.5f;
    public float InitialRewardDuration { get; init; } = 1;
    public float NextLevelDelay { get; init; } = 0.66f;
    public float NoThanksButtonShowUpDelay { get; init; } = 3;

    /// <summary>Raised as the coins leave for the wallet.</summary>
    public Listeners Paid { get; } = new();

    public bool HasConnetction
    {
        // Changes looks only: the button still takes presses, and OnRewardButtonPressed asks about
        // adverts again for itself.
        set
        {
            if (IsRoulette)
                RoulettePanel.RewardInteractable = value;
            RewardLoadingPanel.SwitchState(isLoading: !value);
        }
    }

    private bool IsRoulette => RouleteConfig is { Enabled: true };
    private Button RewardButton => IsRoulette ? RoulettePanel.Reward : FixedRewardButton;
    private Button NoThanksButton => IsRoulette ? RoulettePanel.NoThanks : FixedNoThanksButton;
    private Label BonusAmountText => IsRoulette ? RoulettePanel.RewardText : PossibleRewardText;
    private float MaxMultiplier => IsRoulette ? RouleteConfig!.MaxMultiplier : DefaultMutilpier;
    private string RewardedPlacement => IsRoulette ? RoulettePlacement : DefaultPlacement;
    private string InterPlacement => IsRoulette ? RoulettePlacementInter : DefaultPlacementInter;
    private int Reward => _wallets.RoundReward.Amount;

    public override void Init(World world, Entity screen)
    {
        (_world, _screen, _wallets) = (world, screen.Set(new RoundRewardPanel(this)), AppContainer.Require<WalletsFacade>());
        // The listeners go to the pair of buttons that IsRoulette selects now. If the config's
        // Enabled flag changed later, the properties would pick buttons that nobody listens to.
        RewardButton.Clicked.Add(OnRewardButtonPressed);
        NoThanksButton.Clicked.Add(OnNoThanksButtonPressed);
        RoulettePanel.OnRouleteStops.Add(OnRouletteStops);
        RoulettePanel.OnMultiplierChanged.Add(MultiplierChanged);
    }

    public void OnShow()
    {
        StopRoutines();
        (_rewardWatched, _wheelHasChosen, _settled, _currentMultiplier) = (false, false, false, DefaultMutilpier);
        _screen.Add<UpdateTag>();
        // Has to come before the preview and the count-up below, as both read Reward.
        if (Reward == 0)
            _wallets.RoundReward.Amount = ConsolationReward;

        // The fixed pair is hidden whichever mode is on, so that it does not show beside the
        // wheel. RewardButton may be one of that pair, so it is switched on only afterwards.
        FixedRewardButton.Object.SetActive(false);
        FixedNoThanksButton.Object.SetActive(false);
        NoThanksButton.Object.SetActive(false);
        RewardButton.Object.SetActive(true);
        if (IsRoulette)
            RoulettePanel.StartRoulete();

        // Previews the best possible result until the wheel reports a segment of its own.
        MultiplierChanged(MaxMultiplier);
        MultiplierText.Text = Invariant($"claim X{DefaultMutilpier}");
        _noThanksTimer = Run(OfferNoThanks());
        _countUp = Run(CountUp(0, Reward, InitialRewardDuration, InitialRewardDelay));
        Run(CheckConnection());
    }

    public void OnHide()
    {
        // The wheel's routine was started by the wheel's own panel, so it is stopped there, apart
        // from the routines of this one.
        RoulettePanel.ForceStop();
        StopRoutines();
    }

    public void SetNextLevelTransition(bool toWorldMap) => _nextLevelWorldMap = toWorldMap;

    public void OnRewardButtonPressed()
    {
        SoundManager.Play(Sounds.ClickButtons);
        if (!UAdsFacade.RewardedAvailable && !UAdsFacade.InterstitialAvailable)
        {
            RewardLoadingPanel.ShowLoadingCaption();
            return;
        }

        // From here on the decline button no longer waits for its timer: it comes back with
        // TryShowAd, or at once if the wheel refuses to stop.
        _noThanksTimer?.Stop();
        if (_countUp is { IsRunning: true })
        {
            // Cuts the count short and shows the full amount, with the strongest shake.
            _countUp.Stop();
            UpdateCurrentReward(Reward, interval: 0.15f, remaining: 1);
        }

        // After an advert that was left early the wheel's choice stands, for another try.
        if (!IsRoulette || _wheelHasChosen)
            TryShowAd();
        else if (!RoulettePanel.StopRoulete())
            NoThanksButton.Object.SetActive(true);
    }

    public void OnNoThanksButtonPressed()
    {
        // Lengthens the run of declines by one, so 4 becomes 5, and the saturating sum keeps it
        // from overflowing. A watched advert sets it back to 0.
        if (!Settle(declines: Scalar.AddSaturating(Prefs.GetInt(CURRENT_MULTIPLIER_KEY), 1)))
            return;

        Report("not_used");
        SoundManager.Play(Sounds.ClickButtons);
        _currentMultiplier = 1;
        Pay();
        Tween.After(NextLevelDelay, LoadNextLevel).Unscaled().BoundTo(Object);
    }

    public void OnRouletteStops(float multiplier)
    {
        (_currentMultiplier, _wheelHasChosen) = (multiplier, true);
        // The multiplier is stored before the advert is tried, because OnRewardedWatched pays by
        // the stored value.
        MultiplierChanged(multiplier);
        TryShowAd();
    }

    public void MultiplierChanged(float multiplier) => BonusAmountText.Text = Invariant($"+{Reward.Times(multiplier)}");

    public void TryShowAd()
    {
        // Whatever becomes of the advert, the player comes back to a way out.
        NoThanksButton.Object.SetActive(true);
        if (UAdsFacade.RewardedAvailable)
            UAdsFacade.ShowRewarded(RewardedPlacement, OnRewardedWatched, InterPlacement);
    }

    public void OnRewardedWatched()
    {
        if (!Settle(declines: 0))
            return;

        _rewardWatched = true;
        Report("used", IsRoulette ? Invariant($"x{_currentMultiplier}") : "x3");

        // Read before the wallet is overwritten, since the bonus count starts from it. A reward of
        // 200 at a multiplier of 3 is counted on from 200 to 600.
        var plain = Reward;
        _wallets.RoundReward.Amount = plain.Times(_currentMultiplier);
        Pay();
        // An earlier count that still ran would write to the same label as the new one.
        _countUp?.Stop();
        _countUp = Run(CountBonusAndLeave(plain));
    }

    public void LoadNextLevel()
    {
        // An interstitial is asked for only if no rewarded advert was watched in this showing.
        if (!_rewardWatched)
            _world.Send(new ShowInterstitialSignal("on_no_thanks_pressed"));
        RoundExit.Leave(_world, _nextLevelWorldMap, Object);
    }

    /// <param name="interval">Seconds until the next amount.</param>
    /// <param name="remaining">The share of the count that is left; the more there is, the harder the label shakes.</param>
    public void UpdateCurrentReward(int amount, float interval, float remaining) =>
        CurrentRewardText.Jolt(Invariant($"+{amount} "), 0.04f * (1 + 15 * Scalar.Clamp01(remaining)), interval);

    protected override void OnScreenShown() => OnShow();

    protected override void OnScreenHidden() => OnHide();

    /// <summary>Closes the offer. False if that has been done already, for a showing pays only once.</summary>
    private bool Settle(int declines)
    {
        if (_settled)
            return false;

        _settled = true;
        _noThanksTimer?.Stop();
        // Stops the wheel without a result; one that came to rest now would call OnRouletteStops
        // and try another advert after the offer has closed.
        RoulettePanel.ForceStop();
        RewardButton.Object.SetActive(false);
        NoThanksButton.Object.SetActive(false);
        Prefs.SetInt(CURRENT_MULTIPLIER_KEY, declines);
        // Saves the run of declines before any payment or change of level.
        Prefs.Flush();
        return true;
    }

    private void Pay()
    {
        // The coin animation needs the balances on both sides of the transfer, so the old one is
        // read first.
        var before = _wallets.Player.Amount;
        _wallets.TransitRewardToPlayer();
        _world.Send(new CustomWalletShowCoinsAnim(CurrentRewardText.Transform.Position, before, _wallets.Player.Amount));
        _world.Send(new RoundRewardPaidSignal(Reward));
        Paid.Invoke();
    }

    private void Report(string result, string? value = null)
    {
        var codes = AnalyticsFacade.DefaultEventCodes.AdPropertyCodes;
        var values = new Dictionary<string, object?>
        {
            [codes.Placement] = IsRoulette ? "roulette" : "get_x3",
            [codes.Result] = result,
        };
        // A declined offer is reported without this entry.
        if (value is not null)
            values["value"] = value;
        AnalyticsFacade.SubmitEvent("rewarded_ads_result", values);
    }

    private IEnumerable<Wait> OfferNoThanks()
    {
        // With the default delays the button appears 3.5 seconds after the showing.
        yield return Wait.Seconds(InitialRewardDelay + NoThanksButtonShowUpDelay);
        NoThanksButton.Object.SetActive(true);
    }

    private IEnumerable<Wait> CheckConnection()
    {
        // Has no end of its own and runs until OnHide or the next OnShow stops the routines. The
        // first check comes before the first wait.
        while (true)
        {
            HasConnetction = UAdsFacade.RewardedAvailable;
            yield return Wait.Seconds(ConnectionCheckSeconds);
        }
    }

    private IEnumerable<Wait> CountBonusAndLeave(int plain)
    {
        yield return Wait.For(CountUp(plain, Reward, BonusCountSeconds, delay: 0));
        // Starts once the count is over; with the defaults it lasts 0.66 + 0.5 = 1.16 seconds.
        yield return Wait.Seconds(NextLevelDelay + BonusCountSeconds);
        LoadNextLevel();
    }

    private IEnumerable<Wait> CountUp(int from, int to, float duration, float delay)
    {
        // Shows the starting amount with the weakest shake, even while the delay runs. With a
        // duration of 0 it is also the last amount shown.
        UpdateCurrentReward(from, 0, 0);
        if (delay > 0)
            yield return Wait.Seconds(delay);

        var (step, done) = (duration / Punches, 0);
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed = Math.Min(elapsed + Clock.DeltaTime, duration);
            // Catches up after a long frame: with a duration of 1 a step is 0.1, so a first frame
            // of 0.35 seconds gives four punches at once. As elapsed ends exactly on the duration,
            // beyond the ninth step, the tenth punch is reached too.
            while (done < Punches && elapsed > step * done)
            {
                UpdateCurrentReward(Counting.Step(from, to, ++done, Punches), step, 1 - elapsed / duration);
                VibroSettings.Vibrate(Haptic.LightImpact);
                SoundManager.PlayCapped(Sounds.MoneyCounter, Sounds.Caps.MoneyCounter);
            }

            yield return Wait.NextFrame;
        }
    }
}
