namespace Modules.MergeMechanic.Barracks;

/// <summary>On a board unit or a purchase: store it in the barracks.</summary>
public struct HideInBarraksTag;

/// <summary>A unit has been stored.</summary>
public struct HideInBarraksSignal;

public struct SaveBarraksStateSignal;

public struct OpenBarracksSignal;

public struct CloseBarracksSignal;

/// <summary>The stored unit's icon was pressed.</summary>
public struct SelectedSignal;

/// <summary>The stored unit's icon was released.</summary>
public struct DeselectedSignal;

/// <summary>The pointer has entered the list of icons.</summary>
public struct BarracksMouseEnterSignal;

/// <summary>The pointer has left the list of icons.</summary>
public struct BarracksMouseExitSignal;

public struct SellPanelMouseEnterSignal;

public struct SellPanelMouseExitSignal;

/// <summary>On the barracks screen while the pointer is over the list.</summary>
public struct BarracksActiveTag;

/// <summary>On the barracks screen while the pointer is over the sell panel.</summary>
public struct SellPanelActiveTag;
