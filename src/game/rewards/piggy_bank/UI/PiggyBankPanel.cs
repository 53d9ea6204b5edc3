/*
 * Shows the balance as a bar and a counter, and sells the breaking of the bank. OnShow only tags
 * the screen's entity; PiggyBankUISystems answers the tag by calling UpdateProgress, UpdateAmount
 * and SwitchFull. A purchase or a press of a close button leaves as a signal, and the systems
 * answer with BreakBiggyBank or by hiding the screen, which leads to OnClose. The four tween
 * fields hold what is still running or waiting, so that a new run or the closing can end it.
 */
using Modules.Zephrin.Config;
using Zephrin.Engine.Sound;
using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;
using Zephrin.Services.Store;

namespace Modules.Zephrin.PiggyBank;

/// <summary>The piggy bank screen: counts the balance up, offers to break the bank and counts it down again.</summary>
public sealed class PiggyBankPanel : AUIEntity
{
    private const float SecondsPerTurn = 6;

    private World _world = null!;
    private Entity _screen;
    private Tween? _fill;
    private Tween? _count;
    private Tween? _offer;
    private Tween? _closing;

    public required PiggyBankConfig Config { get; init; }
    public required Label RewardAmount { get; init; }
    public required Label Price { get; init; }

    /// <summary>The filling of the bar.</summary>
    public required Image Mask { get; init; }

    public required Transform Backlight { get; init; }
    public required SceneObject Hint { get; init; }
    public required SceneObject Buy { get; init; }
    public required Button CloseButton { get; init; }
    public required Button NoThanks { get; init; }

    /// <summary>Plays when it is shown.</summary>
    public required SceneObject Particles { get; init; }

    /// <summary>The amount last counted to.</summary>
    public int CurrentAmount { get; private set; }

    public int MaxAmount { get; private set; }

    public Vector3 CoinsPosition => Backlight.Position;

    public override void Init(World world, Entity screen)
    {
        (_world, _screen) = (world, screen);
        screen.Set(new PiggyBankPanelView(this)).Add<InitPiggyBankPanelViewTag>();
        CloseButton.Clicked.Add(CloseButtonPressed);
        NoThanks.Clicked.Add(CloseButtonPressed);
    }

    /// <summary>
    /// Sets bar and text at once, without a run. The capacity must be above 0, as the bar divides
    /// by it: 250 of 1000 fills 0.25 and reads 250/1000.
    /// </summary>
    public void Init(int current, int max)
    {
        (CurrentAmount, MaxAmount) = (current, max);
        Mask.FillAmount = (float)current / max;
        UpdateText(current);
    }

    public void UpdateText(int value) => RewardAmount.Text = Invariant($"{value}/{MaxAmount}");

    public void SetPrice(float price) => Price.Text = Invariant($"break it\n<size=50%>${price}</size>");

    public void OnShow()
    {
        RotateBacklight();
        _screen.Add<UpdatePiggyBankPanelViewTag>();
    }

    public void OnClose()
    {
        Backlight.KillTweens();
        Particles.SetActive(false);

        // Nothing of this showing may reach into the next.
        _fill?.Complete();
        _count?.Complete();
        // These two are dropped without running: one would switch the buttons, the other would ask
        // for another close.
        _offer?.Kill();
        _closing?.Kill();
    }

    public void RotateBacklight()
    {
        // Ends the turning from before, so that repeated calls do not add up to a faster spin.
        Backlight.KillTweens();
        Backlight.LocalRotateBy(new Vector3(0, 0, 360), SecondsPerTurn).Ease(Ease.Linear).Forever();
    }

    public void CloseButtonPressed()
    {
        _world.Send<ClosePiggyBankSignal>();
        SoundManager.Play(Sounds.ClickButtons);
    }

    public void UpdateProgress(float to) => FillTo(to, Config.AnimationsDelay);

    public void UpdateAmount(int to)
    {
        // A counter that already stands at the capacity has nothing left to count up.
        if (CurrentAmount == MaxAmount)
            return;

        // Coins drop in only for a balance that has changed and is not 0: from 250 to 500 shakes
        // the bank, from 500 to 500 does not.
        if (to > 0 && to != CurrentAmount)
            _world.Send<ShakeAnimStartSignal>();
        Count(CurrentAmount, to, Config.AnimationsDelay);
    }

    public void SwitchFull(bool full)
    {
        _offer?.Kill();
        _offer = Tween.After(Config.AnimationsDelay, () => SwitchButtons(full)).BoundTo(Object);
    }

    /// <param name="full">Whether there is something to buy.</param>
    public void SwitchButtons(bool full)
    {
        CloseButton.Object.SetActive(!full);
        Hint.SetActive(!full);
        Buy.SetActive(full);
        NoThanks.Object.SetActive(full);
    }

    /// <summary>
    /// The amount is left at 0 here; PiggyBankSystems fills it in when it pays.
    /// </summary>
    public void OnProductPurchased(Product product) => _world.Send<PurchasePiggyBankSignal>();

    public void BreakBiggyBank()
    {
        // A waiting offer would bring the buy button back after the purchase.
        _offer?.Kill();
        SwitchButtons(false);
        Count(MaxAmount, 0, Config.PurchaseDelay);
        FillTo(0, Config.PurchaseDelay);
        Particles.SetActive(true);
        // The close button is back by now, so the player may leave sooner; OnClose then cancels
        // this timer.
        _closing = Tween.After(Config.CloseScreenDelay, CloseButtonPressed).BoundTo(Object);
    }

    protected override void OnScreenShown() => OnShow();

    protected override void OnScreenHidden() => OnClose();

    private void FillTo(float to, float delay)
    {
        _fill?.Kill();
        _fill = Mask.FillTo(to, Config.AnimationsDuration).Delay(delay);
    }

    private void Count(int from, int to, float delay)
    {
        _count?.Kill();
        // CurrentAmount changes only when the count ends, so a count that is killed midway leaves
        // the earlier value.
        _count = Tween.Count(from, to, Config.AnimationsDuration, UpdateText).Delay(delay).BoundTo(Object)
            .OnComplete(() => CurrentAmount = to);
    }
}
