/*
 * Runs the offer's screen from showing to hiding. Showing resets the buttons, starts the delay and
 * the advert polling, and asks MergePopupRoomSystem for the room, which in turn sets the stars
 * through the panel component. A watched advert asks MergePopupSystem for the upgrade and then
 * closes, while a refusal only closes. Closing sends requests, and the handlers and the polling
 * are dropped in OnHide.
 */
using Modules.MergeMechanic.Rooms;
using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using Modules.Zephrin.MergePopup.Components;
using Zephrin.Engine.Sound;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.MergePopup;

/// <summary>Offers one more level for the unit just merged, in return for an advert.</summary>
public sealed class MergePopupPanelView : AUIEntity
{
    private readonly RewardedAdvert _advert = new();
    private World _world = null!;
    private Entity _screen;
    private Routine? _noThanksShowUpRoutine;

    public required IReadOnlyList<Sprite> TierStars { get; init; }
    public required IReadOnlyList<Image> StarsFrom { get; init; }
    public required IReadOnlyList<Image> StarsTo { get; init; }
    public required string Placement { get; init; }
    public required string PlacementInter { get; init; }
    public required Button RewardButton { get; init; }
    public required Button NoThanksButton { get; init; }
    public required TwoStateImage RewardButtonImage { get; init; }
    public required RewardLoadingPanel RewardLoadingPanel { get; init; }

    /// <summary>Seconds. The way out appears after this and <see cref="NoThanksButtonShowUpDelay"/> together.</summary>
    public float InitialRewardDelay { get; init; } = 0.5f;

    public float NoThanksButtonShowUpDelay { get; init; } = 3;

    /// <summary>Whether an advert was ready when it last looked.</summary>
    public bool HasConnection { get; private set; }

    public override void Init(World world, Entity screen)
    {
        (_world, _screen) = (world, screen);
        screen.Set(new MergePopupPanel(this));
    }

    public void OnShow()
    {
        // A screen that is showing can be shown again.
        OnHide();

        _screen.Add<UpdateTag>();
        NoThanksButton.Object.SetActive(false);
        RewardButton.Object.SetActive(true);
        RewardButton.Interactable = true;
        RewardButton.Clicked.Add(OnRewardButtonPressed);
        NoThanksButton.Clicked.Add(OnNoThanksButtonPressed);
        // With the defaults the button appears after 0.5 + 3 = 3.5 seconds. The routine is kept so
        // that hiding the screen can stop it.
        _noThanksShowUpRoutine =
            Run(WaitThenDo(InitialRewardDelay + NoThanksButtonShowUpDelay, () => NoThanksButton.Object.SetActive(true)));
        _advert.StartPolling(this, SwitchRewardButton);
        _world.Send<OnOpenMergePopupUnitRoomTag>();
    }

    /// <summary>
    /// Also runs at the start of every OnShow, so it must work when nothing has been started yet:
    /// the routine is then null.
    /// </summary>
    public void OnHide()
    {
        RewardButton.Clicked.Remove(OnRewardButtonPressed);
        NoThanksButton.Clicked.Remove(OnNoThanksButtonPressed);
        _advert.StopPolling();
        // Otherwise a delay left from an earlier showing could bring the button out too soon in
        // the next one.
        _noThanksShowUpRoutine?.Stop();
    }

    /// <summary>
    /// Called back by the advert's polling, so the button's picture and the loading panel follow
    /// each change it reports.
    /// </summary>
    public void SwitchRewardButton(bool available)
    {
        HasConnection = available;
        RewardButtonImage.Switch(available);
        RewardLoadingPanel.SwitchState(isLoading: !available);
    }

    public void SetTierFrom(int level) => StarsFrom.ShowLevel(TierStars, level);

    public void SetTierTo(int level) => StarsTo.ShowLevel(TierStars, level);

    public void OnRewardButtonPressed() => _advert.Press(RewardLoadingPanel, Placement, OnRewardedWatched, PlacementInter);

    /// <summary>
    /// The unit keeps its mark after a refusal. MergePopupSystem takes it off at a later drop or
    /// when an attack is ordered.
    /// </summary>
    public void OnNoThanksButtonPressed()
    {
        Close();
        SoundManager.Play(Sounds.ClickButtons);
    }

    public void OnRewardedWatched()
    {
        // Bars another press while the screen goes away. OnShow makes the button usable again.
        RewardButton.Interactable = false;
        // Names no unit: MergePopupSystem raises whatever is marked when it reads the request.
        _world.Send<UpgradeMergeUnitTag>();
        Close();
    }

    public void Close()
    {
        _world.Send<OnCloseMergePopupUnitRoomTag>();
        _world.Hide(ScreenLayers.MergeOffer);
    }

    protected override void OnScreenShown() => OnShow();

    protected override void OnScreenHidden() => OnHide();

    private IEnumerable<Wait> WaitThenDo(float duration, Action callback)
    {
        yield return Wait.Seconds(duration);
        callback();
        // The routine is ending by itself, so OnHide must find nothing to stop.
        _noThanksShowUpRoutine = null;
    }
}
