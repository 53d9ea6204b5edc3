namespace Modules.MergeMechanic.Barracks;

/// <summary>A unit in the barracks. It has no model and does not fight.</summary>
public record struct BarracksUnit(int TypeID, int CurrentLevel);

/// <summary>A stored unit's icon in the list, which goes when the unit does.</summary>
public readonly record struct BarracskIconRef(BarracksUnitIcon UnitIcon) : IResetOnRemoval
{
    public void Reset() => UnitIcon?.Object.Destroy();
}

/// <summary>The stored unit is being dragged onto the board, and is saved as one of the board's.</summary>
public struct DisableTag;

/// <summary>The stored unit's icon is being held.</summary>
public struct SelectedTag;

/// <summary>Asks for the stored unit to be put on the lowest free tile.</summary>
public struct ConvertToMergeUnitOnFieldTag;

/// <summary>Asks for the stored unit to be put into the player's hand.</summary>
public struct ConvertToMergeUnitUnderCursorTag;
