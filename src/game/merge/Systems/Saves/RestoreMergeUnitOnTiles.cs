using Zephrin.Engine.Storage;

namespace Modules.MergeMechanic.Systems;

/// <summary>Stands the saved army, or that of a new game, on the board when a level is spawned.</summary>
public sealed class RestoreMergeUnitOnTiles : IRunSystem
{
    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<TileViewRef> _tiles = null!;
    [Injected] private readonly SaveConfig _keys = null!;
    [Injected] private readonly InititialUnitsConfig _initial = null!;
    [Injected] private readonly UnitViewConfig _views = null!;
    [Injected] private readonly World _world = null!;

    private const string NewArmy = "a new game's army stands";

    private bool _isMended;

    public void Run()
    {
        if (_levelSpawned.IsEmpty || _tiles.IsEmpty)
            return;

        _isMended = false;
        Restore(ReadSave() is { Count: > 0 } saved ? saved : _initial.UnitViews);
        // The next start finds the army that stands here, and no damage to tell again.
        if (_isMended)
            _world.Send<SaveMergeFieldStateSignal>();
    }

    // What a damaged save lacks of a unit is made up; a unit that cannot exist is left out. Without any one of the three
    // lists no unit can be, and the army of a new game stands.
    private List<EmptyMergeUnit> ReadSave()
    {
        var kinds = Read(_keys.TypeIDSaveKey);
        var levels = Read(_keys.CurrentLevelSaveKey);
        var tiles = Read(_keys.TileIDSaveKey);
        var lacking = Lacking((_keys.TypeIDSaveKey, kinds), (_keys.CurrentLevelSaveKey, levels), (_keys.TileIDSaveKey, tiles));
        if (lacking is not null)
        {
            var lack = Prefs.Has(lacking) ? "is empty" : "is missing";
            Report(lacking, $"{lack}, though the rest of the army is saved, so {NewArmy}");
        }
        else if (kinds.Length != levels.Length || kinds.Length != tiles.Length)
        {
            Report(_keys.TypeIDSaveKey, "is not as long as the levels and tiles, so what is missing is made up");
        }

        var placed = tiles.Where(tile => tile != OnTile.Nowhere).ToList();
        if (placed.Any(tile => tile < 0 || tile >= _tiles.Count) || placed.Distinct().Count() < placed.Count)
            Report(_keys.TileIDSaveKey, "names a tile that the board lacks, or one twice, so a unit moves");
        if (levels.Length == 0 || tiles.Length == 0)
            return [];

        var units = kinds.Select((kind, index) => new EmptyMergeUnit(
            kind, levels.ElementAtOrDefault(index), index < tiles.Length ? tiles[index] : OnTile.Nowhere)).ToList();
        if (units.RemoveAll(unit => !_views.IsBoardUnit(unit.TypeID, unit.Level)) > 0)
            Report(_keys.TypeIDSaveKey, "holds a unit of a kind or level that cannot be, which is left out");
        return units;
    }

    private static int[] Read(string key) => TypedArrayPrefs.GetInts(key, NewArmy);

    // The first list that is empty, where another one is not.
    private static string? Lacking(params (string Key, int[] List)[] lists) =>
        lists.Any(list => list.List.Length > 0) ? lists.FirstOrDefault(list => list.List.Length == 0).Key : null;

    private void Report(string key, string problem)
    {
        Prefs.ReportUnusable(key, problem);
        _isMended = true;
    }

    private void Restore(IReadOnlyList<EmptyMergeUnit> units)
    {
        var free = new List<int>();
        foreach (var tile in _tiles)
        {
            if (!tile.Has<LockedTag>())
                free.Add(tile.Get<TileViewRef>().ID);
        }

        // Those whose own tile is good take it first, so that a displaced unit displaces no other.
        var displaced = new List<EmptyMergeUnit>();
        foreach (var unit in units)
        {
            if (free.Remove(unit.TileID))
                _world.SpawnBoardUnit(_views, unit.TypeID, unit.Level, unit.TileID);
            else
                displaced.Add(unit);
        }

        foreach (var unit in displaced)
            Rehouse(unit, free);

        _world.Send<RepositionSignal>();
    }

    private void Rehouse(EmptyMergeUnit unit, List<int> free)
    {
        if (free.Count == 0)
        {
            _world.SendToBarracks(unit.TypeID, unit.Level);
            return;
        }

        var nearest = Math.Clamp(unit.TileID, 0, _tiles.Count - 1);
        var tile = free.Contains(nearest) ? nearest : free[0];
        free.Remove(tile);
        _world.SpawnBoardUnit(_views, unit.TypeID, unit.Level, tile);
    }
}
