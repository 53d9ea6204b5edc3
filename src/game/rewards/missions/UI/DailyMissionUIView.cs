/*
 * Shows one mission and animates its progress. Initialize puts the stored state on screen without
 * counting, and UpdateView later counts from the number shown to the mission's new progress. When
 * the count reaches the goal, the same sequence ticks the row off and enables the collect button.
 * A tap on that button goes through Collect, which has the panel pay the reward and then marks the
 * row as collected.
 */
using Modules.Zephrin.Core;
using Zephrin.Engine.Tweens;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.DailyMissions;

/// <summary>One mission's row: it counts up to the progress made, and then offers the reward.</summary>
public sealed class DailyMissionUIView : Script
{
    private const float CountDelay = 0.5f;

    private DailyMissionsUIComponent _panel = null!;
    private Sequence? _countUp;
    private Color _completedColor;
    private Color? _initialColor;
    /// <summary>
    /// The number on screen now. It trails _countsTo, the number being counted to, while a count is
    /// running.
    /// </summary>
    private int _current;
    private int _countsTo;
    private int _required;

    public required SceneObject Tick { get; init; }
    public required SceneObject CollectedMark { get; init; }
    public required Label Description { get; init; }
    public required Label RewardText { get; init; }
    public required Label ProgressText { get; init; }
    public required Image ProgressFill { get; init; }
    public required Button CollectButton { get; init; }
    public required TwoStateImage CollectButtonImage { get; init; }

    public Guid Id { get; private set; }
    public int Reward { get; private set; }
    public bool Collected => CollectedMark.IsSwitchedOn;

    public void Initialize(DailyMissionsUIComponent panel, DailyMission mission, Color completedColor)
    {
        (_panel, Id, Reward, _completedColor) = (panel, mission.ID, mission.Reward, completedColor);
        (_current, _countsTo, _required) = (mission.Current, mission.Current, mission.Required);
        (Description.Text, RewardText.Text) = (mission.Description, Invariant($"{Reward}"));
        // Taken once, before any tint is applied. Reading it again on a later call could pick up
        // the completed colour as the normal one.
        _initialColor ??= Description.Color;
        Description.Color = ProgressText.Color = mission.Completed ? completedColor : _initialColor.Value;
        UpdateProgress();
        SetCompleted(mission.Completed);
        SetCollected(mission.Collected);
    }

    public void UpdateProgress()
    {
        ProgressText.Text = Invariant($"{_current}/{_required}");
        // A goal of 0 shows a full bar and avoids a division by zero. Progress of 3 out of 12
        // fills 0.25.
        ProgressFill.FillAmount = _required > 0 ? (float)_current / _required : 1;
        ProgressText.Calm();
        ProgressText.Transform.PunchScale(0.1f, 0.1f);
    }

    /// <summary>Counts up to the mission's progress, unless it is there or on its way there already.</summary>
    public void UpdateView(float animationDuration, DailyMission mission, float completeDuration)
    {
        // Compares with the target and not with the number shown, so a refresh during a count does
        // not restart it.
        if (mission.Progress <= _countsTo)
            return;

        _countsTo = mission.Progress;
        // The new count starts from the number shown. If a row stands at 4 on its way to 6 and the
        // progress becomes 9, it goes on from 4 to 9.
        _countUp?.Kill();
        _countUp = Tween.Sequence().Unscaled().BoundTo(Object)
            .AppendPause(CountDelay)
            .Append(Tween.Count(_current, _countsTo, animationDuration, ShowCount).Ease(Ease.Linear));
        if (_countsTo < _required)
            return;

        // Shrunk before SetCompleted switches it on, so that the tick grows from nothing.
        Tick.Transform.LocalScale = Vector3.Zero;
        // The button becomes usable only here, after the pause and the count, although the mission
        // itself is complete already.
        _countUp.AppendCall(() => SetCompleted(true))
            .Append(Tick.Transform.ScaleTo(1, completeDuration).Ease(Ease.OutBack))
            .Join(Description.ColorTo(_completedColor, completeDuration))
            .Join(ProgressText.ColorTo(_completedColor, completeDuration));
    }

    public void SetCompleted(bool completed)
    {
        Tick.SetActive(completed);
        CollectButtonImage.Switch(completed);
        CollectButton.Interactable = completed;
    }

    public void Collect()
    {
        // The panel adds the coins at once, before the mission is marked in DailyMissions. The
        // mark on the row is therefore what stops a second tap from paying again.
        if (Collected)
            return;

        _panel.CollectDailyMission(this);
        SetCollected(true);
    }

    /// <summary>
    /// Restores the look of an open mission, but leaves the count and the collected mark, which
    /// Initialize sets.
    /// </summary>
    public void ResetView()
    {
        Description.Color = ProgressText.Color = _initialColor ?? Description.Color;
        SetCompleted(false);
        Tick.Transform.LocalScale = Vector3.Zero;
    }

    protected override void OnCreated() => CollectButton.Clicked.Add(Collect);

    private void SetCollected(bool collected)
    {
        CollectedMark.SetActive(collected);
        CollectButton.Object.SetActive(!collected);
    }

    private void ShowCount(int count)
    {
        // The tween may report the same whole number many times. Skipping repeats limits the punch
        // to real changes.
        if (count == _current)
            return;

        _current = count;
        UpdateProgress();
    }
}
