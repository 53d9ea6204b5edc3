/*
 * Turns the bank's signals into animator parameters and coin flights. Run looks at each signal in
 * turn for the room; a shake lives on the room as a PiggyBankShakeAnim that counts down, and the
 * mending after a break waits in _restore. It has to run after PiggyBankSystems, which writes the
 * paid amount into the purchase signal, and after PiggyBankUISystems, which reads the tag that Run
 * removes at its end.
 */
using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using Zephrin.Engine.Animation;
using Zephrin.Engine.Sound;
using Zephrin.Engine.Tweens;

namespace Modules.Zephrin.PiggyBank;

/// <summary>Has the pig greet, shake and break, and flies coins into it and out of it.</summary>
public sealed class PiggyBankAnimationSystems : IRunSystem
{
    [Injected] private readonly Filter<PiggyBankRoom> _rooms = null!;
    [Injected] private readonly Filter<OpenPiggyBankSignal> _opened = null!;
    [Injected] private readonly Filter<ClosePiggyBankSignal> _closed = null!;
    [Injected] private readonly Filter<ShakeAnimStartSignal> _shakeStarted = null!;
    [Injected] private readonly Filter<PurchasePiggyBankSignal> _purchases = null!;
    [Injected] private readonly Filter<PiggyBankPanelView> _panels = null!;
    [Injected] private readonly Filter<PiggyBankPanelView, UpdatePiggyBankPanelViewTag> _shown = null!;
    [Injected] private readonly PiggyBankConfig _config = null!;
    [Injected] private readonly WalletsFacade _wallets = null!;
    [Injected] private readonly TimeService _time = null!;
    [Injected] private readonly World _world = null!;

    /// <summary>
    /// Held so that closing the screen can cancel a mending that is still waiting.
    /// </summary>
    private Tween? _restore;

    public void Run()
    {
        foreach (var room in _rooms)
        {
            var animator = room.Get<PiggyBankRoom>().Animator;
            if (!_opened.IsEmpty)
                animator.SetTrigger(PiggyBankAnimation.DoAnim);
            if (!_closed.IsEmpty)
                StopPiggyBankAnim(animator);
            // Counting down comes before the start below, so a new shake loses no time in the pass
            // that starts it.
            if (room.Has<PiggyBankShakeAnim>())
                StopShakeAnim(room, animator);
            if (!_shakeStarted.IsEmpty)
                StartShakeAnim(room, animator);
            if (!_shown.IsEmpty && room.Get<PiggyBankRoom>().IsFull)
                animator.SetBool(PiggyBankAnimation.Full, true);
            if (!_purchases.IsEmpty)
                BreakPiggyBank(animator);
        }

        _shown.RemoveFromAll<UpdatePiggyBankPanelViewTag>();
    }

    private void StopPiggyBankAnim(Animator animator)
    {
        animator.Play(PiggyBankAnimation.ResetState);
        // A Restore trigger that was set but not yet used would otherwise act on the resting pig,
        // and the waiting tween would set it anew.
        animator.ResetTrigger(PiggyBankAnimation.Restore);
        _restore?.Kill();
    }

    private void StopShakeAnim(Entity room, Animator animator)
    {
        ref var shake = ref room.Get<PiggyBankShakeAnim>();
        // The ref writes the remaining time back to the room. A shake of 0.5 s at 0.2 s a pass
        // leaves 0.3, 0.1 and then -0.1, which ends it.
        shake.Duration -= _time.DeltaTime;
        if (shake.Duration > 0)
            return;

        animator.SetBool(PiggyBankAnimation.Money, false);
        room.Remove<PiggyBankShakeAnim>();
    }

    private void StartShakeAnim(Entity room, Animator animator)
    {
        animator.SetBool(PiggyBankAnimation.Money, true);
        // This replaces a countdown that is still running, so a second start gives the full
        // duration again.
        room.Set(new PiggyBankShakeAnim(_config.ShakeDuration));
        foreach (var screen in _panels)
        {
            var bank = screen.Get<PiggyBankPanelView>().View.CoinsPosition;
            _world.Send(new CustomWalletFakeCoinsAnim(bank + Axis.Up * _config.MoneyFlyOriginPosition, bank))
                .Set(new WaitTimer(_config.OnScreenOpenMoneyAnimDelay));
        }

        SoundManager.Play(Sounds.MoneySaverFill);
    }

    private void BreakPiggyBank(Animator animator)
    {
        animator.SetBool(PiggyBankAnimation.Full, false);
        animator.SetBool(PiggyBankAnimation.Money, false);
        animator.SetTrigger(PiggyBankAnimation.DoBreak);
        _restore = Tween.After(_config.RestoreDelay, () => animator.SetTrigger(PiggyBankAnimation.Restore));
        PurchasedMoneyAnim(_purchases.Last.Get<PurchasePiggyBankSignal>().Amount);
    }

    // The wallet has been paid earlier in this pass.
    private void PurchasedMoneyAnim(int paid)
    {
        // The balance already holds the payout, so the start is found by subtraction: 1500 now
        // with 500 paid counts from 1000 to 1500.
        var balance = _wallets.Player.Amount;
        foreach (var screen in _panels)
        {
            var bank = screen.Get<PiggyBankPanelView>().View.CoinsPosition;
            _world.Send(new CustomWalletShowCoinsAnim(bank, balance - paid, balance)).Set(new WaitTimer(_config.MoneyAnimDelay));
        }
    }
}
