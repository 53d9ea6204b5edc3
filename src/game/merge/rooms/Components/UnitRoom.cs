using Zephrin.Engine.Cameras;

namespace Modules.MergeMechanic.Rooms;

/// <summary>The room behind the new-unit window: a filmed area for each tier, and a camera for the large picture.</summary>
public struct UnitRoom
{
    public Camera Tier1Camera;
    public Camera Tier2Camera;
    public Camera Tier3Camera;
    public Camera MainPreviewCamera;
    public TierCombatAnimators Tier1;
    public TierCombatAnimators Tier2;
    public TierCombatAnimators Tier3;
    public UnitUnlockMap UnitUnlockMap;

    // The kind and tier last unlocked, and the level that did it.
    public int LastUnitSpawnID;
    public int LastUnitSpawnTier;
    public int LastUnitSpawnLevel;

    public readonly bool[] GetAllUnlockedByType(int type) =>
        [.. UnitUnlockMap.Where(entry => entry.Key.Kind == type).Select(entry => entry.Value)];

    public readonly Camera GetCurrentCamera() => LastUnitSpawnTier switch
    {
        1 => Tier1Camera,
        2 => Tier2Camera,
        _ => Tier3Camera,
    };

    public readonly void TurnAllUnitsOff()
    {
        foreach (var area in (ReadOnlySpan<TierCombatAnimators>)[Tier1, Tier2, Tier3])
            area.TurnAllOff();
    }

    public readonly void ToggleTiersByType(int type, bool value)
    {
        foreach (var area in (ReadOnlySpan<TierCombatAnimators>)[Tier1, Tier2, Tier3])
            area.UnitsRoot[type].SetActive(value);
    }
}

/// <summary>One tier's area of the room.</summary>
/// <param name="UnitsRoot">An object for each kind.</param>
public sealed record TierCombatAnimators(IReadOnlyList<SceneObject> UnitsRoot)
{
    public void TurnAllOff()
    {
        foreach (var unit in UnitsRoot)
            unit.SetActive(false);
    }
}

/// <summary>Puts the new unit's room on its entity.</summary>
public sealed class UnitRoomComponent(UnitRoom unitRoom) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Set(unitRoom);
}

/// <summary>On the entity of the new-unit window's screen.</summary>
public record struct NewUnitPanelView(NewUnitPanel View);
