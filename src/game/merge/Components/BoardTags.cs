namespace Modules.MergeMechanic.Components;

/// <summary>The tile has not been bought yet.</summary>
public struct LockedTag;

/// <summary>The tile that the dragged unit came from.</summary>
public struct OriginTileTag;

/// <summary>A tile whose unit the dragged one could merge with.</summary>
public struct MergeTileTag;

/// <summary>The tile under the dragged unit.</summary>
public struct ActiveTileTag;

/// <summary>The unit's look must be built or rebuilt.</summary>
public struct UpdateMergeUnitViewTag;

/// <summary>The unit keeps its template's highest level.</summary>
public struct UpgradeLimitTag;

/// <summary>A unit that did not come from the board, whose look has yet to be linked back to it.</summary>
public struct LinkViewToMergeUnitTag;

/// <summary>The unit is being dragged.</summary>
public struct DragTargetTag;

/// <summary>Asks for a merge; on the unit that rises.</summary>
public struct MergeTargetTag;

/// <summary>Asks for a merge; on the unit that is used up.</summary>
public struct MergeVictimTag;

/// <summary>The one entity that tells whether the board or the barracks is being handled.</summary>
public struct MergeStepState;

/// <summary>On the sell pit while its hint holds the board still.</summary>
public struct SellPitTutorialActiveTag;

/// <summary>The unit is one of a hinted pair.</summary>
public struct MergeHintTag;

/// <summary>Asks for a new merge hint.</summary>
public struct MergeHintInitTag;
