using Modules.Zephrin.Config;
using Modules.Zephrin.LateGame;
using Modules.Zephrin.WorldMap;
using Zephrin.Engine.Cameras;

namespace Modules.Zephrin.Core;

/// <summary>Asks for the current level, and shows the screen that goes with a level or the map once it is there.</summary>
public sealed class OnNextLevelEnter : IRunSystem
{
    private const float CurtainSeconds = 1;

    [Injected] private readonly Filter<NextLevelState, StateEnter> _entered = null!;
    [Injected] private readonly Filter<NextLevelState> _waiting = null!;
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<WorldMapLoadedSignal> _mapLoaded = null!;
    [Injected] private readonly Filter<WorldMapState> _onMap = null!;
    [Injected] private readonly World _world = null!;
    [Injected] private readonly WalletsFacade _wallets = null!;
    [Injected] private readonly LateGameConfig _lateGame = null!;
    [Injected] private readonly LevelsCollection _levels = null!;

    public void Run()
    {
        if (!_mapLoaded.IsEmpty && !_onMap.IsEmpty)
        {
            _world.Show(Screens.WorldMap);
            LoadingHandler.Instance.CloudLoading.OpenAnimation(CurtainSeconds);
        }

        if (!_levelSpawned.IsEmpty && !_waiting.IsEmpty)
            _world.Show(Screens.PreStart);
        if (!_entered.IsEmpty)
            RequestLevel();
    }

    private void RequestLevel()
    {
        _world.Send(new SpawnLevelSignal(ProgressionInfo.CurrentLevel));
        _wallets.ClearReward();
        _world.Hide(ScreenLayers.Main);
        _world.Hide(ScreenLayers.Board);

        // The console can leave the map from under this offer, whose advert pays only on the map.
        _world.Hide(ScreenLayers.RegionIncome);
        _world.Send<UIUpdate>();
        Camera.Main.Orthographic = false;
        if (_levels.AreFinished())
            Campaign.BeginLateGame(_world, _lateGame);
    }
}
