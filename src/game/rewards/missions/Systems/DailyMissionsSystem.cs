/*
 * Feeds game events into the day's missions, provided the player has reached the level at which
 * missions open. Each pass of Run first applies collection requests, then turns the signals and
 * states matched by its filters into progress, and last brings the side button's dot into line.
 * The DailyMissions object holds the state and decides which missions advance; it must be bound in
 * the scene container before this system is created. Counted progress is written when a round ends
 * or its reward is paid, while a collection saves itself.
 */
using Modules.Root.ContainerComponentModel;
using Modules.Zephrin.Core;
using Modules.Zephrin.Powerup;

namespace Modules.Zephrin.DailyMissions;

/// <summary>Turns what happens in the game into progress, applies collections, and keeps the side button's dot true.</summary>
public sealed class DailyMissionsSystem : IRunSystem
{
    [Injected] private readonly Filter<DailyMissionsCollectSignal> _collected = null!;
    [Injected] private readonly Filter<OpenDailyMissionsButton> _buttons = null!;
    [Injected] private readonly Filter<OpenDailyMissionsButton, CheckNotificatonIconTag> _uncheckedButtons = null!;
    [Injected] private readonly Filter<RoundCompletedState, StateEnter> _won = null!;
    [Injected] private readonly Filter<RoundFailedState, StateEnter> _lost = null!;
    [Injected] private readonly Filter<RestartRoundState, StateEnter> _retreated = null!;
    [Injected] private readonly Filter<CombatUnit, EnemyTag, DisableSignal> _killed = null!;
    [Injected] private readonly Filter<BossTag, DisableSignal> _fallenBosses = null!;
    [Injected] private readonly Filter<GateTag, DisableSignal> _fallenCastles = null!;
    [Injected] private readonly Filter<SellMergeUnitSignal> _sold = null!;
    [Injected] private readonly Filter<MergeTargetSignal> _merged = null!;
    [Injected] private readonly Filter<PurhaceMergeUnitSignal> _bought = null!;
    [Injected] private readonly Filter<OnAdditionalPowerUpSpawnSignal> _missiles = null!;
    [Injected] private readonly Filter<RoundRewardPaidSignal> _rewards = null!;
    [Injected] private readonly DailyMissionsConfig _config = null!;

    private readonly DailyMissions _missions = SceneContainer.Require<DailyMissions>();
    /// <summary>
    /// The dot state last sent to the buttons, which lets UpdateDot skip passes where nothing
    /// changed.
    /// </summary>
    private bool _isDotOn;

    public void Run()
    {
        if (!_config.IsOpen)
            return;

        // An ID that is unknown or already collected is ignored by Collect, so a repeated request
        // changes nothing.
        foreach (var request in _collected)
            _missions.Collect(request.Get<DailyMissionsCollectSignal>().ID);

        CountOnce(_won, MissionType.CompleteLevel);
        CountOnce(_won, MissionType.CaptureZone);
        CountKills();
        CountOnce(_fallenBosses, MissionType.DefeatBosses);
        CountOnce(_sold, MissionType.SellUnit);
        CountOnce(_merged, MissionType.MergeUnit);
        CountOnce(_bought, MissionType.BuyUnit);
        CountOnce(_missiles, MissionType.DropBomb);
        CountOnce(_fallenCastles, MissionType.CaptureRegion);
        foreach (var reward in _rewards)
            SetProgress(MissionType.EarnMoney, reward.Get<RoundRewardPaidSignal>().Amount, append: true);

        // Counting changes memory only. Saving at these points, and not at every event, keeps
        // storage flushes out of the busy passes of a round.
        if (!_won.IsEmpty || !_lost.IsEmpty || !_retreated.IsEmpty || !_rewards.IsEmpty)
            _missions.Save();
        UpdateDot();
    }

    public void SetProgress(MissionType missionType, int amount, bool append)
    {
        _missions.Progress(missionType, amount, append);
        UpdateDot();
    }

    /// <summary>
    /// Leaves the dot alone, unlike the other overload. Within Run the closing UpdateDot makes up
    /// for that.
    /// </summary>
    public void SetProgress(MissionType missionType, int unitType, int amount, bool append) =>
        _missions.Progress(missionType, unitType, amount, append);

    /// <summary>
    /// Adds one however many entities match, so two bosses that fall in the same pass count as 1.
    /// </summary>
    private void CountOnce(Filter events, MissionType type)
    {
        if (!events.IsEmpty)
            SetProgress(type, 1, append: true);
    }

    private void CountKills()
    {
        if (_killed.IsEmpty)
            return;

        // Kills are counted by number: three enemies in one pass add 3 here. Each of them then
        // adds 1 to the missions that hunt its own type, if it has a MergeUnit to tell the type
        // by.
        SetProgress(MissionType.KillUnits, _killed.Count, append: true);
        foreach (var enemy in _killed)
        {
            if (enemy.TryGet<MergeUnit>(out var unit))
                SetProgress(MissionType.KillUnit, unit.TypeID, 1, append: true);
        }
    }

    // Looked at in every pass, since a new day takes waiting rewards away without any event.
    private void UpdateDot()
    {
        // A tagged button forces an update even when the dot's state is unchanged, since it may
        // not have been given that state yet.
        if (_isDotOn == _missions.HasRewardWaiting && _uncheckedButtons.IsEmpty)
            return;

        _isDotOn = _missions.HasRewardWaiting;
        foreach (var button in _buttons)
            button.Get<OpenDailyMissionsButton>().View.SwitchNotification(_isDotOn);
        _uncheckedButtons.RemoveFromAll<CheckNotificatonIconTag>();
    }
}
