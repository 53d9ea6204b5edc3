/*
 * Gathers what battles are configured with, from content files and from code, and injects it into
 * the scene. The constructor loads and checks everything, in an order that matters because
 * projectiles and unit stats are checked against each other. AddTo then only hands the finished
 * records over, together with the effects and the attack clips.
 */
using Modules.Zephrin.Combat;
using Zephrin.App.Bosses;
using Zephrin.App.Content;
using Zephrin.App.Effects;
using Zephrin.App.Scenes;
using Zephrin.App.Units;

namespace Zephrin.App.Combat;

/// <summary>The numbers, projectiles and effects that battles are fought with.</summary>
internal sealed class CombatFeature : GameFeature
{
    /// <summary>
    /// The three impacts are the same templates that Shots gives its projectiles, so a change there
    /// shows in both places.
    /// </summary>
    private static readonly ParticlesConfig Particles = new()
    {
        OnTowerDestroy = BattleEffects.Collapse,
        OnCastleDestroy = BattleEffects.Collapse,
        Fireworks = RewardEffects.Fireworks,
        Merge = RewardEffects.MergeBurst,
        Spawn = RewardEffects.SpawnPoof,
        TankImpact = Shots.TankImpact,
        ArtilleryImpact = Shots.ArtilleryImpact,
        HelicopterImpact = Shots.HelicopterImpact,
    };

    private readonly CombatUnitStatsConfig _stats;
    private readonly ProjectilesConfig _projectiles;
    private readonly CombatConfig _combat;
    private readonly MergeToBattleConfig _transition;
    private readonly NavigationConfig _navigation;
    private readonly ShakeAnimConfig _shake;

    public CombatFeature(ContentLoader content)
    {
        var projectiles = content.Load<ProjectilesConfig>(CombatRules.ProjectilesFile);
        // Templates are joined by name into a new config, and the record that the loader keeps
        // stays as it was read.
        _projectiles = new ProjectilesConfig([.. projectiles.Projectiles.Select(Shots.WithTemplates)]);
        // The stats' rules need the projectiles, to check each level's ProjectileID, so those must
        // be loaded first.
        _stats = content.Load<CombatUnitStatsConfig>("config/unit_stats", (stats, rules) => rules.Check(stats, _projectiles));
        // The projectiles' rules need the stats for the fastest speed, and the views from the step
        // above, so they cannot run within the projectiles' own Load.
        ContentLoader.RulesOf(CombatRules.ProjectilesFile).Check(_projectiles, _stats);

        _combat = content.Load<CombatConfig>("config/combat", (combat, rules) => rules.Check(combat));
        _transition = content.Load<MergeToBattleConfig>("config/merge_to_battle", (transition, rules) => rules.Check(transition));
        _navigation = content.Load<NavigationConfig>("config/navigation");
        _shake = content.Load<ShakeAnimConfig>("config/shake_anim");
    }

    public override void AddTo(GameScene scene)
    {
        scene.Inject(_stats);
        scene.Inject(_projectiles);
        scene.Inject(_combat);
        scene.Inject(_transition);
        scene.Inject(_navigation);
        scene.Inject(_shake);
        scene.Inject(Particles);
        scene.Inject(new CombatUnitAnimationsInfoConfig([.. AttackClips()]));
    }

    // Taken from the models, so that the two cannot disagree. The enemy's kinds follow the player's.
    private static IEnumerable<UnitAnimInfo> AttackClips()
    {
        // A clip's position becomes its unit's id. With five kinds, the player's would be 0 to 4,
        // the enemy's 5 to 9 and the bosses' from 10 on, which is where CombatRules.FirstBoss
        // starts them too.
        var kinds = Enum.GetValues<UnitKind>();
        return kinds.Concat(kinds).Select(UnitModels.AttackClip).Concat(BossTemplates.Kinds.Select(BossTemplates.AttackClip))
            .Select((clip, id) => new UnitAnimInfo(id, [new AnimInfo(1, clip)]));
    }
}
