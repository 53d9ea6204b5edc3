using Modules.MergeMechanic.Data;
using Zephrin.Engine.Storage;
using static Zephrin.Driver.BoardUnit;

namespace Zephrin.Game.Tests.Merge;

public sealed class BoardSaveTests
{
    private static readonly BoardUnit[] NewGame = [Soldier(tile: 2, level: 1), Soldier(tile: 5), Soldier(tile: 6)];

    public static TheoryData<string, int[], int[], int[], BoardUnit[]> DamagedSaves => new()
    {
        { "unknown kinds and an enemy's", [99, 3, -1, 5], [0, 2, 0, 0], [0, 1, 2, 3], [Tank(tile: 1, level: 2)] },
        { "unknown levels", [0, 0, 3, 1], [9, -1, 40, 8], [0, 1, 2, 3], [Sniper(tile: 3, level: 8)] },
        { "lists cut short", [3, 1, 0], [2, 1], [0], [Tank(tile: 0, level: 2), Sniper(tile: 1, level: 1), Soldier(tile: 2)] },
        { "two on one tile", [3, 1, 0], [0, 0, 0], [4, 4, 0], [Soldier(tile: 0), Sniper(tile: 1), Tank(tile: 4)] },
        { "no such open tile", [3, 1, 0], [0, 0, 0], [-3, 40, 9], [Tank(tile: 0), Sniper(tile: 1), Soldier(tile: 2)] },
        { "nothing valid", [77], [0], [0], NewGame },
        { "a list missing", [3], [], [0], NewGame },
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
    public void All_that_is_valid_of_a_damaged_save_is_restored(
        string damage, int[] kinds, int[] levels, int[] tiles, BoardUnit[] board)
    {
        var keys = new SaveConfig();
        using var game = TestGame.AtLevel(3, save: () =>
        {
            TypedArrayPrefs.SetInts(keys.TypeIDSaveKey, kinds);
            TypedArrayPrefs.SetInts(keys.CurrentLevelSaveKey, levels);
            TypedArrayPrefs.SetInts(keys.TileIDSaveKey, tiles);
        });

        Assert.True(board.SequenceEqual(game.Board), $"With {damage}: {string.Join(", ", game.Board)}");
    }
}
