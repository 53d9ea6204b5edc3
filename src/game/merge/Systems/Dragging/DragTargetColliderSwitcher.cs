/*
 * Switches a unit's collider off at the pick-up, with a vibration, and on again at the drop, so
 * that casts made during the drag pass through the unit.
 */
using Modules.VibroService;
using Zephrin.Engine.Device;

namespace Modules.MergeMechanic.Systems;

/// <summary>Keeps a dragged unit from being found underneath itself.</summary>
public sealed class DragTargetColliderSwitcher : IRunSystem
{
    [Injected] private readonly Filter<MergeUnit, DragStartSignal> _pickedUp = null!;
    [Injected] private readonly Filter<MergeUnit, DragEndSignal> _dropped = null!;

    public void Run()
    {
        SwitchColliders(_pickedUp, false);
        if (!_pickedUp.IsEmpty)
            VibroSettings.Vibrate(Haptic.Success);
        // Comes last, so that a unit picked up and dropped in one pass ends with its collider on.
        SwitchColliders(_dropped, true);
    }

    private static void SwitchColliders(Filter units, bool enabled)
    {
        foreach (var unit in units)
            unit.Get<MergeUnit>().Collider.Enabled = enabled;
    }
}
