using Modules.Root.ECS;

namespace Modules.LevelSpawner;

/// <summary>Loads levels as scenes beside the game scene: clears and unloads the old one, then loads the new.</summary>
public sealed class AdditiveSceneLoadSpawner(AdditiveSceneModeSpawnConfig config, LevelLoadingView? loadingView) : IRunSystem
{
    // In seconds: long enough for the loading view to cover the old level.
    private const float ClearDelay = 0.2f;

    // Where the unload's and the load's shares of the progress bar begin.
    private const float UnloadStart = 0.2f;
    private const float LoadStart = 0.5f;

    [Injected] private readonly Filter<SpawnLevelSignal> _requests = null!;
    [Injected] private readonly Filter<AdditiveSceneLoadOperation> _operations = null!;
    [Injected] private readonly Filter<LevelEntityTag> _levelEntities = null!;
    [Injected] private readonly TimeService _time = null!;
    [Injected] private readonly World _world = null!;

    private readonly Scene? _initialScene = SceneLoader.Active;

    // The level scene that is loaded or on its way.
    private string? _lastLoadedScene;

    public void Run()
    {
        if (_requests.IsEmpty)
            HandleLoadingOp();
        else
            StartLevelSpawn(_requests.Last.Get<SpawnLevelSignal>().LevelID);
    }

    /// <summary>Begins to load a level, in place of a load that is under way.</summary>
    public void StartLevelSpawn(int level)
    {
        _operations.DestroyAll();
        _world.Send(new AdditiveSceneLoadOperation(config.GetWithShuffle(level), _time.Time));
        loadingView?.Show();
    }

    private void HandleLoadingOp()
    {
        if (!_operations.TryFirst(out var entity))
            return;

        ref var operation = ref entity.Get<AdditiveSceneLoadOperation>();
        var elapsed = _time.Time - operation.StartTime;
        if (!operation.EntitiesCleared && elapsed <= ClearDelay)
            loadingView?.RecordProgress(elapsed);
        else if (!operation.EntitiesCleared)
            ClearOldLevel(ref operation);
        else if (operation.CurrentOp is { IsDone: false } running)
            RecordProgress(running.Progress, operation.IsPrevSceneUnloaded);
        else if (!operation.IsPrevSceneUnloaded)
            LoadTargetScene(ref operation);
        else
            Finish(entity, operation.TargetSceneName);
    }

    private void RecordProgress(float progress, bool isLoading) => loadingView?.RecordProgress(
        isLoading ? Scalar.Lerp(LoadStart, 1, progress) : Scalar.Lerp(UnloadStart, LoadStart, progress));

    private void ClearOldLevel(ref AdditiveSceneLoadOperation operation)
    {
        _levelEntities.DestroyAll();
        operation.EntitiesCleared = true;
        if (_lastLoadedScene is null)
            LoadTargetScene(ref operation);
        else
            operation.CurrentOp = SceneLoader.Unload(_lastLoadedScene);
        Activate(_initialScene);
    }

    private void LoadTargetScene(ref AdditiveSceneLoadOperation operation)
    {
        operation.IsPrevSceneUnloaded = true;
        operation.CurrentOp = SceneLoader.LoadAdditive(operation.TargetSceneName);
        _lastLoadedScene = operation.TargetSceneName;
    }

    private void Finish(Entity operation, string sceneName)
    {
        operation.Destroy();

        // The scene loader has logged why, and the loading view stays up.
        if (SceneLoader.Find(sceneName) is not { } scene)
            return;

        _world.Send<LevelSpawnedSignal>();
        scene.Roots.ForEach(_world.BindLevelViews);
        loadingView?.Hide();
        Activate(scene);
    }

    private void Activate(Scene? scene)
    {
        if (config.SwitchMode == SceneSwitchMode.SetLevelSceneAsActive)
            SceneLoader.Active = scene;
    }
}
