/*
 * Takes the state of a game down as numbers and strings, so that two records compare equal when
 * their contents do.
 */
using Modules.MergeMechanic.Barracks;

namespace Zephrin.Soak;

/// <summary>What a player at the board would miss if it were gone.</summary>
internal sealed record Progress(int Level, int Coins, int Tiles, string Board, string Barracks, (int Free, int Paid) Lootboxes)
{
    /// <summary>
    /// Barracks units are sorted, so a change in their order alone makes no difference.
    /// </summary>
    public static Progress Of(TestGame game) => new(
        game.LevelNumber,
        game.Coins,
        game.UnlockedTiles,
        string.Join(", ", game.Board.Select(unit => $"{unit.Kind} {unit.Level} on {unit.Tile}")),
        string.Join(", ", game.World.All<BarracksUnit>()
            .Select(unit => $"{unit.Get<BarracksUnit>().TypeID}/{unit.Get<BarracksUnit>().CurrentLevel}").Order()),
        game.Lootboxes);
}
