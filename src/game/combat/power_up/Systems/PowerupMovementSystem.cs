/*
 * Moves each missile by the share of fallDuration that has passed, and on landing leaves a
 * PowerupApplyDamageSignal on the victims, which PowerupDamageApplySystem takes off their hit
 * points. Missiles without a TargetTransform drop straight down; the others home in on a boss. A
 * landing missile spawns its impact effect and is destroyed in the same pass.
 */
using Modules.Zephrin.Core;
using Zephrin.Engine.Physics;

namespace Modules.Zephrin.Powerup;

/// <summary>Flies the missiles, and deals out the damage of each one that lands.</summary>
public sealed class PowerupMovementSystem : IRunSystem
{
    private const int BlastRing = 0;

    [Injected] private readonly Filter<Powerup, SceneObjectView> _missiles = null!;
    [Injected] private readonly Filter<CombatUnit, SceneObjectView, EnemyTag> _enemies = null!;
    [Injected] private readonly Filter<Tower, SceneObjectView>.Without<DisableTag> _towers = null!;
    [Injected] private readonly AdditionalPowerUpConfig _config = null!;
    [Injected] private readonly AdditionalPowerUpViewConfig _views = null!;

    public void Run()
    {
        foreach (var entity in _missiles)
        {
            ref var missile = ref entity.Get<Powerup>();
            // With a fallDuration of 2, a missile spawned at 10 is halfway at 11 and lands in the
            // first pass at or after 12.
            var share = (Clock.Time - missile.SpawnTime) / _config.fallDuration;
            missile.ScaleTarget(share);
            if (share < 1)
            {
                Fly(ref missile, entity.Transform, share);
                continue;
            }

            // The position has to be read before the entity is destroyed.
            Explode(_views.GetView(0), entity.Transform.Position);
            entity.Destroy();
        }
    }

    private void Fly(ref Powerup missile, Transform body, float share)
    {
        if (missile.TargetTransform is not { } boss)
        {
            body.Position = missile.TargetPos with { Y = Scalar.Lerp(_config.spawnHeight, missile.TargetPos.Y, share) };
            return;
        }

        // The missile is passed by reference, so this position stays in the component: if the boss
        // is destroyed, the missile flies on to where it last stood.
        if (!boss.Object.IsDestroyed)
            missile.TargetPos = boss.Position;

        body.Position = missile.InitialPosition.LerpTo(missile.TargetPos, share);
        body.LookAt(missile.TargetPos);
    }

    private void Explode(AdditionalPowerUpView kind, Vector3 at)
    {
        foreach (var enemy in _enemies)
        {
            // Distance does not matter for a boss: an active one takes the full EpicenterDamage,
            // any other gets a signal of 0.
            if (enemy.Has<BossTag>())
                Hit(enemy, enemy.Has<ActiveTag>() ? kind.EpicenterDamage : 0);
            else
                HitIfNear(enemy, kind, at);
        }

        foreach (var tower in _towers)
        {
            // A gate is hit in full if the blast point lies inside its box, and otherwise not at
            // all; other towers are judged by distance.
            if (!tower.Has<GateTag>())
                HitIfNear(tower, kind, at);
            else if (tower.SceneObject.Get<BoxCollider>().Contains(at))
                Hit(tower, kind.EpicenterDamage);
        }

        var blast = kind.ImpactFX().At(at);
        if (blast.Find<CustomazibleEffect>() is { } parts && parts.TryGetParticleSystem(BlastRing, out var ring))
            ring.StartSize = 2 * kind.Radius;

        Stage.Spawn(blast);
    }

    private static void HitIfNear(Entity victim, AdditionalPowerUpView kind, Vector3 at)
    {
        if (kind.IsDamaged(Vector3.Distance(victim.Transform.Position, at), out var damage))
            Hit(victim, Scalar.ToInt(damage));
    }

    private static void Hit(Entity victim, int damage)
    {
        // Blasts that land together add up: 40 and 40 leave 80 in one signal. The sum stops at the
        // integer limit instead of wrapping to a negative amount.
        ref var taken = ref victim.Ensure<PowerupApplyDamageSignal>();
        taken.DamageAmount = Scalar.AddSaturating(taken.DamageAmount, damage);
    }
}
