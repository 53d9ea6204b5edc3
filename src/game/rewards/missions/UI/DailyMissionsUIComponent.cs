/*
 * Presents the day's missions and carries out what the player does on the screen. Init ties the
 * component to its screen entity, and OnShow tags that entity so that the UI system builds or
 * refreshes the panel. Building subscribes the panel to DailyMissions, whose events then drive the
 * countdown, the two reward reveals and the reset for a new day. Collecting a row pays its coins
 * here, while the mission is marked through a signal. The reveals are for show: by the time they
 * play, the unit and the lootbox have been dealt with.
 */
using Modules.Root.ContainerComponentModel;
using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using Modules.Zephrin.LootboxMechanic;
using Zephrin.Engine.Sound;
using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.DailyMissions;

/// <summary>The missions screen: today's rows, the day's bar with its two rewards, the countdown and the re-roll.</summary>
public sealed class DailyMissionsUIComponent : AUIEntity
{
    private readonly RewardedAdvert _advert = new();
    /// <summary>
    /// Holds the rows in the order of DailyMissions.Missions. Progress pairs the two by position,
    /// so a new set of missions needs new rows.
    /// </summary>
    private readonly List<DailyMissionUIView> _missionsViews = [];
    private DailyMissions _missions = null!;
    private WalletsFacade _wallets = null!;
    private World _world = null!;
    private Entity _screen;
    private Tween? _unitReveal;
    private Tween? _lootboxReveal;
    /// <summary>
    /// Whether this screen has already reacted to the completed day, as distinct from the state in
    /// DailyMissions.
    /// </summary>
    private bool _completed;

    public required string Placement { get; init; }
    public required string PlacementInter { get; init; }

    /// <summary>Seconds that a row counts up, and that the bar fills.</summary>
    public float CountDuration { get; init; } = 0.5f;

    public float CompleteDuration { get; init; } = 0.5f;
    public Color CompletedColor { get; init; } = Color.Hex(0x00FF00);

    /// <summary>Builds the row for a type of mission.</summary>
    public required Func<MissionType, DailyMissionUIView> MissionView { get; init; }

    public required Transform MissionViewRoot { get; init; }
    public required Image FillImage { get; init; }
    public required SceneObject MissionsObject { get; init; }
    public required SceneObject CompletedObject { get; init; }
    public required Label TimerText { get; init; }
    public required Button ContinueButton { get; init; }
    public required SceneObject LootboxReward { get; init; }
    public required TextureImage UnitReward { get; init; }
    public required Button RewardButton { get; init; }
    public required TwoStateImage RewardButtonImage { get; init; }
    public required RewardLoadingPanel RewardLoadingPanel { get; init; }

    /// <summary>
    /// With the default durations this is 0.5 + 0.5 = 1 second, which lets the bar finish before a
    /// reward lights up or the continue button is released.
    /// </summary>
    private float RevealDelay => CountDuration + CompleteDuration;

    public override void Init(World world, Entity screen)
    {
        (_world, _screen) = (world, screen.Set(new DailyMissionsPanel(this)));
        (_missions, _wallets) = (SceneContainer.Require<DailyMissions>(), SceneContainer.Require<WalletsFacade>());
        ContinueButton.Clicked.Add(ClosePanel);
        RewardButton.Clicked.Add(OnRewardButtonPressed);
    }

    public void OnShow()
    {
        _screen.Add<UIUpdateTag>();
        // Timeleft does nothing while the panel is inactive, so the text is brought up to date
        // here without waiting for the next tick.
        Timeleft(_missions.DateTime);
        _advert.StartPolling(this, SwitchRewardButton);
    }

    public void OnHide() => _advert.StopPolling();

    public void SwitchRewardButton(bool available)
    {
        RewardButtonImage.Switch(available);
        RewardLoadingPanel.SwitchState(isLoading: !available);
    }

    public void OnRewardButtonPressed() => _advert.Press(RewardLoadingPanel, Placement, OnRewardedWatched, PlacementInter);

    public void OnRewardedWatched()
    {
        // Announces a new day, and the subscribed ResetPanel rebuilds the rows before this call
        // returns.
        _missions.RefreshMissions();
        _screen.Add<UIUpdateTag>();
    }

    public void ClosePanel()
    {
        _world.Hide(ScreenLayers.DailyMissions);
        // Tells the UI system to show the side button again.
        _world.Send<DailyMissionsClosedSignal>();
        SoundManager.Play(Sounds.ClickButtons);
    }

    /// <summary>Pays a row's coins. The pass that follows the tap marks the mission, so one write holds both.</summary>
    public void CollectDailyMission(DailyMissionUIView row)
    {
        _world.Send(new DailyMissionsCollectSignal(row.Id));
        AnimateMoneyParticles(row.CollectButton.Transform, row.Reward);
        SoundManager.Play(Sounds.ClickButtons);
    }

    public void AnimateMoneyParticles(Transform from, int rewardAmount)
    {
        // Read before the coins are added, so that the animation has both ends: a wallet of 100
        // and a reward of 50 give 100 and 150.
        var before = _wallets.Player.Amount;
        _wallets.Player.Add(rewardAmount);
        _world.Send(new CustomWalletShowCoinsAnim(from.Position, before, _wallets.Player.Amount));
        _world.Send<UpdateMergePanelTag>();
    }

