/*
 * Moves the unit in the hand towards the point on the ground beneath the pointer, once per pass.
 * While the barracks are open, a floating icon follows the pointer too, and SwitchUnitIcon shows
 * either the icon or the unit as the pointer enters and leaves the list. A drop brings the unit's
 * own look back.
 */
using Modules.MergeMechanic.Barracks;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Input;

namespace Modules.MergeMechanic.Systems;

/// <summary>Carries the dragged unit after the pointer, and shows it as an icon over the barracks' list.</summary>
public sealed class DragMergeUnitSystem : IRunSystem
{
    [Injected] private readonly Filter<MergeUnit, SceneObjectView, DragTargetTag> _dragged = null!;
    [Injected] private readonly Filter<MergeUnit, DragEndSignal> _dropped = null!;
    [Injected] private readonly Filter<BarraksStepTag> _barracksOpen = null!;
    [Injected] private readonly Filter<BarracksMouseEnterSignal> _enteredList = null!;
    [Injected] private readonly Filter<BarracksMouseExitSignal> _leftList = null!;

    // Empty until the barracks screen has first been shown.
    [Injected] private readonly Filter<FloatingBarracksIcon, SceneObjectView> _icons = null!;
    [Injected] private readonly DragConfig _config = null!;
    [Injected] private readonly TimeService _time = null!;

    public void Run()
    {
        if (!_dropped.IsEmpty)
            SwitchUnitIcon(false);
        if (_dragged.IsEmpty)
            return;

        Follow(_dragged.Last.Transform);
        if (_barracksOpen.IsEmpty)
            return;

        foreach (var icon in _icons)
            icon.Transform.Position = new Vector3(Pointer.Position, 0);

        if (!_enteredList.IsEmpty)
            SwitchUnitIcon(true);
        // Checked after the entering, so leaving wins if both are heard of in one pass.
        if (!_leftList.IsEmpty)
            SwitchUnitIcon(false);
    }

    private void Follow(Transform unit)
    {
        // A ray that does not meet the ground has no point, and the unit then stays where it is.
        if (Camera.Main.RayThrough(Pointer.Position).AtHeight(0) is not { } point)
            return;

        var target = new Vector3(
            Scalar.Clamp(point.X, _config.XMinPos, _config.XMaxPos),
            _config.YOffset,
            Scalar.Clamp(point.Z, _config.ZMinPos, _config.ZMaxPos));
        // Covers a share of the remaining way, so the unit slows as it gets near: a speed of 10
        // and a step of 0.02 s give a fifth of it.
        unit.Position = unit.Position.LerpTo(target, _config.DragSpeedX * _time.DeltaTime);
    }

    private void SwitchUnitIcon(bool showIcon)
    {
        // A dropped unit has already lost DragTargetTag, so it has to be found by its
        // DragEndSignal.
        foreach (var unit in _dragged.Concat(_dropped))
            unit.Get<MergeUnit>().ViewRoot.Object.SetActive(!showIcon);

        foreach (var icon in _icons)
            icon.SceneObject.SetActive(showIcon);
    }
}
