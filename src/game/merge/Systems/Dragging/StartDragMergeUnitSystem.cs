using Modules.UserInput;

namespace Modules.MergeMechanic.Systems;

/// <summary>Picks up the unit that was pressed.</summary>
public sealed class StartDragMergeUnitSystem : IRunSystem
{
    [Injected] private readonly Filter<MergeUnit, SceneObjectView, PointerDown> _pressed = null!;
    [Injected] private readonly Filter<SellPitTutorialActiveTag> _sellHint = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (!_sellHint.IsEmpty || _world.IsAttackOrdered())
            return;

        foreach (var unit in _pressed)
            unit.Add<DragTargetTag>().Add<DragStartSignal>();
    }
}
