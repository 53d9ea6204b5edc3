/*
 * Checks the level content against the rules of the game, partly by spawning and partly by reading
 * plans. The spawning test sends every level into one running game and compares the enemies in the
 * world with those that the zones and towers claim. The others compare formations, work out enemy
 * levels from a plan's strength, or break a level's file and expect the app to refuse to start.
 */
using System.Text.Json.Nodes;
using Modules.MergeMechanic.Components;
using Modules.Zephrin.Combat.Components;
using Modules.Zephrin.LateGame;
using Zephrin.App;
using Zephrin.App.Content;
using Zephrin.App.Levels;
using Zephrin.Engine.Storage;

namespace Zephrin.Game.Tests.Levels;

public sealed class LevelTests
{
    /// <summary>
    /// Static fields are set in the order of their text, so the loader has to stand before the
    /// collection that it loads.
    /// </summary>
    private static readonly ContentLoader Content = new(new ContentFolder(new LaunchOptions().ContentFolder));
    private static readonly LevelsCollection Collection = Content.Load<LevelsCollection>("config/levels");

    [Fact]
    public void Every_level_spawns_with_each_enemy_in_exactly_one_zone_beyond_the_board()
    {
        using var game = new TestGame { FrameTime = 0.1f }.Start();
        game.WaitUntil(game.World.Any<CombatTriggerArea>);

        // Indexes past the campaign's levels reach the templates, so these are spawned too.
        for (var level = 0; level < Collection.Levels.Length + Collection.TemplateLevels.Length; level++)
        {
            game.World.Send(new SpawnLevelSignal(level));
            // The areas of the level before would satisfy the wait below at once, so the signal
            // first gets two frames to take effect.
            game.Step(2);
            game.WaitUntil(game.World.Any<CombatTriggerArea>);
            game.Step(2);

            var zones = game.World.All<CombatTriggerArea>().Select(zone => zone.Get<CombatTriggerArea>()).ToList();
            var manned = game.World.All<Tower>().SelectMany(tower => tower.Get<Tower>().Units).ToList();
            var collected = zones.SelectMany(zone => zone.UnitsInArea.Concat(zone.TowersInArea));
            // Both lists of ids are sorted and compared whole. An enemy that no zone holds makes
            // the second one shorter, and an enemy held by two zones makes it longer, so either
            // fails. Units on towers belong to no zone directly and are added through their tower.
            Assert.Equal(game.World.All<EnemyTag>().Select(Id).Order(), collected.Concat(manned).Select(Id).Order());
            Assert.All(zones, zone => Assert.True(zone.Distance > Battlefield.BoardFront));
            Assert.All(game.World.All<EnemyTag>(), enemy => Assert.True(enemy.Has<Tower>() || enemy.Has<MergeUnitView>()));
            // The index starts at 0, so bosses stand in the 4th, 9th and 14th level and so on, and
            // gates in the one after each.
            Assert.Equal(level % 5 == 3, game.World.Any<BossTag>() || game.World.Any<BossUnitArea>());
            Assert.Equal(level % 5 == 4, game.World.Any<GateTag>());
            Assert.Equal(level >= Collection.Levels.Length, game.World.Any<ClonedUnitAreaTag>());
        }

        static int Id(Entity entity) => entity.Id;
    }

    [Fact]
    public void No_two_levels_of_the_campaign_have_the_same_formations()
    {
        // Just the shape and kind of each formation count, in order: two levels that differ only
        // in numbers or strength would be taken for the same.
        var formations = Collection.Levels.Select(address => string.Join(' ',
            Content.Load<LevelPlan>(address).Zones.SelectMany(zone => zone.Formations)
                .Select(group => (group.Shape, group.Kind))));

        Assert.Equal(35, formations.Distinct().Count());
    }

    /// <summary>
    /// Strength and rank add up, and the fraction is the share that gets one level more, lowest
    /// index first. For 2.75 and rank 1 the sum is 3.75, so three of four stand at level 4 and the
    /// last at 3. Sums of -1 and 9 are held at 0 and 8.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "2222")]
    [InlineData(2.25f, 0, "3222")]
    [InlineData(2.75f, 1, "4443")]
    [InlineData(0, -1, "0000")]
    [InlineData(8, 1, "8888")]
    public void Strength_promotes_a_share_of_each_formation(float strength, int rank, string levels)
    {
        var plan = new LevelPlan { Zones = [], Strength = strength, Reach = 9 };

        Assert.Equal(levels, string.Concat(Enumerable.Range(0, 4).Select(index => plan.LevelOf(rank, index, count: 4))));
    }

    [Theory]
    [InlineData("meadow_1", "[{}]", "Zones[0]: must hold an enemy")]
    [InlineData("meadow_1", """[{ "Formations": [{ "Shape": "Line", "Kind": "Tank", "Count": 6 }] }]""", "stands off the road")]
    [InlineData("meadow_1", """[{ "Formations": [{ "Shape": "Line", "Kind": "Tank", "Count": 1, "Flanks": true }] }]""",
        "no room")]
    [InlineData("meadow_1", """[{ "Castle": { "HP": 100, "Count": 0 } }]""", "Zones[0].Castle.Count: must be from 1")]
    [InlineData("meadow_1", """[{ "Castle": { "HP": 100, "Count": 2 } }, {}]""", "a castle in the last one only")]
    [InlineData("meadow_1", """[{ "Boss": { "Kind": 3, "Level": 0, "At": [0, 0] } }]""", "Boss.Kind: must be a boss")]
    [InlineData("endless_1", """[{ "Endless": "Boss" }]""", "must have one zone for clones")]
    public void A_level_that_could_not_be_played_stops_the_start(string level, string zones, string reason)
    {
        using var game = new TestGame();
        // One level's zones are replaced while the rest of the content stays as it is, so the
        // refusal can only come from this edit. Defining the app is enough to raise it, and no
        // game is started.
        game.EditContent($"levels/{level}", json => json["Zones"] = JsonNode.Parse(zones));

        var message = Assert.Throws<StartupException>(() => ZephrinApp.Define(game.Options)).Message;

        Assert.Contains($"levels/{level}.json", message);
        Assert.Contains(reason, message);
    }
}
