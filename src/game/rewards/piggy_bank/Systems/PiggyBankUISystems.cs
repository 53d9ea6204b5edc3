/*
 * Carries signals and the balance from the room to the piggy bank screen. Run first shows or hides
 * the screen and switches its camera, then hands the balance to a panel that has just been shown,
 * and last starts the break if there was a purchase. It reads UpdatePiggyBankPanelViewTag but
 * leaves its removal to PiggyBankAnimationSystems, so it has to run before that system.
 */
using Modules.Zephrin.Config;

namespace Modules.Zephrin.PiggyBank;

/// <summary>Opens and closes the piggy bank screen, and tells it of the balance and of a purchase.</summary>
public sealed class PiggyBankUISystems : IRunSystem
{
    [Injected] private readonly Filter<PiggyBankRoom> _rooms = null!;
    [Injected] private readonly Filter<OpenPiggyBankSignal> _opened = null!;
    [Injected] private readonly Filter<ClosePiggyBankSignal> _closed = null!;
    [Injected] private readonly Filter<PurchasePiggyBankSignal> _purchases = null!;
    [Injected] private readonly Filter<PiggyBankPanelView> _panels = null!;
    [Injected] private readonly Filter<PiggyBankOpenButtonView> _buttons = null!;
    [Injected] private readonly PiggyBankConfig _config = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (!_rooms.TryFirst(out var entity))
            return;

        // This is a copy, good for reading the balance; the camera in it is still the room's own
        // object.
        var room = entity.Get<PiggyBankRoom>();
        // If both signals arrive in one pass, opening wins, though the side buttons are shown as
        // well.
        if (!_opened.IsEmpty || !_closed.IsEmpty)
            SwitchPiggyBankScreen(room, open: !_opened.IsEmpty);

        foreach (var screen in _panels)
        {
            var panel = screen.Get<PiggyBankPanelView>().View;
            if (screen.Has<UpdatePiggyBankPanelViewTag>())
            {
                // The set-up must come before the update, which counts on from the amount that it
                // sets.
                if (screen.Has<InitPiggyBankPanelViewTag>())
                    InitPiggyBankPanelView(panel, room);
                screen.Remove<InitPiggyBankPanelViewTag>();
                UpdatePiggyBankPanelView(panel, room);
            }

            // Placed after the update so that the break replaces any run that the update has just
            // started.
            if (!_purchases.IsEmpty)
                panel.BreakBiggyBank();
        }
    }

    private static void UpdatePiggyBankPanelView(PiggyBankPanel panel, PiggyBankRoom room)
    {
        // The cast keeps the fraction: 300 of 1000 gives 0.3, where whole numbers would give 0.
        panel.UpdateProgress((float)room.CurrentAmount / room.MaxAmount);
        panel.UpdateAmount(room.CurrentAmount);
        if (room.CurrentAmount > 0)
            panel.SwitchFull(true);
    }

    private void SwitchPiggyBankScreen(PiggyBankRoom room, bool open)
    {
        room.Camera.Enabled = open;
        if (open)
            _world.Show(Screens.PiggyBank);
        else
            _world.Hide(ScreenLayers.PiggyBank);

        if (_closed.IsEmpty)
            return;

        foreach (var button in _buttons)
            button.Get<PiggyBankOpenButtonView>().View.ShowButton();
    }

    private void InitPiggyBankPanelView(PiggyBankPanel panel, PiggyBankRoom room)
    {
        // Starting from 0 makes the first showing count up the whole balance.
        panel.Init(0, room.MaxAmount);
        panel.SwitchButtons(room.IsFull);
        panel.SetPrice(_config.Price);
    }
}
