using Modules.UserInput;

namespace Modules.MergeMechanic.Systems;

/// <summary>Picks up the unit that was pressed.</summary>
public sealed class StartDragMergeUnitSystem : IRunSystem
{
    [Injected] private readonly Filter<MergeUnit, SceneObjectView, PointerDown> _pressed = null!;
    [Injected] private readonly Filter<DragTargetTag> _dragged = null!;
    [Injected] private readonly Filter<SellPitTutorialActiveTag> _sellHint = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (!_sellHint.IsEmpty || _world.IsAttackOrdered())
            return;

        // A long frame can bring several presses, but the hand holds one unit.
        if (_dragged.IsEmpty && !_pressed.IsEmpty)
            _pressed.Last.Add<DragTargetTag>().Add<DragStartSignal>();
    }
}
