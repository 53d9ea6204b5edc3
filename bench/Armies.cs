using Modules.MergeMechanic;
using Modules.MergeMechanic.Components;
using Modules.Zephrin.Combat.Components;
using Zephrin.App.Merge;
using Zephrin.App.Units;
using Zephrin.Driver;

namespace Zephrin.Bench;

/// <summary>Two like armies of every kind, in companies of fifty fighters.</summary>
internal static class Armies
{
    private const int TopLevel = UnitModels.Levels - 1;

    // Fifty fighters: so many units on the board, which at the top level have so many members.
    private static readonly (UnitKind Kind, int Units, int Members)[] Company =
    [
        (UnitKind.Soldier, 5, 7), (UnitKind.Sniper, 3, 4), (UnitKind.Tank, 1, 1), (UnitKind.Helicopter, 1, 1),
        (UnitKind.Artillery, 1, 1),
    ];

    /// <summary>Starts a game in which the player's army has just set off towards the enemy's.</summary>
    /// <param name="prepare">Changes the game before it is started.</param>
    public static TestGame March(int companies, Action<TestGame>? prepare = null)
    {
        var game = TestGame.Against(EnemyZone(companies), [BoardUnit.Soldier(tile: 0, TopLevel)], strength: TopLevel, prepare);
        Muster(game, companies);
        var fighters = companies * Company.Sum(part => part.Units * part.Members);
        if (game.Allies.Count != fighters || game.Enemies.Count != fighters)
            throw new InvalidOperationException($"{game.Allies.Count} face {game.Enemies.Count}, not {fighters} a side.");

        game.World.Send<MergeStepEndedSignal>();
        game.WaitUntil(() => game.World.Any<WalkAnimStartedTag>());
        return game;
    }

    /// <summary>Adds to the one squad on the board more units than it has tiles for, and draws them up in close ranks.</summary>
    private static void Muster(TestGame game, int companies)
    {
        foreach (var kind in Company.SelectMany(part => Enumerable.Repeat(part.Kind, part.Units * companies)).Skip(1))
            game.World.SpawnBoardUnit(UnitTemplates.Config, (int)kind, TopLevel, tileID: 0);

        game.Wait(0.5f);
        var front = -0.5f;
        foreach (var alike in game.Allies.GroupBy(ally => ally.Has<MergeUnit>()).OrderBy(group => group.Key))
        {
            var (perRank, spacing) = alike.Key ? (6, 1.55f) : (15, 0.62f);
            foreach (var rank in alike.Chunk(perRank))
            {
                foreach (var (file, ally) in rank.Index())
                    ally.Transform.Position = new Vector3((file - (rank.Length - 1) / 2f) * spacing, 0, front - spacing / 2);
                front -= spacing;
            }
        }
    }

    private static string EnemyZone(int companies)
    {
        var (ranks, depth) = (new List<string>(), 2f);
        foreach (var (kind, units, members) in Company)
        {
            var (perRank, spacing) = members == 1 ? (4, 2) : (10, 1);
            foreach (var rank in Enumerable.Range(0, units * members * companies).Chunk(perRank))
            {
                depth += spacing / 2f;
                ranks.Add($$"""{ "Shape": "Line", "Kind": "{{kind}}", "Count": {{rank.Length}}, "At": [0, {{depth}}] }""");
                depth += spacing / 2f;
            }
        }

        return $$"""{ "Formations": [{{string.Join(", ", ranks)}}] }""";
    }
}
