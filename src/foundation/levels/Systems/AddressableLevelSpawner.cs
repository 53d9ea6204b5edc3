using Modules.Root.ECS;
using Modules.ViewHub;

namespace Modules.LevelSpawner;

/// <summary>Loads level templates by address, puts them into the scene and marks the old level for clean-up.</summary>
public sealed class AddressableLevelSpawner(LevelsCollection levels, LevelLoadingView? loadingView) : IRunSystem
{
    // In seconds: long enough for the loading view to be seen.
    private const float ShortestLoad = 0.3f;
    private const string HelpAddress = "docs/troubleshooting.md#a-level-fails-to-load";

    [Injected] private readonly Filter<SpawnLevelSignal> _spawnRequests = null!;
    [Injected] private readonly Filter<CleanLevelSignal> _cleanRequests = null!;
    [Injected] private readonly Filter<AddressableLevelAsset> _assets = null!;
    [Injected] private readonly Filter<AddressableLevelAsset>.Without<AssetSpawnedTag> _loading = null!;
    [Injected] private readonly Filter<LevelEntityTag> _levelEntities = null!;
    [Injected] private readonly TimeService _time = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (_spawnRequests.IsEmpty)
        {
            foreach (var asset in _loading)
                Advance(asset);
        }
        else
        {
            StartLoad(_spawnRequests.Last.Get<SpawnLevelSignal>().LevelID);
        }

        if (_spawnRequests.IsEmpty && _cleanRequests.IsEmpty)
            return;

        _levelEntities.AddToAll<CleanEntityTag>();
        _world.Send<CustomLevelCleanupSignal>();
    }

    private void StartLoad(int level)
    {
        // This takes in a load that is still in flight, so the later request wins.
        _assets.AddToAll<CleanEntityTag>();

        var address = levels.Get(level);
        _world.Send(new AddressableLevelAsset(Addresses.Load(address), _time.Time, address));
        loadingView?.Show();
    }

    private void Advance(Entity asset)
    {
        var (handle, startTime, address) = asset.Get<AddressableLevelAsset>();
        var elapsed = _time.Time - startTime;
        if (handle.HasFailed)
        {
            Log.Error("<color=darkblue>LevelSpawner:</color> Addresables load operation failed "
                + $"<color=red>FailedAdress: {address}</color>\nLOOK AT: {HelpAddress} \n\n");
        }
        else if (handle.Result is { } template && elapsed > ShortestLoad)
        {
            Instantiate(asset, template);
        }
        else
        {
            loadingView?.RecordProgress(Math.Min(handle.Progress, elapsed / ShortestLoad));
        }
    }

    private void Instantiate(Entity asset, Template<SceneObject> template)
    {
        // Tagged first, so that a template that throws is not built again in every frame.
        asset.Add<AssetSpawnedTag>();
        var level = Stage.Spawn(template());
        _world.NewLevelEntity().Set(new SceneObjectView(level));
        _world.BindLevelViews(level);
        asset.Add<LevelSpawnedSignal>();
        loadingView?.Hide();
    }
}
