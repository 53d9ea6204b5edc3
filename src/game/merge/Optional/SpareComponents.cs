/*
 * Declares marker and value structs; InitMergeUnitViewSignal and ChangeMergeFieldWidthSignal also
 * have OneFrame cleaners in MergeMechanicSystems.Signals.
 */
namespace Modules.MergeMechanic.Components;

// No system raises or reads these.

public struct InitMergeUnitViewSignal;

public record struct ChangeMergeFieldWidthSignal(int Width);

public record struct GroupAligment(float UnitSize, float SpaceX, float SpaceY, int Columns, int Rows);

public struct Changeable;

public struct InitUnitViewAnimationsTag;
