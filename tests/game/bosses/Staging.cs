using System.Text.Json.Nodes;
using Modules.Zephrin.Combat.Components;

namespace Zephrin.Game.Tests.Bosses;

/// <summary>Sets up levels whose enemies a test knows, whatever the campaign is tuned to.</summary>
internal static class Staging
{
    public const int Level = 3;

    /// <summary>
    /// The merge step of a level with these zones, and missiles that charge quickly and do 100 at their centre.
    /// </summary>
    /// <param name="pause">Seconds for which the army stands after the attack command.</param>
    public static TestGame Battle(string zones, BoardUnit[] board, float pause = 1, float fall = 0.7f, Action? save = null)
    {
        var game = TestGame.Saved(Level, board, save: save);
        game.EditZones("levels/meadow_3", zones);
        game.EditContent("config/merge_to_battle", config => config["TransitionDelay"] = pause);
        game.EditContent("config/power_up", config => (config["cooldown"], config["fallDuration"]) = (0.5f, fall));
        game.EditContent("config/missiles", config =>
        {
            var missile = config["Levels"]![0]!;
            (missile["EpicenterDamage"], missile["Radius"], missile["minDamagePecentage"]) = (100, 2.4f, 10);
            missile["DamagerSpreadoutCurve"] = JsonNode.Parse("[[0, 1], [1, 0]]");
        });
        return game.Start().StartRound();
    }

    public static string BossZone(int kind, int level = 0) =>
        $$"""{ "Boss": { "Kind": {{kind}}, "Level": {{level}}, "At": [0, 3] } }""";

    public static float HP(this Entity entity) => entity.Has<Tower>() ? entity.Get<Tower>().HP : entity.Get<CombatUnit>().HP;
}
