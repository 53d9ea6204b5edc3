namespace Modules.MergeMechanic;

/// <summary>On the step state while the board can be handled. The camera rig's tag of this name is another.</summary>
public struct MergeStepTag;

/// <summary>On the step state while the barracks screen is open.</summary>
public struct BarraksStepTag;
