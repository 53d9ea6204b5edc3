namespace Modules.LevelSpawner;

/// <summary>A request to replace the level by the one with this zero-based index.</summary>
public record struct SpawnLevelSignal(int LevelID);

/// <summary>A request to remove the level without loading another.</summary>
public struct CleanLevelSignal;

/// <summary>The requested level is in the scene. It lasts until the loader's next run.</summary>
public struct LevelSpawnedSignal;

/// <summary>The level's entities were marked for destruction. It lasts until the loader's next run.</summary>
public struct CustomLevelCleanupSignal;

/// <summary>The entity is destroyed with the level.</summary>
public struct LevelEntityTag;

/// <summary>The entity is to be destroyed by <see cref="SpawnedLevelCleanupSystem"/>.</summary>
public struct CleanEntityTag;

/// <summary>The template of this <see cref="AddressableLevelAsset"/> has been instantiated.</summary>
public struct AssetSpawnedTag;

/// <summary>A level template being loaded or in use. Its address serves as the level's name.</summary>
public record struct AddressableLevelAsset(TemplateLoad Handle, float StartTime, string TargetAddres);

/// <summary>A level scene being loaded.</summary>
public record struct AdditiveSceneLoadOperation(string TargetSceneName, float StartTime)
{
    public bool EntitiesCleared;
    public bool IsPrevSceneUnloaded;
    public LoadOperation? CurrentOp;
}
