/*
 * Refreshes the side buttons on request and sees a free lootbox through from due to delivered. A
 * panel is handled only while its screen carries UpdateSideButtonsPanelViewTag, which Run takes
 * off afterwards. RoundCompleteTracker stores 1 under the shared key; here that 1 starts the
 * icon's flight, and FreeLootboxLandedTag sets it back to 0.
 */
using Modules.Zephrin.Config;
using Modules.Zephrin.DailyMissions;
using Modules.Zephrin.IAPShop;
using Modules.Zephrin.LootboxMechanic;
using Modules.Zephrin.PiggyBank;
using Zephrin.Engine.Storage;

namespace Modules.Zephrin.Core;

/// <summary>Shows the side buttons of the features reached so far, and hands out a free lootbox that is due.</summary>
public sealed class SideButtonSwitchSystem : IRunSystem
{
    public const string LOOTBOXANIM_KEY = PrefKeys.FreeLootboxDue;

    [Injected] private readonly Filter<SideButtonsPanelView, UpdateSideButtonsPanelViewTag> _panels = null!;
    [Injected] private readonly Filter<FreeLootboxLandedTag> _landed = null!;
    [Injected] private readonly Filter<GamePlayState> _gameplay = null!;
    [Injected] private readonly Filter<ProgressionPanelView> _strips = null!;
    [Injected] private readonly IAPShopConfig _shop = null!;
    [Injected] private readonly PiggyBankConfig _piggyBank = null!;
    [Injected] private readonly DailyMissionsConfig _missions = null!;
    [Injected] private readonly LootboxConfig _lootboxes = null!;

    public void Run()
    {
        // The box stays due until the very pass that stores it, so that no moment of quitting loses or doubles it.
        foreach (var screen in _landed)
        {
            // Cleared before the panels are handled, so a refresh in the same pass reads 0 and
            // does not send the box off again.
            Prefs.SetInt(LOOTBOXANIM_KEY, 0);
            Prefs.Flush();
            screen.Remove<FreeLootboxLandedTag>();
        }

        foreach (var screen in _panels)
        {
            var panel = screen.Get<SideButtonsPanelView>().View;
            SwitchButtons(panel, ProgressionInfo.CurrentLevel + 1);
            // The stored 1 lasts for the whole flight, so the flying tag is what keeps a second
            // refresh from starting another one.
            var isDue = Prefs.GetInt(LOOTBOXANIM_KEY) == 1 && !screen.Has<FreeLootboxFlyingTag>();
            if (isDue && !_gameplay.IsEmpty && _strips.TryFirst(out var strip))
                panel.AnimLootboxIcon(strip.Get<ProgressionPanelView>().View.LootboxIcon.Transform, _lootboxes.StartDelay);
            // Removed even when no flight could start, for want of a strip or of the gameplay
            // state; the box stays due and waits for the next refresh.
            screen.Remove<UpdateSideButtonsPanelViewTag>();
        }
    }

    /// <summary>
    /// Takes the number counted from 1. With MinLevelToShow at 5, a button appears once
    /// CurrentLevel is 4.
    /// </summary>
    private void SwitchButtons(SideButtonsPanel panel, int levelNumber)
    {
        panel.SwitchShopButton(levelNumber >= _shop.MinLevelToShow);
        panel.SwitchPiggyBankButton(levelNumber >= _piggyBank.MinLevelToShow);
        panel.SwitchDailyMissionsButton(levelNumber >= _missions.MinLevelToShow);
        panel.SwitchLootboxButton(_lootboxes.UseLootbox && levelNumber >= _lootboxes.MinLevelToShow);
        panel.SwitchCheatConsoleButton(false);
    }
}
