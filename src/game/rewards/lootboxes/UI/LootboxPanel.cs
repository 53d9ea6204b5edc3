/*
 * Links the lootbox screen with the systems. Presses become signals in the world, showing and
 * hiding become tags on the screen entity, and the UI system answers by calling back through
 * LootboxPanelView. Opening a box locks both blocks; they stay locked until that system frees
 * them, after the cards are closed or when the screen is shown again.
 */
using Modules.Zephrin.Config;
using Zephrin.Engine.Sound;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.LootboxMechanic;

/// <summary>The lootbox screen: a block for each kind of box that is owned, or the way to the shop.</summary>
public sealed class LootboxPanel : AUIEntity
{
    private World _world = null!;
    private Entity _screen;
    /// <summary>
    /// Belongs to the block that opened a box last, and is null once it has run.
    /// </summary>
    private Action? _onClosePatricle;

    public required RewardedLootboxBlock FreeLootboxBlock { get; init; }
    public required LootboxBlock PaidLootboxBlock { get; init; }
    public required SceneObject BuyLootboxBlock { get; init; }
    public required Button CloseButton { get; init; }
    public required Button BuyLootboxButton { get; init; }

    public override void Init(World world, Entity screen)
    {
        (_world, _screen) = (world, screen);
        // The init tag makes the UI system fill the blocks in its next Run, before the screen has
        // been shown.
        screen.Set(new LootboxPanelView(this)).Add<InitLootboxPanelViewTag>();
        CloseButton.Clicked.Add(CloseButtonPressed);
        BuyLootboxButton.Clicked.Add(OpenBuyLootboxScreen);
        FreeLootboxBlock.Init(this);
        PaidLootboxBlock.Init(this);
    }

    public void OnOpen()
    {
        // IsOpenTag stays while the screen is shown and keeps the countdown text running; the
        // update tag is used up by one Run.
        _screen.Add<IsOpenTag>().Add<UpdateLootboxPanelViewTag>();
        FreeLootboxBlock.OnShow();
    }

    public void OnClose()
    {
        _screen.Remove<IsOpenTag>();
        FreeLootboxBlock.OnHide();
    }

    /// <param name="onClosePatricle">Runs when the reward cards have been put away.</param>
    public void OpenLootbox(bool isFree, Action onClosePatricle)
    {
        _onClosePatricle = onClosePatricle;
        // Locks both kinds, so no second box can be requested while this one is being opened.
        SwitchLootboxButton(false);

        var request = _world.Send<OpenLootboxSignal>();
        // The tag tells the lootbox system which kind to open; a request without one would match
        // neither of its filters.
        if (isFree)
            request.Add<FreeLootboxTag>();
        else
            request.Add<PaidLootboxTag>();

        // Stops the advert polling, whose reports set the reward button's Interactable and could
        // undo the lock above.
        FreeLootboxBlock.OnHide();
    }

    public void UpdateLootboxView(int freeLootboxAmount, int paidLootboxAmount)
    {
        FreeLootboxBlock.SwitchView(freeLootboxAmount > 0);
        PaidLootboxBlock.SwitchView(paidLootboxAmount > 0);
        // The way to the shop shows only when both amounts are zero: 0 and 0 show it, 0 and 2 show
        // the paid block alone.
        BuyLootboxBlock.SetActive(freeLootboxAmount <= 0 && paidLootboxAmount <= 0);
    }

    public void SwitchLootboxButton(bool value)
    {
        FreeLootboxBlock.Interactable(value);
        PaidLootboxBlock.Interactable(value);
    }

    public void PlayOnClosePatricle()
    {
        _onClosePatricle?.Invoke();
        // Cleared so that one opening gives one closing effect.
        _onClosePatricle = null;
    }

    public void OnLootboxAnimationsEnded(bool isCountingDown)
    {
        // Without a countdown there is no timer to show and no wait to shorten with an advert, so
        // polling stays off.
        if (!isCountingDown)
            return;

        FreeLootboxBlock.SwichOpenLootboxButton(false);
        FreeLootboxBlock.OnShow();
    }

    public void OpenBuyLootboxScreen() => _world.Show(Screens.Shop);

    public void CloseButtonPressed()
    {
        _world.Send<CloseLootboxWindowSignal>();
        SoundManager.Play(Sounds.ClickButtons);
    }

    protected override void OnScreenShown() => OnOpen();

    protected override void OnScreenHidden() => OnClose();
}
