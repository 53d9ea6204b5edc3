namespace Modules.MergeMechanic.Components;

/// <summary>Buys one unit of a rolled kind and level.</summary>
public struct SpawnRandomUnitSignal;

/// <summary>Grants or buys one given unit, on any free tile.</summary>
public record struct SpawnUnitSignal(int UnitID, int UnitLevel, bool IsFree);

/// <summary>Puts a unit on a tile. It lasts until the board's group has seen it.</summary>
public record struct PurhaceMergeUnitSignal(int TypeID, int Level, int TileID);

/// <summary>Buys the next locked tile. It lasts until the board's group has seen it.</summary>
public struct UnlockTileSignal;

public struct UnlockedTileSignal;

/// <summary>Refreshes the locked looks of all tiles.</summary>
public struct UpdateTileViewSignal;

/// <summary>Puts every unit in the middle of its tile.</summary>
public struct RepositionSignal;

public struct SaveMergeFieldStateSignal;

/// <summary>The unit's look is new or has changed.</summary>
public struct UpdateMergeUnitViewSignal;

public struct DragStartSignal;

public struct DragEndSignal;

/// <summary>The unit has been raised by a merge.</summary>
public struct MergeTargetSignal;

/// <summary>The unit has been used up by a merge.</summary>
public struct MergeVictimSignal;

/// <summary>The unit under the drop point of a swap.</summary>
public struct SwapPositionTargetSignal;

/// <summary>The dragged unit of a swap.</summary>
public struct SwapPositionVictimSignal;

public struct TileHighlightOnSignal;

public struct TileHighlightOffSignal;

public struct AllHighlightOffSignal;

/// <summary>The unit is being sold.</summary>
public struct SellMergeUnitSignal;

/// <summary>The sale is made away from the pit, so the unit vanishes without a fall.</summary>
public struct InstanSellMergeUnitSignal;

/// <summary>The sell pit's hint has just begun.</summary>
public struct SellPitTutorialActiveSignal;

public struct MergeHintAddedSignal;

public struct MergeHintClearSignal;

/// <summary>A kind has reached a level, which may be worth showing off.</summary>
public record struct UpdateUnitRoomSignal(int TypeID, int Tier, int Level, bool ForceToOpen);

/// <summary>On the showcase room: its window must be filled.</summary>
public struct UpdateNewUnitPanelTag;

/// <summary>The advert of the get-unit offer has paid.</summary>
public struct GetUnitRewardedSignal;