    public void Initialize()
    {
        // Needed because a new day calls this again; otherwise the old rows would stay among the
        // new ones.
        ClearMissions();
        foreach (var mission in _missions.Missions)
        {
            var row = Stage.Spawn(MissionView(mission.Type), MissionViewRoot);
            row.Initialize(this, mission, CompletedColor);
            _missionsViews.Add(row);
        }

        (FillImage.FillAmount, _completed) = (_missions.GlobalProgress, _missions.Completed);
        SwitchLootboxReward(_missions.GlobalProgress >= 1);
        // Agrees with DailyMissions.HalfOf, which rounds up. Of three missions, one gives 0.33 and
        // leaves the unit unlit, and two give 0.67 and light it.
        SwitchUnitReward(_missions.GlobalProgress >= 0.5f);
        _world.Send<UpdateDailtyUnitRoomView>();
        Log.Info("Daily Missions(UI) initialized!");
    }

    public void ClearMissions()
    {
        _missionsViews.ForEach(row => row.Object.Destroy());
        _missionsViews.Clear();
        // A fill still running would overwrite the zero set next.
        FillImage.KillTweens();
        (FillImage.FillAmount, _completed) = (0, false);
    }

    public void Progress()
    {
        foreach (var (row, mission) in _missionsViews.Zip(_missions.Missions))
            row.UpdateView(CountDuration, mission, CompleteDuration);

        // The bar has nothing to gain, so neither a fill nor a release of the continue button is
        // scheduled.
        if (FillImage.FillAmount >= _missions.GlobalProgress)
            return;

        FillImage.KillTweens();
        FillImage.FillTo(_missions.GlobalProgress, CountDuration);
        Tween.After(RevealDelay, () => ContinueButton.Interactable = true).Unscaled().BoundTo(Object);
    }

    /// <summary>Keeps the player here while the bar fills for the last time.</summary>
    public void Completed()
    {
        // Locks the button once per completed day. On a later refresh the bar is already full, so
        // Progress would schedule no release and the button would stay locked.
        if (_completed)
            return;

        _completed = true;
        ContinueButton.Interactable = false;
    }

    public void ResetPanel()
    {
        // The old day's rewards are owed already. Only their show is called off, which would dress up the new day's.
        if (_unitReveal is { IsActive: true })
            _world.Send<SpawnDailyUnitSignal>();
        _unitReveal?.Kill();
        _lootboxReveal?.Kill();
        // A bounce that was cut short may have left either picture at another size.
        UnitReward.Transform.LocalScale = LootboxReward.Transform.LocalScale = Vector3.One;

        // Follows the kills, since a pending reveal could light up a reward that this has just set
        // for the new day.
        Initialize();
        Timeleft(_missions.DateTime);
    }

    public void Timeleft(DateTime dayStart)
    {
        // OnShow catches up on the ticks skipped here.
        if (!IsActive)
            return;

        // A whole day would read as no time at all.
        var left = Math.Clamp((dayStart - Clock.UtcNow + DailyMissions.DayLength).Ticks, 0, DailyMissions.DayLength.Ticks - 1);
        TimerText.Text = $@"{new TimeSpan(left):hh\:mm\:ss}";
    }

    /// <summary>
    /// Runs inside DailyMissions.Collect, at the collection that reaches half. RewardUnitSystem
    /// listens to the same event and stores the unit, so this side handles the show alone.
    /// </summary>
    public void OnMidMissionsComplete() =>
        _unitReveal = Reveal(UnitReward.Transform, () => SwitchUnitReward(true)).OnComplete(ShowRewardUnitWindow);

    public void ShowRewardUnitWindow()
    {
        _world.Show(Screens.DailyUnit);
        // Lets RewardUnitSystem queue the stored unit for the board if a round is in play.
        // Otherwise the unit stays stored until a level is spawned.
        _world.Send<SpawnDailyUnitSignal>();
    }

    public void OnFullMissionsComplete()
    {
        // Granted with the collection, so that quitting before the show cannot lose it.
        AddLootbox();
        // The list of missions stays visible until the reveal swaps it for the completed view, so
        // the last row and the bar can finish.
        _lootboxReveal = Reveal(LootboxReward.Transform, () => SwitchLootboxReward(true));
    }

    public void AddLootbox()
    {
        _world.Send<AddLootboxSignal>().Add<FreeLootboxTag>();
        // Not saved here. When the last collection leads to this call, Collect saves after its
        // events, so the flag goes into the same write as the collected mission.
        _missions.Collected = true;
    }

    public void SwitchLootboxReward(bool done)
    {
        LootboxReward.SetActive(done);
        SwitchComplete(done);
    }

    public void SwitchComplete(bool done)
    {
        MissionsObject.SetActive(!done);
        CompletedObject.SetActive(done);
    }

    /// <summary>
    /// The value runs against the flag: 0 is the lit picture and 1 the one not yet earned.
    /// </summary>
    public void SwitchUnitReward(bool reached) => UnitReward.SaturationValue = reached ? 0 : 1;

    /// <summary>A developer's aid.</summary>
    public void CompleteNextMission()
    {
        // Goes through the Progress setter, which also marks the mission completed. With none left
        // open, just the refresh below happens.
        if (_missions.Missions.FirstOrDefault(mission => !mission.Completed) is { } next)
            next.Progress = next.Required;
        _screen.Add<UIUpdateTag>();
    }

    protected override void OnScreenShown() => OnShow();

    protected override void OnScreenHidden() => OnHide();

    /// <summary>Lights a reward up with a bounce once the bar has reached it.</summary>
    private Sequence Reveal(Transform picture, Action lightUp) => Tween.Sequence().BoundTo(Object)
        .AppendPause(RevealDelay)
        .AppendCall(lightUp)
        .Append(picture.PunchScale(0.15f, 0.25f));
}
