/*
 * Puts the merge board's systems together in the order in which they run. GetSystems injects the
 * configs into the main systems, adds the cleaners from Signals to the group that ends the pass,
 * and returns a group built from Systems. Systems such as EndDragMergeUnitSystem and
 * MergeResultProcessor work together through tags and signals, which one leaves on an entity and a
 * later one finds with a filter, so the order of the list is part of the logic.
 */
using Modules.MergeMechanic.Barracks;
using Modules.MergeMechanic.Systems;

namespace Modules.MergeMechanic;

/// <summary>The board's own group. It runs before the game's, which hears of the board's events in the same pass.</summary>
public sealed class MergeMechanicSystems : ISystemsProvider
{
    public required UnitViewConfig UnitViewConfig { get; init; }
    public required DragConfig DragConfig { get; init; }
    public required SaveConfig SaveConfig { get; init; }
    public required TileConfig TileConfig { get; init; }
    public required HintConfig HintConfig { get; init; }
    public required InititialUnitsConfig InititialUnitsConfig { get; init; }
    public required BarracksConfig BarracksConfig { get; init; }
    /// <summary>
    /// Goes to TileUnlockSystem alone, and is false unless the caller sets it.
    /// </summary>
    public bool HasDeveloperKeys { get; init; }

    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems)
    {
        mainSystems.Inject(UnitViewConfig).Inject(DragConfig).Inject(SaveConfig).Inject(TileConfig).Inject(HintConfig)
            .Inject(InititialUnitsConfig).Inject(BarracksConfig);
        // Signals are cleared by endFrame and not by this group, so that groups running in between
        // can still read them.
        endFrame.Add(Signals());

        // These two end here and not with the pass, so that a later group's request is served in the next one.
        return new SystemGroup(world, nameof(MergeMechanicSystems)).Add(Systems())
            .OneFrame<UnlockTileSignal>()
            .OneFrame<PurhaceMergeUnitSignal>();
    }

    /// <summary>
    /// EndDragMergeUnitSystem stands before DragMergeUnitSystem, which needs its DragEndSignal to
    /// show the unit again, and before the merge and swap processors, which carry out what it
    /// decided. Repositioning follows all of these because they ask for it, and TileHighlightSystem
    /// follows the check that raises its signals.
    /// </summary>
    private ISystem[] Systems() =>
    [
        // Units arrive.
        new RestoreTileState(),
        new RestoreBarraksUnitsState(),
        new RestoreMergeUnitOnTiles(),
        new BarraksUnitSpawnSystem(),
        new MergeUnitPurchaseSystem(),

        // The player's hand.
        new StartDragMergeUnitSystem(),
        new EndDragMergeUnitSystem(TileConfig.TileLayer),
        new DragMergeUnitSystem(),
        new MergeResultProcessor(),
        new SwapPositionProcessor(),
        new UnitsToBarraksConverterSystem(),
        new BarrackUnitIconHoldSystem(),
        new BarracksUISystem(),

        // What has come of it is shown and saved.
        new RepositionMergeUnitOnTiles(),
        new MergeUnitViewUpdateSystem(),
        new TileUnlockSystem(HasDeveloperKeys),
        new TileLockedViewUpdateSystem(),
        new SaveMergeUnitOnTiles(),
        new SaveTileState(),
        new SaveBarraksUnitState(),
        new TileHighlightCheckSystem(Clock.FixedStep),
        new TileHighlightSystem(),
        new MergeStateSystem(),
    ];

    /// <summary>
    /// A signal that is left out here stays on its entity and is acted on again in the next pass.
    /// With the two swap signals, for example, a pair of units would trade tiles in every pass.
    /// </summary>
    private static ISystem[] Signals() =>
    [
        new OneFrame<InitMergeUnitViewSignal>(),
        new OneFrame<MergeTargetSignal>(),
        new OneFrame<MergeVictimSignal>(),
        new OneFrame<SwapPositionTargetSignal>(),
        new OneFrame<SwapPositionVictimSignal>(),
        new OneFrame<UpdateMergeUnitViewSignal>(),
        new OneFrame<DragStartSignal>(),
        new OneFrame<DragEndSignal>(),
        new OneFrame<RepositionSignal>(),
        new OneFrame<UnlockedTileSignal>(),
        new OneFrame<UpdateTileViewSignal>(),
        new OneFrame<MergeHintAddedSignal>(),
        new OneFrame<MergeHintClearSignal>(),
        new OneFrame<SellMergeUnitSignal>(),
        new OneFrame<TileHighlightOnSignal>(),
        new OneFrame<TileHighlightOffSignal>(),
        new OneFrame<AllHighlightOffSignal>(),
        new OneFrame<SaveMergeFieldStateSignal>(),
        new OneFrame<OpenBarracksSignal>(),
        new OneFrame<CloseBarracksSignal>(),
        new OneFrame<BarracksMouseEnterSignal>(),
        new OneFrame<BarracksMouseExitSignal>(),
        new OneFrame<HideInBarraksSignal>(),
        new OneFrame<SaveBarraksStateSignal>(),
        new OneFrame<SellPanelMouseEnterSignal>(),
        new OneFrame<SellPanelMouseExitSignal>(),
        new OneFrame<SelectedSignal>(),
        new OneFrame<DeselectedSignal>(),
        new OneFrame<ChangeMergeFieldWidthSignal>(),
    ];
}
