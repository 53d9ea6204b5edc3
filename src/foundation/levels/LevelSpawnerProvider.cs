/*
 * Builds one system group around a template loader or a scene loader, depending on which
 * constructor supplied the configuration. The other configuration stays null.
 */
using Modules.Root.ECS;

namespace Modules.LevelSpawner;

/// <summary>The level loader's systems. Its configuration decides whether levels are templates or scenes.</summary>
public sealed class LevelSpawnerProvider : ISystemsProvider
{
    private readonly LevelsCollection? _levels;
    private readonly AdditiveSceneModeSpawnConfig? _scenes;

    public LevelSpawnerProvider(LevelsCollection levels) => _levels = levels;

    public LevelSpawnerProvider(AdditiveSceneModeSpawnConfig scenes) => _scenes = scenes;

    public LevelLoadingView? LevelLoadingView { get; init; }

    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems)
    {
        // The shuffle must exist before a loader asks for a level past the designed ones.
        _levels?.Init();
        _scenes?.Init();
        // Order matters: the loader's old results go just before it runs, and requests go only
        // after it has seen them.
        return new SystemGroup(world, "LevelSpawner")
            .OneFrame<LevelSpawnedSignal>()
            .OneFrame<CustomLevelCleanupSignal>()
            .Add(_levels is not null
                ? new AddressableLevelSpawner(_levels, LevelLoadingView)
                : new AdditiveSceneLoadSpawner(_scenes!, LevelLoadingView))
            .OneFrame<SpawnLevelSignal>()
            .OneFrame<CleanLevelSignal>()
            .Add(new SpawnedLevelCleanupSystem());
    }
}
