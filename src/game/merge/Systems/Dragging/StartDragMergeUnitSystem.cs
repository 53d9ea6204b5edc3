using Modules.UserInput;

namespace Modules.MergeMechanic.Systems;

/// <summary>Picks up the unit that was pressed.</summary>
public sealed class StartDragMergeUnitSystem : IRunSystem
{
    [Injected] private readonly Filter<MergeUnit, SceneObjectView, PointerDown> _pressed = null!;
    [Injected] private readonly Filter<SellPitTutorialActiveTag> _sellHint = null!;

    public void Run()
    {
        if (!_sellHint.IsEmpty)
            return;

        foreach (var unit in _pressed)
            unit.Add<DragTargetTag>().Add<DragStartSignal>();
    }
}
