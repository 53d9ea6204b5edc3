/*
 * Allocates the room when none exists, then answers the popup's requests to open and close it.
 * Opening stores the marked unit's kind and level in the room, shows that level beside the next,
 * and hands both to the screen's stars. Closing relies on the stored values to undo the layer
 * change.
 */
using Modules.MergeMechanic.Rooms;
using Modules.Zephrin.MergePopup.Components;
using Zephrin.Engine.Graphics;

namespace Modules.Zephrin.MergePopup;

/// <summary>Keeps the merge offer's room, and shows the marked unit in it while the popup is open.</summary>
public sealed class MergePopupRoomSystem : IRunSystem
{
    [Injected] private readonly Filter<OnOpenMergePopupUnitRoomTag> _opened = null!;
    [Injected] private readonly Filter<OnCloseMergePopupUnitRoomTag> _closed = null!;
    [Injected] private readonly Filter<MergePopupUnitRoom> _rooms = null!;
    [Injected] private readonly Filter<MergeUnit, MarkedToUpgradeMergeUnitTag> _marked = null!;
    [Injected] private readonly Filter<MergePopupPanel> _panels = null!;
    [Injected] private readonly GetUnitRoomConfig _config = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (_rooms.IsEmpty)
            _config.MergePopupRoom().Allocate(_world.NewEntity(), _world);

        // A request waits until the screen has its panel component, since only Open removes it.
        // Closing runs second, so both requests in one run leave the cameras off.
        if (!_opened.IsEmpty && !_panels.IsEmpty)
            Open();
        if (!_closed.IsEmpty)
            Close();
    }

    private static void MoveNextLevelTo(int layer, in MergePopupUnitRoom room) =>
        room.Root.UnitAt(room.CurrentID, room.ToLevel).SetLayer<Visual>(layer, includeChildren: true, includeInactive: true);

    private void Open()
    {
        foreach (var entity in _marked)
        {
            var unit = entity.Get<MergeUnit>();
            ShowUnitInRoom(unit.TypeID, unit.CurrentLevel);
            foreach (var panel in _panels)
            {
                var view = panel.Get<MergePopupPanel>().View;
                view.SetTierFrom(unit.CurrentLevel);
                // MergePopupSystem marks no unit at its top level, so there is a level above this
                // one.
                view.SetTierTo(unit.CurrentLevel + 1);
            }
        }

        _opened.RemoveFromAll<OnOpenMergePopupUnitRoomTag>();
    }

    private void ShowUnitInRoom(int kind, int level)
    {
        foreach (var entity in _rooms)
        {
            ref var room = ref entity.Get<MergePopupUnitRoom>();
            (room.CurrentID, room.FromLevel, room.ToLevel) = (kind, level, level + 1);
            room.Root.ShowUnit(kind, level, count: 2);
            // Reads the kind and level stored above: for a unit at level 3, model 4 changes layer.
            MoveNextLevelTo(room.NextLevelLayer, room);
            room.CameraFrom.Enabled = room.CameraTo.Enabled = true;
        }
    }

    private void Close()
    {
        foreach (var entity in _rooms)
        {
            ref var room = ref entity.Get<MergePopupUnitRoom>();
            room.CameraFrom.Enabled = room.CameraTo.Enabled = false;
            // Without this, a later offer that starts from this level would find its model still
            // on the next level's layer.
            MoveNextLevelTo(room.CurrentLevelLayer, room);
        }

        _closed.RemoveFromAll<OnCloseMergePopupUnitRoomTag>();
    }
}
