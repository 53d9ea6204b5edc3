/*
 * Keeps the display of the day's unit in step with DailyMissions.UnitReward. Run creates the room
 * if there is none, redraws the unit when an update has been requested, and fills in windows
 * tagged for an update. Requests and tags are removed once served, so an idle pass redraws
 * nothing.
 */
using Modules.MergeMechanic.Rooms;
using Modules.Root.ContainerComponentModel;

namespace Modules.Zephrin.DailyMissions;

/// <summary>Builds the room of the day's unit, stands that unit in it and names it in its window.</summary>
public sealed class DailyUnitRoomSystem : IRunSystem
{
    [Injected] private readonly Filter<DailyUnitRoom> _rooms = null!;
    [Injected] private readonly Filter<UpdateDailtyUnitRoomView> _requests = null!;
    [Injected] private readonly Filter<DailyUnitPanelView, UpdateDailyUnitPanelView> _windows = null!;
    [Injected] private readonly GetUnitRoomConfig _templates = null!;
    [Injected] private readonly DailyMissionsConfig _config = null!;
    [Injected] private readonly CombatUnitStatsConfig _stats = null!;
    [Injected] private readonly World _world = null!;

    private readonly DailyMissions _missions = SceneContainer.Require<DailyMissions>();

    public void Run()
    {
        if (!_config.IsOpen)
            return;

        // The entity given to the new room carries the update request, so building the room also
        // asks for its unit to be drawn.
        if (_rooms.IsEmpty)
            _templates.DailyUnitRoom().Allocate(_world.Send<UpdateDailtyUnitRoomView>(), _world);

        var (kind, level) = _missions.UnitReward;
        if (!_requests.IsEmpty)
        {
            // Several requests in one pass lead to a single redraw, because they are all removed
            // together below.
            foreach (var room in _rooms)
                room.Get<DailyUnitRoom>().Root.ShowUnit(kind, level);
            _requests.RemoveFromAll<UpdateDailtyUnitRoomView>();
        }

        foreach (var screen in _windows)
        {
            // The reward holds a level, while names are looked up by tier, hence the conversion.
            var (window, tier) = (screen.Get<DailyUnitPanelView>().View, MergeUnit.TierOf(level));
            window.SetNewUnitName(GetName(kind, tier));
            window.SetTier(level);
            screen.Remove<UpdateDailyUnitPanelView>();
        }
    }

    /// <param name="tier">Counted from 1.</param>
    public string GetName(int type, int tier) => _stats.GetTierName(type, tier);
}
