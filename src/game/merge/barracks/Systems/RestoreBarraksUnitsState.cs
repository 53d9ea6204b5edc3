using Zephrin.Engine.Storage;

namespace Modules.MergeMechanic.Barracks;

/// <summary>Fills the barracks from the save when a level is spawned.</summary>
public sealed class RestoreBarraksUnitsState : IRunSystem
{
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly SaveConfig _keys = null!;
    [Injected] private readonly UnitViewConfig _views = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (!_levelSpawned.IsEmpty)
            RestoreState(TypedArrayPrefs.GetInts(_keys.BarracksUnitID), TypedArrayPrefs.GetInts(_keys.BarracksUnitLevel));
    }

    // What a damaged save lacks of a unit is made up; a unit that cannot exist is left out.
    private void RestoreState(int[] ids, int[] levels)
    {
        if (levels.Length == 0)
            return;

        foreach (var (index, id) in ids.Index())
        {
            var level = levels.ElementAtOrDefault(index);
            if (_views.IsBoardUnit(id, level))
                _world.NewLevelEntity().Set(new BarracksUnit(id, level));
        }
    }
}
