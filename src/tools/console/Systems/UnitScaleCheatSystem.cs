/*
 * Sets the scale held by the last UnitScaleCheat on board units that carry
 * UpdateMergeUnitViewSignal in this pass, and does nothing while no cheat exists. A squad is
 * scaled member by member, a single unit at its view root.
 */
namespace Modules.Zephrin.CheatConsole.Systems;

/// <summary>Gives the size set in the console to each board unit whose look has just been built.</summary>
public sealed class UnitScaleCheatSystem : IRunSystem
{
    [Injected] private readonly Filter<CheatTag, UnitScaleCheat> _cheats = null!;
    /// <summary>
    /// Leaves squads out, because _groupView covers them.
    /// </summary>
    [Injected] private readonly Filter<MergeUnit, UpdateMergeUnitViewSignal>.Without<MergeUnitGroup> _singleView = null!;
    [Injected] private readonly Filter<MergeUnitGroup, UpdateMergeUnitViewSignal> _groupView = null!;

    public void Run()
    {
        if (_cheats.IsEmpty)
            return;

        var scale = new Vector3(_cheats.Last.Get<UnitScaleCheat>().Scale);
        foreach (var squad in _groupView)
        {
            foreach (var member in squad.Get<MergeUnitGroup>().UnitsEntities)
                member.Get<SceneObjectView>().Transform.LocalScale = scale;
        }

        foreach (var unit in _singleView)
            unit.Get<MergeUnit>().ViewRoot.LocalScale = scale;
    }
}
