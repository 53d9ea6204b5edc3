/*
 * Sets collider sizes for the length of a drag. A pick-up gives the merge size to the other board
 * units that accept the dragged one, and a drop gives the default size back to all of them.
 */
namespace Modules.MergeMechanic.Systems;

/// <summary>Enlarges the colliders of the units that the dragged one could merge with.</summary>
public sealed class MergeCollidersScaleSystem : IRunSystem
{
    [Injected] private readonly Filter<MergeUnit, DragTargetTag, DragStartSignal> _pickedUp = null!;
    [Injected] private readonly Filter<DragEndSignal> _dropped = null!;
    [Injected] private readonly Filter<MergeUnit, OnTile>.Without<DestroyTag> _units = null!;
    [Injected] private readonly HintConfig _config = null!;

    public void Run()
    {
        foreach (var dragged in _pickedUp)
        {
            foreach (var unit in _units)
            {
                // The dragged unit can be among the board's units, and must not be measured
                // against itself.
                if (unit != dragged && unit.Get<MergeUnit>().Accepts(dragged.Get<MergeUnit>()))
                    ScaleColliders(unit, _config.OnMergeColliderSize);
            }
        }

        if (_dropped.IsEmpty)
            return;

        // Which units were resized is not recorded, so each one is reset, whether or not it had
        // changed.
        foreach (var unit in _units)
            ScaleColliders(unit, _config.DefaultColliderSize);
    }

    private static void ScaleColliders(Entity targetUnit, Vector3 size) => targetUnit.Get<MergeUnit>().Collider.Size = size;
}
