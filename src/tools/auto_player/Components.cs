namespace Modules.Zephrin.AutoPlayer;

// All of these are carried by the brain. A step's tag lasts until its system has taken the step.

/// <summary>A decision is due as soon as the brain has no timer.</summary>
public struct UpdateStateTag;

public struct GetUnitsStepTag;

public struct PurchaseUnitsStepTag;

public struct MergeUnitsStepTag;

public struct PurchaseTilesStepTag;

public struct RepositionUnitsStepTag;

/// <summary>Start the battle. The camera rig's tag of this name is another.</summary>
public struct CombatStepTag;

public struct LogStepTag;

public struct CleanupStepTag;

/// <summary>The free unit was dealt with, which happens once in a brain's life.</summary>
public struct GetUnitRewardedClaimedTag;

public struct MergeIsCompleteTag;

public struct RepositionIsCompleteTag;

/// <summary>Units are hidden when a battle starts.</summary>
public struct DisableVisualTag;

// The decision never chooses the steps below.

public struct SellUnitsStepTag;

public struct AddGoldFromPreviousLevelsStepTag;

public struct PurchaseUnitsFromPreviousLevelsStepTag;

public struct BonusLevelChestsStateTag;

public struct BonusLevelTraderStateTag;

public struct GoldIsRecivedTag;

public struct AllChestsAreOpenedTag;

public struct AllOffersAreBoughtTag;
