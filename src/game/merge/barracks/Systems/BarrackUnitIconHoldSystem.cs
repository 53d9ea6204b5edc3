using Zephrin.Engine.Input;

namespace Modules.MergeMechanic.Barracks;

/// <summary>Tells a tap on an icon from a hold, and both from a scroll of the list.</summary>
public sealed class BarrackUnitIconHoldSystem : IRunSystem
{
    [Injected] private readonly Filter<BarracksUnit, SelectedSignal> _pressed = null!;
    [Injected] private readonly Filter<BarracksUnit, DeselectedSignal> _released = null!;
    [Injected] private readonly Filter<BarracksUnit, SelectedTag> _selected = null!;
    [Injected] private readonly Filter<BarracksUnit, SelectedTag>.Without<WaitTimer> _held = null!;
    [Injected] private readonly BarracksConfig _config = null!;

    private float _currentY;

    private static float PointerY => Pointer.Position.Y / Screen.Height;

    public void Run()
    {
        foreach (var unit in _pressed)
        {
            unit.Add<SelectedTag>().Set(new WaitTimer(_config.IconPickupDelay));
            _currentY = PointerY;
        }

        if (_selected.IsEmpty)
            return;

        // A release comes before a hold that ends in the same pass: no drag could end a unit put into a lifted hand.
        if (Math.Abs(_currentY - PointerY) > _config.DeltaY)
            ClearSelectedUnit();
        else if (!_released.IsEmpty)
            SpawnUnit<ConvertToMergeUnitOnFieldTag>();
        else if (!_held.IsEmpty)
            SpawnUnit<ConvertToMergeUnitUnderCursorTag>();
    }

    private void SpawnUnit<TRequest>() where TRequest : struct
    {
        _selected.AddToAll<TRequest>();
        ClearSelectedUnit();
    }

    private void ClearSelectedUnit() => _selected.RemoveFromAll<SelectedTag>();
}
