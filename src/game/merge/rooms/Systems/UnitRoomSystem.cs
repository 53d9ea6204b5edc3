using Modules.Zephrin.Config;

namespace Modules.MergeMechanic.Rooms;

/// <summary>Keeps a room while any tier is still unknown, and opens the new-unit window the first time one is reached.</summary>
public sealed class UnitRoomSystem : IRunSystem
{
    /// <summary>How much further from the unit the large picture's camera stands than its tier's.</summary>
    public const float PreviewPullBack = 2.5f;

    private static readonly Vector3 RoomPlace = new(-300, 0, 0);

    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<UpdateUnitRoomSignal> _reached = null!;
    [Injected] private readonly Filter<UnitRoom> _rooms = null!;
    [Injected] private readonly Filter<AutoPlayerBrain> _autoPlayer = null!;
    [Injected] private readonly UnitRoomConfig _config = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (!_levelSpawned.IsEmpty)
            Init();
        if (!_autoPlayer.IsEmpty)
            return;

        foreach (var entity in _reached)
        {
            var signal = entity.Get<UpdateUnitRoomSignal>();
            ShowNewUnitWindow(signal.TypeID, signal.Tier, signal.Level);
        }
    }

    private void Init()
    {
        var map = UnitUnlockMap.Load();
        if (!map.ContainsValue(false))
            return;

        var room = _world.NewLevelEntity();
        _config.UnitRoom().Allocate(room, _world).At(RoomPlace);
        room.Get<UnitRoom>().UnitUnlockMap = map;
    }

    private void ShowNewUnitWindow(int typeID, int tier, int level)
    {
        if ((typeID, tier) == UnitUnlockMap.KnownFromTheStart)
            return;

        foreach (var entity in _rooms)
        {
            // A tier that is known leaves the room alone, or it would empty a window that is open.
            ref var room = ref entity.Get<UnitRoom>();
            if (!room.UnitUnlockMap.TryGetValue((typeID, tier), out var seen) || seen)
                continue;

            (room.LastUnitSpawnID, room.LastUnitSpawnTier, room.LastUnitSpawnLevel) = (typeID, tier, level);
            Pose(room);
            room.UnitUnlockMap[(typeID, tier)] = true;
            room.UnitUnlockMap.Save();
            entity.Add<UpdateNewUnitPanelTag>();
            _world.Show(Screens.NewUnit);
        }
    }

    private static void Pose(in UnitRoom room)
    {
        var (tierCamera, preview) = (room.GetCurrentCamera().Transform, room.MainPreviewCamera.Transform);
        preview.Rotation = tierCamera.Rotation;
        preview.Position = tierCamera.Position - preview.Forward * PreviewPullBack;

        room.TurnAllUnitsOff();
        room.ToggleTiersByType(room.LastUnitSpawnID, true);
    }
}
