/*
 * Drives the missions screen from signals: it shows the screen on request, brings the side button
 * back on closing, and updates panels that are tagged as stale. A panel's first update builds it
 * and subscribes it to the events of DailyMissions; later ones animate what has changed. Apart
 * from the screen, Run ticks the day about once a second, and that tick is what ends a day that is
 * over.
 */
using Modules.Root.ContainerComponentModel;
using Modules.Zephrin.Config;

namespace Modules.Zephrin.DailyMissions;

/// <summary>Opens, builds and refreshes the missions screen, and keeps the day's clock going whether it is seen or not.</summary>
public sealed class DailyMissionsUISystem : IRunSystem
{
    private const float TickSeconds = 1;

    [Injected] private readonly Filter<OpenDailyMissionsSignal> _openRequests = null!;
    [Injected] private readonly Filter<DailyMissionsClosedSignal> _closed = null!;
    [Injected] private readonly Filter<DailyMissionsCollectSignal> _collected = null!;
    [Injected] private readonly Filter<OpenDailyMissionsButton> _buttons = null!;
    [Injected] private readonly Filter<DailyMissionsPanel> _panels = null!;
    [Injected] private readonly Filter<DailyMissionsPanel, UIUpdateTag> _stalePanels = null!;
    [Injected] private readonly Filter<DailyUnitRoom> _rooms = null!;
    [Injected] private readonly DailyMissionsConfig _config = null!;
    [Injected] private readonly TimeService _time = null!;
    [Injected] private readonly World _world = null!;

    private readonly DailyMissions _missions = SceneContainer.Require<DailyMissions>();
    private float _previousTime;

    public void Run()
    {
        if (!_config.IsOpen)
            return;

        if (!_openRequests.IsEmpty)
            _world.Show(Screens.DailyMissions);

        if (!_closed.IsEmpty)
        {
            foreach (var button in _buttons)
                button.Get<OpenDailyMissionsButton>().View.ShowButton();
        }

        if (!_collected.IsEmpty)
        {
            _panels.AddToAll<UIUpdateTag>();
            _world.Send<UpdateMergePanelTag>();
        }

        foreach (var screen in _stalePanels)
        {
            var panel = screen.Get<DailyMissionsPanel>().View;
            // ActiveTag records that the panel has been built. Without this check a refresh would
            // build it again and add its handlers to the events a second time.
            if (screen.Has<ActiveTag>())
                Refresh(panel);
            else
                Build(panel);
            screen.Add<ActiveTag>().Remove<UIUpdateTag>();
            _rooms.AddToAll<UpdateDailtyUnitRoomView>();
        }

        if (_time.Time - _previousTime > TickSeconds)
        {
            // The remainder is dropped, so a gap of 3.5 seconds gives one tick, not three. The
            // countdown stays right because it is worked out from the clock and not from the
            // number of ticks.
            _previousTime = _time.Time;
            _missions.Tick();
        }
    }

    private void Build(DailyMissionsUIComponent panel)
    {
        panel.Initialize();
        _missions.OnDayPassed.Add(panel.ResetPanel);
        _missions.OnCompleteMissions.Add(panel.OnFullMissionsComplete);
        _missions.OnHalfCompleteMissions.Add(panel.OnMidMissionsComplete);
        _missions.OnSecondPassed.Add(panel.Timeleft);
        // Comes after the subscriptions, so that if the day has already run out, the panel hears
        // of the new one and resets itself.
        _missions.Tick();
    }

    private void Refresh(DailyMissionsUIComponent panel)
    {
        // Progress schedules the release of the continue button, which Completed locks.
        panel.Progress();
        if (_missions.Completed)
            panel.Completed();
    }
}
