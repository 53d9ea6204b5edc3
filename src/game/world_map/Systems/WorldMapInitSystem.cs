using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using Zephrin.Engine.Cameras;
using Zephrin.Services.Lifecycle;

namespace Modules.Zephrin.WorldMap;

/// <summary>Makes the map the game's state, at the start and after each round, and builds it the first time.</summary>
public sealed class WorldMapInitSystem : IInitSystem, IRunSystem
{
    private const float LoadingSeconds = 1;
    private const float NearClip = 0.001f;
    private const float FarClip = 5000;

    [Injected] private readonly Filter<WorldMapLoadedSignal> _loaded = null!;
    [Injected] private readonly Filter<WorldMap> _maps = null!;
    [Injected] private readonly Filter<WorldMapFinishedTag> _finished = null!;
    [Injected] private readonly Filter<WorldMapInitializedTag> _startedFromMap = null!;
    [Injected] private readonly World _world = null!;
    [Injected] private readonly WorldMapConfig _config = null!;
    [Injected] private readonly IncomingsConfig _incomings = null!;
    [Injected] private readonly LevelsCollection _levels = null!;

    private bool _initalized;

    public void Init()
    {
        if (_finished.IsEmpty)
            _world.Send<WorldMapLoadedSignal>();
    }

    public void Run()
    {
        if (!_finished.IsEmpty)
            LoadingHandler.Instance.Dissable(LoadingScreens.WorldMap);
        if (_loaded.IsEmpty)
            return;

        // Whoever asked for the map waits behind the curtain, so a map that cannot be shown must not keep it closed.
        if (_finished.IsEmpty && ProgressionInfo.CurrentLevel < _levels.Levels.Length)
            Show(ProgressionInfo.CurrentLevel);
        else
            GoOnWithoutMap();
    }

    private void Show(int level)
    {
        if (!_initalized)
            LoadingHandler.Instance.Enable(LoadingScreens.WorldMap, LoadingSeconds);
        _initalized = true;

        // The very first level is played without the map.
        if (level == 0)
            return;

        if (_maps.IsEmpty)
            Build(level);
        else
            KeepInStep(_maps.First, level);
        if (level + 1 < _config.HideFullMapUntilLevel)
            _world.Send<WorldMapZoomSignal>();
        if (level <= _levels.Levels.Length)
            TakeCamera(Camera.Main);

        _world.CreateState<WorldMapState>();
        _world.Show(Screens.SideButtons);
        _world.Send(new SwitchCameraSignal(CameraIds.Merge));
    }

    private void Build(int level)
    {
        var entity = _world.NewEntity();
        _config.View().Allocate(entity, _world);

        ref var map = ref entity.Get<WorldMap>();
        map.Initialize(level, _config, _incomings);
        ApplicationCallbacksFacade.ApplicationPause += map.SaveOfflineIncomings;
    }

    /// <summary>
    /// A map that a change of level has left elsewhere is put on the level, rather than shown where it stands. So is a map
    /// one win behind that would open on its overview, for that look plays no win.
    /// </summary>
    private void KeepInStep(Entity entity, int level)
    {
        ref var map = ref entity.Get<WorldMap>();
        if (map.IsInStepWith(level, startedFromMap: !_startedFromMap.IsEmpty))
            return;

        Log.Warning(Invariant($"The map stood on level {map.Level + 1}; it is put on level {level + 1}."));
        map.Rejoin(level, _config);
        entity.Remove<RegionOpenedTag>();
    }

    private void GoOnWithoutMap()
    {
        Log.Warning(Invariant($"Level {ProgressionInfo.CurrentLevel + 1} has no place on the map; it is played without it."));
        _world.CreateState<NextLevelState>();
        Camera.Main.Object.Get<CameraRig>().Enabled = true;
    }

    private void TakeCamera(Camera camera)
    {
        camera.Object.Get<CameraRig>().Enabled = false;
        camera.Orthographic = false;
        (camera.FieldOfView, camera.NearClip, camera.FarClip) = (_config.FieldOfView, NearClip, FarClip);
    }
}
