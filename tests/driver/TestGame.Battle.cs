using Modules.Zephrin.Combat.Components;
using Modules.Zephrin.Components;

namespace Zephrin.Driver;

// Battles on a field of a test's own design, and who is left standing in them.
public sealed partial class TestGame
{
    // A level on which no tutorial or prompt comes up.
    private const int ProvingLevel = 7;
    private const string ProvingLevelFile = "levels/forest_2";

    /// <summary>The player's fighters who are alive.</summary>
    public Filter Allies => World.GetFilter<Filter<CombatUnit, AllyTag>.Without<DisableTag>>();

    /// <summary>The enemy's fighters who are alive, those on towers included.</summary>
    public Filter Enemies => World.GetFilter<Filter<CombatUnit, EnemyTag>.Without<DisableTag>>();

    public bool IsFighting => World.Any<CombatInProgressTag>();

    /// <summary>A game in the merge step of a level that has the given zones.</summary>
    /// <param name="zones">As in a level's file, without the brackets around them.</param>
    /// <param name="strength">The merge level of the enemies.</param>
    /// <param name="prepare">Changes the game further before it is started.</param>
    public static TestGame Against(
        string zones, IReadOnlyList<BoardUnit> board, int strength = 0, Action<TestGame>? prepare = null)
    {
        var game = Saved(ProvingLevel, board);
        game.EditZones(ProvingLevelFile, zones, strength);
        prepare?.Invoke(game);
        return game.Start().StartRound();
    }
}
