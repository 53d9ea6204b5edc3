/*
 * Offers the regions' stored coins, multiplied, for an advert. Showing the screen adds two tags:
 * one asks the collecting system to call SetReward, the other marks the panel as open, which stops
 * the stores from filling and the map from being dragged. A watched advert sends the collect
 * signal and closes the panel, while a refusal only closes it.
 */
using System.Globalization;
using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using Zephrin.Engine.Sound;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.WorldMap;

/// <summary>Offers the coins of all regions, multiplied, for an advert. Declined, they stay where they are.</summary>
public sealed class OfflineIncomingPanelView : AUIEntity
{
    private static readonly NumberFormatInfo Grouped = new() { NumberGroupSeparator = " ", NumberDecimalSeparator = "," };

    private readonly RewardedAdvert _advert = new();
    private World _world = null!;
    private Entity _screen;

    public required string Placement { get; init; }
    public required string PlacementInter { get; init; }

    /// <summary>Where the coins fly from.</summary>
    public required Transform MoneyIcon { get; init; }

    public required Button YesButton { get; init; }
    public required TwoStateImage YesButtonImage { get; init; }
    public required Button NoButton { get; init; }
    public required Label RewardText { get; init; }
    public required Label X2RewardInfo { get; init; }
    public required Label X2RewardText { get; init; }
    public required RewardLoadingPanel RewardLoadingPanel { get; init; }

    public override void Init(World world, Entity screen)
    {
        (_world, _screen) = (world, screen);
        screen.Set(new OfflineIncomingPanel(this));
        YesButton.Clicked.Add(YesButtonPressed);
        NoButton.Clicked.Add(NoButtonPressed);
    }

    /// <summary>
    /// A reward of 1234 and a multiplier of 3 read "1 234", "claim x3" and "3 702".
    /// </summary>
    public void SetReward(int reward, int mul)
    {
        RewardText.Text = reward.ToString("N0", Grouped);
        X2RewardInfo.Text = Invariant($"claim x{mul}");
        X2RewardText.Text = reward.Times(mul).ToString("N0", Grouped);
        SoundManager.Play(Sounds.MoneyCounter);
    }

    protected override void OnScreenShown()
    {
        _screen.Add<OfflineIncomingPanelUpdateTag>().Add<OfflinePanelOpenedTag>();
        // An advert watched earlier has left the button off.
        YesButton.Interactable = true;
        _advert.StartPolling(this, SwitchRewardButton);
    }

    protected override void OnScreenHidden() => Release();

    private void SwitchRewardButton(bool available)
    {
        // The two are opposites: the loading panel is on just while no advert is available.
        YesButtonImage.Switch(available);
        RewardLoadingPanel.SwitchState(!available);
    }

    private void YesButtonPressed() => _advert.Press(RewardLoadingPanel, Placement, OnRewardedWatched, PlacementInter);

    private void OnRewardedWatched()
    {
        // Sent before Hide takes the open tag off, so that one or the other holds the stores still
        // until the coins are paid.
        _world.Send(new WorldMapCollectIncomingsSignal(MoneyIcon.Position));
        YesButton.Interactable = false;
        Hide();
    }

    private void NoButtonPressed()
    {
        SoundManager.Play(Sounds.ClickButtons);
        Hide();
    }

    private void Hide()
    {
        Release();
        _world.Hide(ScreenLayers.RegionIncome);
    }

    private void Release()
    {
        // Hide calls this at once, and the screen's own hiding calls it as well, so both steps
        // must bear being repeated.
        _screen.Remove<OfflinePanelOpenedTag>();
        _advert.StopPolling();
    }
}
