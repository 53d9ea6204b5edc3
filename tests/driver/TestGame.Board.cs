using Modules.MergeMechanic.Barracks;
using Modules.MergeMechanic.Components;
using Modules.MergeMechanic.Data;
using Zephrin.App.Merge;
using Zephrin.App.Units;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Storage;

namespace Zephrin.Driver;

/// <summary>A unit on a tile, as a test sets it up and expects it. Import the type with <c>using static</c>.</summary>
public readonly record struct BoardUnit(UnitKind Kind, int Tile, int Level = 0)
{
    public static BoardUnit Soldier(int tile, int level = 0) => new(UnitKind.Soldier, tile, level);

    public static BoardUnit Sniper(int tile, int level = 0) => new(UnitKind.Sniper, tile, level);

    public static BoardUnit Artillery(int tile, int level = 0) => new(UnitKind.Artillery, tile, level);

    public static BoardUnit Tank(int tile, int level = 0) => new(UnitKind.Tank, tile, level);

    public static BoardUnit Helicopter(int tile, int level = 0) => new(UnitKind.Helicopter, tile, level);
}

// The way to the merge step, and the player's hand on the board.
public sealed partial class TestGame
{
    /// <summary>The units on the board, in the order of their tiles.</summary>
    public IReadOnlyList<BoardUnit> Board =>
    [
        .. World.GetFilter<Filter<MergeUnit, OnTile>.Without<DestroyTag>>()
            .Select(unit => new BoardUnit(
                (UnitKind)unit.Get<MergeUnit>().TypeID, unit.Get<OnTile>().TileID, unit.Get<MergeUnit>().CurrentLevel))
            .OrderBy(unit => unit.Tile),
    ];

    public int UnlockedTiles => World.GetFilter<Filter<TileViewRef>.Without<LockedTag>>().Count;

    public Vector2 SellPitPoint => Camera.Main.WorldToScreenPoint(World.All<SellPit>().First.Transform.Position);

    public Vector2 BarracksPoint => Camera.Main.WorldToScreenPoint(World.All<BarraksPit>().First.Transform.Position);

    /// <summary>A game in the merge step of a level, started from a save.</summary>
    /// <inheritdoc cref="Saved"/>
    public static TestGame AtLevel(
        int level, IReadOnlyList<BoardUnit>? board = null, int coins = 0, int? tiles = null, int seed = 1, Action? save = null) =>
        Saved(level, board, coins, tiles, seed, save).Start().StartRound();

    /// <summary>A game that has a save and has not been started, so that its options and content can still be changed.</summary>
    /// <param name="level">As the player counts, from 1.</param>
    /// <param name="board">Without one, the units of a new game.</param>
    /// <param name="tiles">How many are unlocked. Without a number, as many as the board needs.</param>
    /// <param name="save">Writes further preferences.</param>
    public static TestGame Saved(
        int level, IReadOnlyList<BoardUnit>? board = null, int coins = 0, int? tiles = null, int seed = 1, Action? save = null)
    {
        var game = new TestGame(seed).WithProgress(level, coins);
        game.EditSave(() =>
        {
            SaveBoard(board ?? [], tiles);
            SaveAllUnitsAsSeen();
            save?.Invoke();
        });
        return game;
    }

    /// <summary>Changes the preferences on the disk while the game is not running.</summary>
    public void EditSave(Action edit)
    {
        var bare = Host.Boot(new HostSettings { DataFolder = DataFolder, Seed = 0 }, new AppDefinition());
        edit();
        bare.Quit();
    }

    public Vector2 TilePoint(int tile) => Camera.Main.WorldToScreenPoint(BoardTemplate.TilePlace(tile));

    /// <summary>The entity of the unit on a tile.</summary>
    public Entity UnitOn(int tile) =>
        World.GetFilter<Filter<OnTile>.Without<DestroyTag>>().Single(unit => unit.Get<OnTile>().TileID == tile);

    public void Drag(int fromTile, int toTile) => Drag(fromTile, TilePoint(toTile));

    public void Drag(int fromTile, Vector2 to)
    {
        Carry(fromTile, to);
        Release(to);
        Step();
        PassPopups();
    }

    /// <summary>Picks a unit up and holds it over a point of the screen.</summary>
    public void Carry(int fromTile, Vector2 to)
    {
        Press(TilePoint(fromTile));
        MovePointer(to, seconds: 0.15f);
        Step(4);
    }

    public void Sell(int tile) => Drag(tile, SellPitPoint);

    private static void SaveBoard(IReadOnlyList<BoardUnit> board, int? tiles)
    {
        var keys = new SaveConfig();
        TypedArrayPrefs.SetInts(keys.TypeIDSaveKey, board.Select(unit => (int)unit.Kind));
        TypedArrayPrefs.SetInts(keys.CurrentLevelSaveKey, board.Select(unit => unit.Level));
        TypedArrayPrefs.SetInts(keys.TileIDSaveKey, board.Select(unit => unit.Tile));

        var unlocked = tiles ?? board.Select(unit => unit.Tile + 1).Append(BoardTemplate.OpenTiles).Max();
        TypedArrayPrefs.SetInts(keys.UnlockedTileKey, Enumerable.Range(0, unlocked));
    }
}
