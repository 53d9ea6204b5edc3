/*
 * Reads the boxes and signals in each Run and passes their state to the side buttons and the
 * lootbox panels, without changing any box. Two delayed entities pace the screen after an opening:
 * a refresh, which updates the blocks, and a release, which frees the buttons. Both are one-shot
 * and are destroyed after every panel has seen them. Until a LootboxRoom exists, Run does nothing.
 */
using Modules.Zephrin.Config;

namespace Modules.Zephrin.LootboxMechanic;

/// <summary>Keeps the lootbox screen and its side button in step with the inventory.</summary>
public sealed class LootboxUISystem : IRunSystem
{
    // Seconds for the next chest to land before it can be opened.
    private const float ButtonDelay = 1;

    [Injected] private readonly Filter<LootboxRoom> _rooms = null!;
    [Injected] private readonly Filter<LootBoxOpenButtonView> _buttons = null!;
    [Injected] private readonly Filter<LootBoxOpenButtonView, CheckNotificatonIconTag> _uncheckedButtons = null!;
    [Injected] private readonly Filter<LootboxPanelView> _panels = null!;
    [Injected] private readonly Filter<Lootbox> _owned = null!;
    [Injected] private readonly Filter<Lootbox, FreeLootboxTag> _free = null!;
    [Injected] private readonly Filter<Lootbox, PaidLootboxTag> _paid = null!;
    [Injected] private readonly Filter<LootboxUnlockTimer> _countdowns = null!;
    [Injected] private readonly Filter<LootboxReadyToOpenTag> _ready = null!;
    [Injected] private readonly Filter<LootboxReadyToOpenSignal> _becameReady = null!;
    [Injected] private readonly Filter<LootboxWasBoughtSignal> _added = null!;
    [Injected] private readonly Filter<OpenLootboxSignal> _opened = null!;
    [Injected] private readonly Filter<OpenLootboxWindowSignal> _openWindow = null!;
    [Injected] private readonly Filter<CloseLootboxWindowSignal> _closeWindow = null!;
    [Injected] private readonly Filter<CloseLootboxRewardScreenSignal> _cardsClosed = null!;
    /// <summary>
    /// An entity matches only once its WaitTimer is gone, so sending the tag together with a timer
    /// makes a delayed request.
    /// </summary>
    [Injected] private readonly Filter<UpdateLootboxUIStateTag>.Without<WaitTimer> _refreshes = null!;
    [Injected] private readonly Filter<SwitchLootboxButtonStateTag>.Without<WaitTimer> _releases = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (_rooms.IsEmpty)
            return;

        // Kept in a local because the refreshes are destroyed before the last use below.
        var isRefreshDue = !_refreshes.IsEmpty || !_added.IsEmpty;
        // A newly built side button carries the check tag, so its dot is set even when no refresh
        // is due.
        if (isRefreshDue || !_uncheckedButtons.IsEmpty)
            SwitchNotifications();

        SwitchWindow();
        foreach (var screen in _panels)
            Update(screen, isRefreshDue);

        // Must follow the panel loop, which still reads the releases, and precede the end of Run,
        // or the same refresh would be due again.
        _refreshes.DestroyAll();
        _releases.DestroyAll();
        // The new release carries a timer, so it takes effect in a later Run. After the cards are
        // closed the refresh comes at about 1.2 seconds and the release at about 2.2.
        if (isRefreshDue)
            _world.Send<SwitchLootboxButtonStateTag>().Set(new WaitTimer(ButtonDelay));
    }

    private void SwitchNotifications()
    {
        foreach (var button in _buttons)
            button.Get<LootBoxOpenButtonView>().View.SwitchNotification(!_owned.IsEmpty);

        _uncheckedButtons.RemoveFromAll<CheckNotificatonIconTag>();
    }

    private void SwitchWindow()
    {
        if (!_openWindow.IsEmpty)
            _world.Show(Screens.Lootboxes);

        if (_closeWindow.IsEmpty)
            return;

        _world.Hide(ScreenLayers.Lootboxes);
        foreach (var button in _buttons)
            button.Get<LootBoxOpenButtonView>().View.ShowButton();
    }

    private void Update(Entity screen, bool isRefreshDue)
    {
        var panel = screen.Get<LootboxPanelView>().View;
        // Set by the panel's OnOpen, so it is true in the first Run after the screen is shown.
        var wasShown = screen.Has<UpdateLootboxPanelViewTag>();
        if (screen.Has<IsOpenTag>())
            ShowCountdown(panel.FreeLootboxBlock);

        // Decides which blocks are visible. An open request alone does not lead here, so the block
        // of the last box remains on screen until the refresh.
        if (wasShown || isRefreshDue || screen.Has<InitLootboxPanelViewTag>())
            panel.UpdateLootboxView(_free.Count, _paid.Count);

        if (wasShown)
        {
            // Showing the screen anew frees the buttons at once, and the free block gets either
            // its open button or its countdown.
            panel.SwitchLootboxButton(true);
            panel.FreeLootboxBlock.SwichOpenLootboxButton(!_ready.IsEmpty);
        }

        // The buttons are locked here while the effect plays and the next chest lands; the release
        // below frees them.
        if (!_cardsClosed.IsEmpty)
        {
            panel.PlayOnClosePatricle();
            panel.SwitchLootboxButton(false);
        }

        if (!_releases.IsEmpty)
        {
            panel.SwitchLootboxButton(true);
            // The next free box may have started its countdown meanwhile, in which case the block
            // returns from the open button to the timer.
            panel.OnLootboxAnimationsEnded(!_countdowns.IsEmpty);
        }

        // The numbers follow an open request directly, unlike the visibility of the blocks above.
        if (wasShown || !_opened.IsEmpty || !_added.IsEmpty)
        {
            panel.FreeLootboxBlock.SetLootboxAmount(_free.Count);
            panel.PaidLootboxBlock.SetLootboxAmount(_paid.Count);
        }

        // Both tags ask for one update, so they go once it is done. Left on, they would repeat it
        // in each Run and free locked buttons.
        screen.Remove<InitLootboxPanelViewTag>();
        screen.Remove<UpdateLootboxPanelViewTag>();
    }

    private void ShowCountdown(LootboxBlock block)
    {
        foreach (var box in _countdowns)
            block.UpdateTimer(box.Get<LootboxUnlockTimer>().TimeLeft);

        // Swaps the countdown for the open button while the player is looking at the screen.
        if (!_becameReady.IsEmpty)
            block.SwichOpenLootboxButton(true);
    }
}
