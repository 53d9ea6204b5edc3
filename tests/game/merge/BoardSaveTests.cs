/*
 * Starts the game on saves that are damaged in known ways and checks which units come back and how
 * the damage is told. The board is saved as three lists that belong together by position: kinds,
 * levels and tiles. The tests of damage first spoil the save, then read prefs.json as text, and
 * start the game after that, because AssertToldOnce compares this text with the copy that the game
 * puts aside.
 */
using Modules.MergeMechanic.Data;
using Zephrin.Engine.Storage;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Merge;

public sealed class BoardSaveTests
{
    /// <summary>
    /// The two merges: the soldiers on 5 and 6 make a level 1, which can then join the one on tile
    /// 2.
    /// </summary>
    private static readonly BoardUnit[] NewGame = [Soldier(tile: 2, level: 1), Soldier(tile: 5), Soldier(tile: 6)];

    private static readonly SaveConfig Keys = new();

    /// <summary>
    /// A unit with an unknown kind or level is dropped: levels 9, -1 and 40 go, 8 stays. A level
    /// that is cut off counts as 0. A unit whose tile is missing, taken or not open gets the lowest
    /// free one, after the valid tiles are given out: of two on tile 4 the tank keeps it, and the
    /// sniper gets 1 because the soldier has 0. A wholly empty list, or no valid unit, gives the
    /// army of a new game.
    /// </summary>
    public static TheoryData<string, int[], int[], int[], BoardUnit[], string> DamagedSaves => new()
    {
        {
            "unknown kinds and an enemy's", [99, 3, -1, 5], [0, 2, 0, 0], [0, 1, 2, 3], [Tank(tile: 1, level: 2)],
            Keys.TypeIDSaveKey
        },
        { "unknown levels", [0, 0, 3, 1], [9, -1, 40, 8], [0, 1, 2, 3], [Sniper(tile: 3, level: 8)], Keys.TypeIDSaveKey },
        {
            "lists cut short", [3, 1, 0], [2, 1], [0], [Tank(tile: 0, level: 2), Sniper(tile: 1, level: 1), Soldier(tile: 2)],
            Keys.TypeIDSaveKey
        },
        {
            "two on one tile", [3, 1, 0], [0, 0, 0], [4, 4, 0], [Soldier(tile: 0), Sniper(tile: 1), Tank(tile: 4)],
            Keys.TileIDSaveKey
        },
        {
            "no such open tile", [3, 1, 0], [0, 0, 0], [-3, 40, 9], [Tank(tile: 0), Sniper(tile: 1), Soldier(tile: 2)],
            Keys.TileIDSaveKey
        },
        { "nothing valid", [77], [0], [0], NewGame, Keys.TypeIDSaveKey },
        { "a list missing", [3], [], [0], NewGame, Keys.CurrentLevelSaveKey },
    };

    /// <summary>A list of the saved board that is unusable or empty, and the key that it stands under.</summary>
    public static TheoryData<string, Action> UnusableLists => new()
    {
        { Keys.TypeIDSaveKey, () => Prefs.SetInt(Keys.TypeIDSaveKey, 4711) },
        { Keys.CurrentLevelSaveKey, () => TypedArrayPrefs.SetInts(Keys.CurrentLevelSaveKey, []) },
        { Keys.TileIDSaveKey, () => Prefs.SetFloat(Keys.TileIDSaveKey, 2.5f) },
    };

    [Fact]
    public void A_new_game_has_two_merges_to_make_and_no_coins()
    {
        using var game = new TestGame().Start().StartRound();

        Assert.Equal(NewGame, game.Board);
        Assert.Equal((8, 0), (game.UnlockedTiles, game.Coins));
    }

