/*
 * Adds a countdown and an advert button to the shared block. SwichOpenLootboxButton changes
 * between two looks: the open button for a ready box, or the timer with the advert button. From
 * OnShow to OnHide the advert is polled, and each report sets the advert button and its loading
 * panel. A watched advert ends in the same OpenLootbox as an ordinary press.
 */
using System.Globalization;
using Modules.Zephrin.Core;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.LootboxMechanic;

/// <summary>The free boxes' block. While the countdown runs, it offers to open a box for an advert.</summary>
public sealed class RewardedLootboxBlock : LootboxBlock
{
    private readonly RewardedAdvert _advert = new();
    /// <summary>
    /// A running countdown does not give -1, so the first UpdateTimer writes the text.
    /// </summary>
    private long _shownSeconds = -1;

    public required string Placement { get; init; }
    public required Label LootboxTimer { get; init; }

    /// <summary>The countdown's text with what surrounds it.</summary>
    public required SceneObject TimerPlate { get; init; }

    public required Button RewardButton { get; init; }
    public required TwoStateImage RewardButtonImage { get; init; }
    public required RewardLoadingPanel RewardLoadingPanel { get; init; }

    public override void Init(LootboxPanel lootboxPanel)
    {
        base.Init(lootboxPanel);
        RewardButton.Clicked.Add(OnRewardButtonPressed);
    }

    /// <summary>
    /// Locks both buttons, since either of them can open a box.
    /// </summary>
    public override void Interactable(bool value) => OpenLootboxButton.Interactable = RewardButton.Interactable = value;

    public override void OnShow()
    {
        _advert.StartPolling(this, SwitchRewardButtonView);
        SwitchTimer(true);
    }

    public override void OnHide() => _advert.StopPolling();

    public override void UpdateTimer(float seconds)
    {
        // Rounds to milliseconds before cutting to whole seconds, so 59.9996 counts as 60 and
        // 59.9994 as 59. Whole days are dropped: 90000 seconds leave 3600 and show 01:00:00.
        var whole = (long)Math.Round(seconds * 1000.0) / 1000 % TimeSpan.SecondsPerDay;
        // Called in each Run while the screen is open, but the text is rewritten only when the
        // second changes.
        if (whole == _shownSeconds)
            return;

        _shownSeconds = whole;
        LootboxTimer.Text = TimeSpan.FromSeconds(whole).ToString("hh':'mm':'ss", CultureInfo.InvariantCulture);
    }

    public override void SwichOpenLootboxButton(bool value)
    {
        SwitchOpenButton(value);
        SwitchRewardButton(!value);
        SwitchTimer(!value);
    }

    /// <summary>
    /// Calls the base version, because the override in this class would switch the timer and the
    /// advert button too.
    /// </summary>
    public void SwitchOpenButton(bool value) => base.SwichOpenLootboxButton(value);

    public void SwitchRewardButton(bool value) => RewardButton.Object.SetActive(value);

    public void SwitchTimer(bool value) => TimerPlate.SetActive(value);

    public void SwitchRewardButtonView(bool value)
    {
        // While no advert is available the button stays in view, locked, with its loading panel in
        // the loading state.
        RewardButton.Interactable = value;
        RewardButtonImage.Switch(value);
        RewardLoadingPanel.SwitchState(isLoading: !value);
    }

    public void OnRewardButtonPressed() => _advert.Press(RewardLoadingPanel, Placement, OnRewardedWatched);

    public void OnRewardedWatched()
    {
        // The timer and the button are switched off first; OpenLootbox then has the panel stop the
        // polling, so no later report enables the button during the opening.
        SwitchTimer(false);
        SwitchRewardButtonView(false);
        OpenLootbox();
    }
}
