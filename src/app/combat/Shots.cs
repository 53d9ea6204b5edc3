/*
 * Pairs each projectile's name with a template for its flight and one for its impact.
 * WithTemplates copies both into the stats read from content, and CombatRules then rejects a kind
 * that needs a template and got none. Slug and Explosive build the flying object, the latter with
 * smoke and a bang.
 */
using Modules.Zephrin.Combat;
using Modules.Zephrin.Config;
using Modules.Zephrin.Core;
using Zephrin.App.Bosses;
using Zephrin.App.Effects;
using Zephrin.App.Units;
using Zephrin.Engine.Particles;
using Zephrin.Engine.Sound;

namespace Zephrin.App.Combat;

/// <summary>How each projectile looks in flight and where it lands.</summary>
internal static class Shots
{
    /// <summary>
    /// The keys must match the names in the projectiles file exactly, including case. The values
    /// are functions, so nothing is built until a template is called.
    /// </summary>
    private static readonly Dictionary<string, (Template<SceneObject> View, Template<ParticleEffect> Impact)> ByName = new()
    {
        ["Bullet"] = (() => Slug(ProjectileModels.Tracer()), BattleEffects.BulletHit),
        ["SniperRound"] = (() => Slug(ProjectileModels.SniperRound()), () => Scaled(BattleEffects.BulletHit(), 1.6f)),
        ["Shell"] = (() => Explosive(ProjectileModels.Shell(), trail: 0.9f, loudness: 1), ArtilleryImpact),
        ["TankRound"] = (() => Explosive(ProjectileModels.TankRound(), trail: 0.55f, loudness: 0.7f), TankImpact),
        ["Rocket"] = (() => Explosive(ProjectileModels.Rocket(), trail: 0.7f, loudness: 0.5f), HelicopterImpact),
        ["Fireball"] = (() => Explosive(BossEffects.Fireball(), trail: 2, loudness: 1), BattleEffects.LargeBlast),
        ["Bomb"] = (() => Explosive(BossEffects.Bomb(), trail: 1.2f, loudness: 1), BattleEffects.LargeBlast),
        ["Ink"] = (() => Slug(BossEffects.InkBlob()), BossEffects.InkSplash),
    };

    /// <summary>The numbers of a kind together with its templates, if it has any.</summary>
    public static ProjectileStats WithTemplates(ProjectileStats kind) =>
        ByName.TryGetValue(kind.Name, out var looks) ? kind with { View = looks.View, EffectOnDestroy = looks.Impact } : kind;

    public static ParticleEffect ArtilleryImpact() => Scaled(BattleEffects.LargeBlast(), 0.6f);

    public static ParticleEffect TankImpact() => Scaled(BattleEffects.SmallBlast(), 0.8f);

    public static ParticleEffect HelicopterImpact() => Scaled(BattleEffects.SmallBlast(), 0.65f);

    private static SceneObject Slug(SceneObject model) => Projectile(new HideObjectsView(model), model);

    /// <summary>
    /// Trail scales the smoke and loudness the blast, so a lighter round can share both with a
    /// shell.
    /// </summary>
    private static SceneObject Explosive(SceneObject model, float trail, float loudness)
    {
        // The smoke hangs on the model and so travels with it.
        model.AddChild(Scaled(BattleEffects.SmokeTrail(), trail).Object);
        // The bang is tied to the hiding of the model, which makes it sound where the flight ends
        // and not at the shot.
        return Projectile(new HideObjectsView(model) { OnHide = Bang }, model);

        void Bang() => SoundManager.PlayCapped(Sounds.ShellBlast, Sounds.Caps.Blasts, loudness);
    }

    /// <summary>
    /// The script sits on the parent and is handed only the model, so hiding the model leaves the
    /// object that carries the script alone.
    /// </summary>
    private static SceneObject Projectile(HideObjectsView parts, SceneObject model) =>
        new SceneObject("Projectile").With(parts).WithChildren(model);

    /// <summary>
    /// Changes the effect it is given and returns that same one, so callers pass a freshly made
    /// effect and not one in use elsewhere.
    /// </summary>
    private static ParticleEffect Scaled(ParticleEffect effect, float scale)
    {
        effect.Object.Scaled(scale);
        return effect;
    }
}
