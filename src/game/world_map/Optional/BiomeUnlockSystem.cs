/*
 * Keeps the open biomes in a dictionary filled at construction; a spawned level opens the reached
 * ones in config order, up to the first that needs announcing.
 */
namespace Modules.Zephrin.WorldMap;

/// <summary>When a level has spawned, opens the next biome that the player has reached and has it announced.</summary>
public sealed class BiomeUnlockSystem(BiomeUnlocker unlocker, BiomesConfig config) : IRunSystem
{
    private readonly Dictionary<int, bool> _biomesUnlocked = config.Enabled ? unlocker.Load() : [];

    [Injected] private readonly Filter<LevelSpawnedSignal> _spawned = null!;
    [Injected] private readonly Filter<PlayerCompleteLevelSignal> _completed = null!;
    [Injected] private readonly World _world = null!;

    public void Run()
    {
        if (!config.Enabled)
            return;

        // What gets stored follows from the level alone, not from the dictionary.
        if (!_completed.IsEmpty)
            unlocker.Save(ProgressionInfo.CurrentLevel);
        _completed.DestroyAll();

        if (!_spawned.IsEmpty)
            OpenNext(ProgressionInfo.CurrentLevel);
    }

    private void OpenNext(int level)
    {
        foreach (var biome in config.BiomesData)
        {
            // With biomes at levels 0, 5 and 8, none open and the player at 9, the first opens
            // silently, the second is announced and ends the loop, and the third waits for a later
            // spawn.
            if (_biomesUnlocked.GetValueOrDefault(biome.ID) || biome.LevelToUnlock > level)
                continue;

            _biomesUnlocked[biome.ID] = true;
            unlocker.Save(level);

            // Those that the game starts with are no news.
            if (biome.LevelToUnlock <= 0)
                continue;

            _world.Send(new ShowNewBiomePanelSignal(_biomesUnlocked, biome.Name, biome.ID));
            config.BiomeView().Allocate(_world.Send<LevelEntityTag>(), _world);
            return;
        }
    }
}