    [Theory]
    [MemberData(nameof(DamagedSaves))]
    public void All_that_is_valid_of_a_damaged_save_is_restored_and_the_damage_told(
        string damage, int[] kinds, int[] levels, int[] tiles, BoardUnit[] board, string told)
    {
        using var game = TestGame.Saved(3, save: () =>
        {
            TypedArrayPrefs.SetInts(Keys.TypeIDSaveKey, kinds);
            TypedArrayPrefs.SetInts(Keys.CurrentLevelSaveKey, levels);
            TypedArrayPrefs.SetInts(Keys.TileIDSaveKey, tiles);
        });
        var saved = File.ReadAllText(Path.Combine(game.DataFolder, "prefs.json"));

        game.Start().StartRound();

        Assert.True(board.SequenceEqual(game.Board), $"With {damage}: {string.Join(", ", game.Board)}");
        AssertToldOnce(game, told, saved);
    }

    [Fact]
    public void A_board_that_cannot_be_decoded_gives_the_units_of_a_new_game_and_is_told()
    {
        using var game = TestGame.Saved(5, board: [Tank(tile: 0, level: 4), Sniper(tile: 1), Soldier(tile: 3, level: 2)]);
        game.EditSave(() => Prefs.SetString(Keys.TypeIDSaveKey, "%%%not base64%%%"));
        var saved = File.ReadAllText(Path.Combine(game.DataFolder, "prefs.json"));

        game.Start().StartRound();
        // The soldiers on 5 and 6 merge into a level 1, which shows that the replacement army can
        // be played; the check that follows covers this play too, so it must not bring a second
        // copy.
        game.Drag(fromTile: 5, toTile: 6);
        game.Wait(1);

        Assert.Equal([Soldier(tile: 2, level: 1), Soldier(tile: 6, level: 1)], game.Board);
        AssertToldOnce(game, Keys.TypeIDSaveKey, saved);
    }

    [Theory]
    [MemberData(nameof(UnusableLists))]
    public void A_board_list_that_cannot_be_used_is_told_as_the_army_of_a_new_game(string key, Action damage)
    {
        // The other two lists still describe a tank and a sniper, yet one unusable list gives up
        // the whole board.
        using var game = TestGame.Saved(5, board: [Tank(tile: 0, level: 4), Sniper(tile: 1)], save: damage);
        var saved = File.ReadAllText(Path.Combine(game.DataFolder, "prefs.json"));

        game.Start().StartRound();

        Assert.Equal(NewGame, game.Board);
        var warning = Assert.Single(game.Messages, message => message.Contains("\"board_unit_"));
        Assert.Contains($"\"{key}\"", warning);
        Assert.Contains("so a new game's army stands", warning);
        AssertToldOnce(game, key, saved);
    }

    /// <summary>
    /// -5 becomes 0 and the largest int comes down to 1,073,741,823, at the start of the game and
    /// before a round begins.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(int.MaxValue, int.MaxValue / 2)]
    public void A_saved_level_that_cannot_be_is_mended_and_told(int stored, int played)
    {
        using var game = TestGame.Saved(3, save: () => Prefs.SetInt(ProgressionInfo.CURRENT_LEVEL_SAVE_KEY, stored));
        var saved = File.ReadAllText(Path.Combine(game.DataFolder, "prefs.json"));

        game.Start();

        Assert.Equal(played, ProgressionInfo.CurrentLevel);
        AssertToldOnce(game, ProgressionInfo.CURRENT_LEVEL_SAVE_KEY, saved);
    }

    /// <summary>
    /// Told once means one message with both the quoted key and the name of the copy, and no second
    /// copy. `saved` has to be the text from before the start, which the copy must match exactly.
    /// </summary>
    private static void AssertToldOnce(TestGame game, string key, string saved)
    {
        Assert.Single(game.Messages, message => message.Contains($"\"{key}\"") && message.Contains("prefs.json.damaged-1"));
        Assert.Equal(saved, File.ReadAllText(Path.Combine(game.DataFolder, "prefs.json.damaged-1")));
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "prefs.json.damaged-2")));
    }
}
