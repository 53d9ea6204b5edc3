using Modules.MergeMechanic.Data;
using Modules.MergeMechanic.Rooms;
using Modules.Zephrin.Config;
using Modules.Zephrin.Tutorial;
using Zephrin.App.Merge;
using Zephrin.Engine.Storage;

namespace Zephrin.Driver;

// The save that a test starts from. It is always written through the game's own preferences.
public sealed partial class TestGame
{
    /// <summary>A game in the merge step of a level, started from a save.</summary>
    /// <inheritdoc cref="Saved"/>
    public static TestGame AtLevel(
        int level, IReadOnlyList<BoardUnit>? board = null, int coins = 0, int? tiles = null, int seed = 1, Action? save = null) =>
        Saved(level, board, coins, tiles, seed, save).Start().StartRound();

    /// <summary>
    /// The game of a player who is past the tutorial and has seen every unit. It has not been started, so that its options
    /// and content can still be changed.
    /// </summary>
    /// <param name="level">As the player counts, from 1.</param>
    /// <param name="board">Without one, the units of a new game.</param>
    /// <param name="tiles">How many are unlocked. Without a number, as many as the board needs.</param>
    /// <param name="save">Writes further preferences.</param>
    public static TestGame Saved(
        int level, IReadOnlyList<BoardUnit>? board = null, int coins = 0, int? tiles = null, int seed = 1, Action? save = null)
    {
        var game = new TestGame(seed);
        game.EditSave(() =>
        {
            Prefs.SetInt(ProgressionInfo.CURRENT_LEVEL_SAVE_KEY, level - 1);
            Prefs.SetInt($"{Wallet.WALLET_SAVE_KEY}0", coins);
            SaveTutorialAsDone();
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

    private static void SaveTutorialAsDone()
    {
        Prefs.SetInt(PrefKeys.TutorialStep, (int)MergeStep.MergedTwice);
        Prefs.SetInt(PrefKeys.TutorialPurchaseStep, 1);
        Prefs.SetInt(PrefKeys.TutorialMissile, 1);
    }

    private static void SaveBoard(IReadOnlyList<BoardUnit> board, int? tiles)
    {
        var keys = new SaveConfig();
        TypedArrayPrefs.SetInts(keys.TypeIDSaveKey, board.Select(unit => (int)unit.Kind));
        TypedArrayPrefs.SetInts(keys.CurrentLevelSaveKey, board.Select(unit => unit.Level));
        TypedArrayPrefs.SetInts(keys.TileIDSaveKey, board.Select(unit => unit.Tile));

        var unlocked = tiles ?? board.Select(unit => unit.Tile + 1).Append(BoardTemplate.OpenTiles).Max();
        TypedArrayPrefs.SetInts(keys.UnlockedTileKey, Enumerable.Range(0, unlocked));
    }

    private static void SaveAllUnitsAsSeen()
    {
        var map = UnitUnlockMap.Load();
        foreach (var pair in map.Keys.ToArray())
            map[pair] = true;
        map.Save();
    }
}
