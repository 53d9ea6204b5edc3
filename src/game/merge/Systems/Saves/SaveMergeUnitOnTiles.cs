using Zephrin.Engine.Storage;

namespace Modules.MergeMechanic.Systems;

/// <summary>Saves the units on the board after a drop or on request.</summary>
public sealed class SaveMergeUnitOnTiles : IRunSystem
{
    [Injected] private readonly Filter<DragEndSignal> _dropped = null!;
    [Injected] private readonly Filter<SaveMergeFieldStateSignal> _requests = null!;
    [Injected] private readonly Filter<MergeUnit, OnTile>.Without<DestroyTag> _units = null!;
    [Injected] private readonly SaveConfig _keys = null!;

    public void Run()
    {
        if (_dropped.IsEmpty && _requests.IsEmpty)
            return;

        TypedArrayPrefs.SetInts(_keys.TypeIDSaveKey, _units.Select(unit => unit.Get<MergeUnit>().TypeID));
        TypedArrayPrefs.SetInts(_keys.CurrentLevelSaveKey, _units.Select(unit => unit.Get<MergeUnit>().CurrentLevel));
        TypedArrayPrefs.SetInts(_keys.TileIDSaveKey, _units.Select(unit => unit.Get<OnTile>().TileID));
        Prefs.Flush();
    }
}
