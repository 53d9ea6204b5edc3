using Modules.Zephrin.WorldMap;

namespace Modules.Zephrin.Core;

/// <summary>Takes the menu button away for the battle, and brings it back with the map or the next level.</summary>
public sealed class MenuShowDecider : IRunSystem
{
    [Injected] private readonly Filter<BattleStepStartedSignal> _battleStarted = null!;
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<WorldMapLoadedSignal> _mapLoaded = null!;
    [Injected] private readonly Filter<MenuView> _buttons = null!;

    public void Run()
    {
        if (_battleStarted.IsEmpty && _levelSpawned.IsEmpty && _mapLoaded.IsEmpty)
            return;

        foreach (var entity in _buttons)
            entity.Get<MenuView>().View.SetActive(_battleStarted.IsEmpty);
    }
}
