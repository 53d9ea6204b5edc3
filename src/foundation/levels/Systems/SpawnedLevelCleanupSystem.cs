namespace Modules.LevelSpawner;

/// <summary>Destroys what was marked of the old level and releases its template.</summary>
public sealed class SpawnedLevelCleanupSystem : IRunSystem
{
    [Injected] private readonly Filter<LevelSpawnedSignal> _spawned = null!;
    [Injected] private readonly Filter<CustomLevelCleanupSignal> _cleanup = null!;
    [Injected] private readonly Filter<LevelEntityTag, CleanEntityTag> _entities = null!;
    [Injected] private readonly Filter<AddressableLevelAsset, CleanEntityTag> _assets = null!;

    public void Run()
    {
        if ((_spawned.IsEmpty && _cleanup.IsEmpty) || (_entities.IsEmpty && _assets.IsEmpty))
            return;

        _entities.DestroyAll();
        foreach (var asset in _assets)
        {
            asset.Get<AddressableLevelAsset>().Handle.Release();
            asset.Destroy();
        }

        // Between levels a collection goes unnoticed; in a battle it would not.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
    }
}
