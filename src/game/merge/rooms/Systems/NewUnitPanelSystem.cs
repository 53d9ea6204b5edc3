/*
 * Waits for the tag that UnitRoomSystem puts on the room after storing the unlocked kind, tier and
 * level there. It then fills the window from those values, the unlock map and the preview camera's
 * picture, and stands idle under an automatic player.
 */
namespace Modules.MergeMechanic.Rooms;

/// <summary>Fills the new-unit window with the unit that the room has just unlocked.</summary>
public sealed class NewUnitPanelSystem : IRunSystem
{
    [Injected] private readonly Filter<NewUnitPanelView> _windows = null!;
    [Injected] private readonly Filter<UnitRoom, UpdateNewUnitPanelTag> _rooms = null!;
    [Injected] private readonly Filter<AutoPlayerBrain> _autoPlayer = null!;
    [Injected] private readonly CombatUnitStatsConfig _stats = null!;

    public void Run()
    {
        if (!_autoPlayer.IsEmpty)
            return;

        foreach (var room in _rooms)
        {
            foreach (var window in _windows)
                Fill(window.Get<NewUnitPanelView>().View, room.Get<UnitRoom>());
            // Keeps the next run from filling the window again and replaying its effects.
            room.Remove<UpdateNewUnitPanelTag>();
        }
    }

    private void Fill(NewUnitPanel window, in UnitRoom room)
    {
        // The room's map already counts the new tier as seen, so it appears unlocked in the strip.
        window.Show(GetAllTypeList(room.LastUnitSpawnID), room.GetAllUnlockedByType(room.LastUnitSpawnID));
        window.SetNewUnitName(GetName(room.LastUnitSpawnID, room.LastUnitSpawnTier));
        window.SetTexture(room.MainPreviewCamera.Target);
        window.SetTier(room.LastUnitSpawnLevel);
        window.RotateBacklight();
        window.PlayParticles();
    }

    /// <summary>
    /// Tiers count from 1, so index 0 holds tier 1, in the same order as the unlock flags.
    /// </summary>
    private string[] GetAllTypeList(int type) =>
        [.. Enumerable.Range(1, UnitUnlockMap.Tiers).Select(tier => GetName(type, tier))];

    private string GetName(int type, int tier) => _stats.GetTierName(type, tier);
}
