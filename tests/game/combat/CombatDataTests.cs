/*
 * Checks the data that combat runs on. The first test takes the unit stats to text and back, the
 * second picks a death animation from the direction of a blow, and the last two spoil one number
 * in a config file and expect the start to fail with a StartupException. The first two need no
 * more than a TestHost, while the others boot a TestGame after editing its content.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Modules.Zephrin.Combat;
using Modules.Zephrin.Combat.Components;
using Zephrin.App.Units;

namespace Zephrin.Game.Tests.Combat;

public sealed class CombatDataTests
{
    [Fact]
    public void The_stats_survive_their_text_form_and_a_bad_text_changes_nothing()
    {
        using var host = new TestHost();
        var level = new LevelStats { CombatUnitName = "Scout", HP = 50, AttackPower = 7.5f, ColliderSize = new Vector2(1, 2) };
        var source = new CombatUnitStatsConfig { CombatUnitStats = [new() { CombatUnitID = 4, LevelStats = [level] }] };
        var text = source.ToConfigString();
        Assert.StartsWith("""{"CombatUnitName":"","CombatUnitID":4,"AttackDistance":0,""", text);
        Assert.EndsWith(""""ColliderSize":{"x":1,"y":2},"OverrideAgentRadius":false,"AgentRadius":0}]};"""", text);

        var copy = new CombatUnitStatsConfig { CombatUnitStats = [] };
        // Each entry already ends in a semicolon, so this text has an empty entry in the middle
        // and another at the end. Both are skipped and two units remain.
        copy.ApplyConfigFromString($"{text};{text}");
        copy.ApplyConfigFromString(" ; ;");
        // The first entry is valid and the second is not. The list must stay as it was, so the
        // text has to be parsed in full before anything is replaced.
        Assert.Throws<JsonException>(() => copy.ApplyConfigFromString($"{text}nonsense"));

        Assert.Equal(text + text, copy.ToConfigString());
        // The unit has a single level, so asking for level 5 falls back to that one.
        Assert.Equal(level, copy.GetUnitStats(4)!.AtLevel(5));
        Assert.Equal("NAME NOT FOUND", copy.GetUnitName(3));
        Assert.Contains(host.Messages, message => message.StartsWith("Parsing elemet 2 in"));
    }

    /// <summary>
    /// The height of the blow does not count: straight up gives 0, and (1, 5, 1), which is 45
    /// degrees to the right, gives -36. The left is positive, and a blow from almost behind stays
    /// at 72.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0)]
    [InlineData(-1, 0, 0, 72)]
    [InlineData(1, 5, 1, -36)]
    [InlineData(-0.1f, 0, -1, 72)]
    public void A_look_without_a_ragdoll_is_told_from_where_the_blow_came(float x, float y, float z, float angle)
    {
        using var host = new TestHost();
        var model = Stage.Spawn(UnitModels.Build(UnitKind.Soldier, level: 0, Army.Blue));
        // No ragdoll bodies are given, so the look has to fall back on the death animation.
        var look = new CombatUnitView { Animator = model.Animator, Renderer = model.Renderers, UseRagdollOnSell = true };

        look.SetMode(enabled: true, new Vector3(x, y, z), Axis.Forward, sell: false);
        host.Step();

        Assert.Equal(UnitAnimation.Death, model.Animator.State);
        Assert.Equal(angle, model.Animator.GetFloat(AnimatorNames.DeathAngle));
        Assert.All(model.Renderers, part => Assert.Equal(1, part.SaturationValue));
    }

    [Theory]
    [InlineData("unit_stats", "CombatUnitStats", "AggroRadius", 15)]
    [InlineData("unit_stats", "CombatUnitStats", "AttackDistance", 2)]
    [InlineData("projectiles", "Projectiles", "TriggerDistance", 0.1f)]
    [InlineData("projectiles", "Projectiles", "FlySpeed", 0)]
    public void Numbers_that_could_stall_a_battle_stop_the_start(string file, string list, string field, float value)
    {
        using var game = new TestGame();
        game.EditContent($"config/{file}", json => json[list]![1]![field] = JsonValue.Create(value));

        Assert.Contains($"{file}.json: {list}[1].{field}", Assert.Throws<StartupException>(game.Boot).Message);
    }

    [Theory]
    [InlineData("unit_stats", "CombatUnitStats[1].Speed")]
    [InlineData("gold", "ValueIncreaseRate")]
    public void A_number_too_big_for_the_game_is_refused_where_it_stands(string file, string field)
    {
        using var game = new TestGame();
        game.EditContent($"config/{file}", json =>
        {
            // A field with an index lies in the second unit, any other at the root of the file.
            // The part after the last dot is the key, so "CombatUnitStats[1].Speed" sets Speed
            // there.
            var owner = field.Contains('[') ? json["CombatUnitStats"]![1]! : json;
            // 1e39 is a valid double but exceeds the largest float, about 3.4e38, so it would
            // become infinity in the game.
            owner[field.Split('.')[^1]] = JsonValue.Create(1e39);
        });

        Assert.Contains($"{file}.json: {field}: the number must be finite", Assert.Throws<StartupException>(game.Boot).Message);
    }
}
