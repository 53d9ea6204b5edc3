namespace Modules.MergeMechanic.Systems;

/// <summary>Tells the board its saved width when a level is spawned.</summary>
public sealed class ChangeMergeFieldWidthSystem : IRunSystem
{
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<MergeField> _fields = null!;

    public void Run()
    {
        if (_levelSpawned.IsEmpty)
            return;

        foreach (var field in _fields)
            field.Get<MergeField>().CurrentWidthIndex = MergeFieldView.SavedWidthIndex;
    }
}
