/*
 * Loads the bosses' config, checks it against the kinds that BossTemplates defines, and gives the
 * scene both the config and the fight text. Loading happens on construction, so invalid content
 * shows up before AddTo is called.
 */
using Modules.Zephrin.Combat;
using Modules.Zephrin.Config;
using Zephrin.App.Content;
using Zephrin.App.Hud;
using Zephrin.App.Levels;
using Zephrin.App.Scenes;

namespace Zephrin.App.Bosses;

/// <summary>The bosses' data and the text that announces them. Their stats and templates are among the other units'.</summary>
internal sealed class BossFeature(ContentLoader content) : GameFeature
{
    private readonly BossesConfig _bosses = content.Load<BossesConfig>("config/bosses", Check);

    public override void AddTo(GameScene scene)
    {
        scene.Inject(_bosses);
        scene.Hud.Add(HudSlot.Gameplay, BossHud.FightText);
    }

    private static void Check(BossesConfig config, ContentRules rules)
    {
        // Checks both directions: here that no kind lacks an entry, below that no entry names a
        // unit that isn't a boss. With kinds 10 to 12, an entry for 13 is rejected.
        foreach (var kind in BossTemplates.Kinds)
            rules.Require(
                config.TryGetData(kind, out _), nameof(config.BossesData), Invariant($"must have an entry for kind {kind}"));

        rules.Each(config.BossesData, nameof(config.BossesData), (boss, entry) =>
        {
            entry.Require(BossTemplates.Kinds.Contains(boss.UnitID), nameof(boss.UnitID), "must be a boss");
            entry.Require(LevelCameras.BattleIds.Append(CameraIds.Boss).Contains(boss.CameraID), nameof(boss.CameraID),
                "must be a battle camera");
        });
    }
}
