/*
 * Sets star panels from unit levels, and switches them on or off as play moves between board,
 * barracks and battle. Entering gameplay refreshes all units, while an update signal refreshes
 * just the unit that carries it. The order of calls in Run decides the result, since a later one
 * overrides an earlier one on the same panel.
 */
using Modules.MergeMechanic.Barracks;

namespace Modules.MergeMechanic.Systems;

/// <summary>Keeps the stars of board units true, and puts them away for the battle.</summary>
public sealed class MergeUnitStarsSystem : IRunSystem
{
    [Injected] private readonly Filter<GamePlayState, StateEnter> _gameplayEntered = null!;
    [Injected] private readonly Filter<BattleStepStartedSignal> _battleStarted = null!;
    [Injected] private readonly Filter<MergeUnit, MergeUnitStars> _units = null!;
    [Injected] private readonly Filter<MergeUnit, MergeUnitStars, UpdateMergeUnitViewSignal> _changed = null!;
    [Injected] private readonly Filter<MergeUnitStars, DragTargetTag> _dragged = null!;
    [Injected] private readonly Filter<MergeUnitStars, DragEndSignal> _dropped = null!;
    [Injected] private readonly Filter<BarraksStepTag> _barracksOpen = null!;
    [Injected] private readonly Filter<BarracksMouseEnterSignal> _enteredList = null!;
    [Injected] private readonly Filter<BarracksMouseExitSignal> _leftList = null!;

    public void Run()
    {
        if (!_gameplayEntered.IsEmpty)
            Refresh(_units);
        Refresh(_changed);
        Switch(_dropped, true);

        // Comes after the refreshes and the drop, both of which turn stars on, so neither can
        // leave them showing when battle starts in the same pass.
        if (!_battleStarted.IsEmpty)
            Switch(_units, false);
        if (!_barracksOpen.IsEmpty && !_enteredList.IsEmpty)
            Switch(_dragged, false);
        // If the pointer enters and leaves the list in one pass, this runs last and the stars stay
        // on.
        if (!_barracksOpen.IsEmpty && !_leftList.IsEmpty)
            Switch(_dragged, true);
    }

    private static void Refresh(Filter units)
    {
        foreach (var unit in units)
        {
            var panel = unit.Get<MergeUnitStars>().StarsPanel;
            panel.UpdateStarsAmount(unit.Get<MergeUnit>().CurrentLevel);
            panel.Show();
        }
    }

    private static void Switch(Filter units, bool value)
    {
        foreach (var unit in units)
            unit.Get<MergeUnitStars>().StarsPanel.Switch(value);
    }
}
