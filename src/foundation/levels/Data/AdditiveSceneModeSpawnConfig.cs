using Modules.LevelSpawner.Data;

namespace Modules.LevelSpawner;

/// <summary>Which scene newly spawned objects belong to while a level scene is loaded.</summary>
public enum SceneSwitchMode
{
    KeepMainSceneAsActive,
    SetLevelSceneAsActive,
}

/// <summary>The names of the level scenes in play order; a shuffle of them follows the last.</summary>
public sealed class AdditiveSceneModeSpawnConfig
{
    private const string ShuffleSaveKey = "levels_collection_s";

    private ShuffledOverfill _shuffled = null!;

    public SceneSwitchMode SwitchMode { get; init; }
    public int ShuffleStartId { get; init; }
    public required string[] SceneNames { get; init; }

    /// <summary>Reads the shuffle back from the preferences; it comes before any <see cref="GetWithShuffle"/>.</summary>
    public void Init() => _shuffled = new ShuffledOverfill(SceneNames, ShuffleStartId, episodeLength: 1, ShuffleSaveKey);

    public string GetWithShuffle(int id) => _shuffled.Get(id);
}
