/*
 * Owns the bank's balance, in the room component and in the saved preferences, and decides when
 * the map opens its screen. Init creates the room that the rest of the code reads through Room.
 * Run then handles new buttons, a win, a purchase and the map prompt, in that order, and each
 * change of balance goes through SetBalance so that the saved value and the buttons' dots follow.
 * A ShowPiggyBankFullPanelViewTag entity remembers that the bank became full, from the win that
 * filled it until the payout.
 */
using Modules.Zephrin.Config;
using Modules.Zephrin.WorldMap;
using Zephrin.Engine.Storage;

namespace Modules.Zephrin.PiggyBank;

/// <summary>Keeps the bank's balance: fills it with each win, pays it out when it is bought, and shows it on the map.</summary>
public sealed class PiggyBankSystems : IInitSystem, IRunSystem
{
    public const string PIGGY_BANK_AMOUNT_KEY = PrefKeys.PiggyBankAmount;
    public const string PIGGY_BANK_SHOW_SCREEN_KEY = PrefKeys.PiggyBankShowScreen;

    [Injected] private readonly Filter<PiggyBankRoom> _rooms = null!;
    [Injected] private readonly Filter<RoundCompletedState, StateEnter> _won = null!;
    [Injected] private readonly Filter<PurchasePiggyBankSignal> _purchases = null!;
    [Injected] private readonly Filter<PiggyBankPanelView> _panels = null!;
    [Injected] private readonly Filter<PiggyBankOpenButtonView> _buttons = null!;
    [Injected] private readonly Filter<PiggyBankOpenButtonView, CheckNotificatonIconTag> _newButtons = null!;
    [Injected] private readonly Filter<ShowPiggyBankFullPanelViewTag> _fullShowings = null!;
    [Injected] private readonly Filter<ShowPiggyBankFullPanelViewTag>.Without<DisableTag> _owedFullShowings = null!;
    [Injected] private readonly Filter<WorldMap.WorldMap, RegionOpenedTag> _zoomedMap = null!;
    [Injected] private readonly Filter<TapToStartSignal> _mapPrompt = null!;
    [Injected] private readonly Filter<OfflinePanelOpenedTag> _incomePanel = null!;
    [Injected] private readonly Filter<AutoPlayerBrain> _autoPlayer = null!;
    [Injected] private readonly PiggyBankConfig _config = null!;
    [Injected] private readonly WalletsFacade _wallets = null!;
    [Injected] private readonly World _world = null!;

    private static int LevelNumber => ProgressionInfo.CurrentLevel + 1;

    /// <summary>
    /// Returned by reference, so that assignments reach the stored component and not a copy. It
    /// needs a room to exist, which Init sees to.
    /// </summary>
    private ref PiggyBankRoom Room => ref _rooms.First.Get<PiggyBankRoom>();

    public void Init()
    {
        if (!_rooms.IsEmpty)
            return;

        _config.PiggyBankRoom().Allocate(_world.NewEntity(), _world);
        Room.MaxAmount = _config.MaxAmount;
        // The clamp matters when the capacity has shrunk since the save: 900 saved with a capacity
        // of 500 starts as 500, a full bank.
        Room.CurrentAmount = Math.Clamp(Prefs.GetInt(PIGGY_BANK_AMOUNT_KEY), 0, _config.MaxAmount);
        Room.Camera.Enabled = false;
    }

    public void Run()
    {
        if (!_newButtons.IsEmpty)
            SwitchNotification(Room.IsFull);
        // The tag marks a button that has not yet been told the state; without the removal each
        // pass would tell it again.
        _newButtons.RemoveFromAll<CheckNotificatonIconTag>();

        // The level is counted as won only later in this pass.
        if (!_won.IsEmpty && LevelNumber + 1 >= _config.MinLevelToShow)
            Fill();
        if (!_purchases.IsEmpty)
            PayOut();
        if (!_mapPrompt.IsEmpty && !_zoomedMap.IsEmpty && _incomePanel.IsEmpty && LevelNumber >= _config.MinLevelToShow)
            OpenIfDue();
    }

    public void SwitchNotification(bool on)
    {
        foreach (var button in _buttons)
            button.Get<PiggyBankOpenButtonView>().View.SwitchNotification(on);
    }

    public void HideButton()
    {
        foreach (var button in _buttons)
            button.Get<PiggyBankOpenButtonView>().View.HideButton();
    }

    private static void Save(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Flush();
    }

    private void Fill()
    {
        // The screen keeps the balance from before the win, to count up from when it is next shown.
        foreach (var screen in _panels)
            screen.Get<PiggyBankPanelView>().View.Init(Room.CurrentAmount, Room.MaxAmount);

        // A share of 0.25 with a capacity of 1000 adds 250, so 900 becomes 1150 and is cut to
        // 1000.
        var share = Scalar.ToInt(MathF.Floor(_config.PercentToFill * Room.MaxAmount));
        SetBalance(Math.Min(Scalar.AddSaturating(Room.CurrentAmount, share), Room.MaxAmount));
        // The marker outlives its showing, so further wins with a full bank do not ask for another
        // one.
        if (Room.IsFull && _fullShowings.IsEmpty)
            _world.Send<ShowPiggyBankFullPanelViewTag>();
    }

    private void PayOut()
    {
        // The wallet is paid once, however many purchase signals there are, and both it and the
        // signals must read the balance before it is set to 0.
        _wallets.Player.Add(Room.CurrentAmount);
        foreach (var purchase in _purchases)
            purchase.Get<PurchasePiggyBankSignal>().Amount = Room.CurrentAmount;

        SetBalance(0);
        // Clearing the flag and the markers lets the next filling earn its first showing and its
        // full showing again.
        Save(PIGGY_BANK_SHOW_SCREEN_KEY, 0);
        _fullShowings.DestroyAll();
    }

    private void SetBalance(int amount)
    {
        Room.CurrentAmount = amount;
        Save(PIGGY_BANK_AMOUNT_KEY, amount);
        SwitchNotification(Room.IsFull);
    }

    private void OpenIfDue()
    {
        // The automatic player would never close the screen.
        if (!_autoPlayer.IsEmpty)
            return;

        // The checks stop at the first that holds, and the last two use up their showing when
        // asked. A full bank that opens by the level rule therefore leaves those two owed for a
        // later prompt.
        if (!ShowFullPiggyBankScreenAfterLevel() && !ShowFirstFillPiggyBankScreen() && !ShowPiggyBankScreenAfterFullFill())
            return;

        _world.Send<OpenPiggyBankSignal>();
        // PiggyBankUISystems brings the button back when the screen is closed.
        HideButton();
    }

    private bool ShowFullPiggyBankScreenAfterLevel() =>
        Room.IsFull && _config.ShowFullPiggyBankEveryLevel is > 0 and var period && LevelNumber % period == 0;

    private bool ShowFirstFillPiggyBankScreen()
    {
        if (Room.CurrentAmount == 0 || Prefs.GetInt(PIGGY_BANK_SHOW_SCREEN_KEY) != 0)
            return false;

        Save(PIGGY_BANK_SHOW_SCREEN_KEY, 1);
        return true;
    }

    private bool ShowPiggyBankScreenAfterFullFill()
    {
        // Read before the tagging, which empties this filter.
        var isOwed = !_owedFullShowings.IsEmpty;
        _fullShowings.AddToAll<DisableTag>();
        return isOwed;
    }
}
