/*
 * Saves the board as three lists, of kinds, levels and tiles, in which one index stands for one
 * unit. Units marked for destruction are left out. MergeUnitSpawnSystem uses Describe and Write as
 * well, to save units that are ordered but not yet on the board.
 */
using Zephrin.Engine.Storage;

namespace Modules.MergeMechanic.Systems;

/// <summary>Saves the units on the board after a drop, when one has risen without a drop, or on request.</summary>
public sealed class SaveMergeUnitOnTiles : IRunSystem
{
    [Injected] private readonly Filter<DragEndSignal> _dropped = null!;
    [Injected] private readonly Filter<MergeTargetSignal> _raised = null!;
    [Injected] private readonly Filter<SaveMergeFieldStateSignal> _requests = null!;
    [Injected] private readonly Filter<MergeUnit, OnTile>.Without<DestroyTag> _units = null!;
    [Injected] private readonly SaveConfig _keys = null!;

    public void Run()
    {
        if (!_dropped.IsEmpty || !_raised.IsEmpty || !_requests.IsEmpty)
            Save(_units, _keys);
    }

    public static void Save(IReadOnlyList<Entity> units, SaveConfig keys) => Write(keys, [.. units.Select(Describe)]);

    internal static EmptyMergeUnit Describe(Entity unit) =>
        new(unit.Get<MergeUnit>().TypeID, unit.Get<MergeUnit>().CurrentLevel, unit.Get<OnTile>().TileID);

    /// <summary>
    /// The lists must keep the same order, since RestoreMergeUnitOnTiles joins them by index: kinds
    /// 2, 5 with levels 1, 3 and tiles 0, 7 give back kind 5 at level 3 on tile 7.
    /// </summary>
    internal static void Write(SaveConfig keys, IReadOnlyList<EmptyMergeUnit> units)
    {
        TypedArrayPrefs.SetInts(keys.TypeIDSaveKey, units.Select(unit => unit.TypeID));
        TypedArrayPrefs.SetInts(keys.CurrentLevelSaveKey, units.Select(unit => unit.Level));
        TypedArrayPrefs.SetInts(keys.TileIDSaveKey, units.Select(unit => unit.TileID));
        Prefs.Flush();
    }
}
