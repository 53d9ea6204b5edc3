/*
 * Handles each projectile that carries a TargetReachedSignal: a positive Radius strikes the other
 * side's units within a sphere, and otherwise only the target is hit. Hit adds to the victim's
 * ApplyDamageSignal, from which DamageApplySystem later takes the hit points. The projectile is
 * then given a DestroyTag with its LifeTime.
 */
using Modules.VibroService;
using Modules.Zephrin.CameraLogic;
using Modules.Zephrin.Config;
using Zephrin.Engine.Device;
using Zephrin.Engine.Physics;

namespace Modules.Zephrin.Combat;

/// <summary>Turns each projectile that has arrived into damage, summed up for everyone that it hits.</summary>
public sealed class UnitsDamageSystem : IRunSystem
{
    [Injected] private readonly Filter<Projectile, TargetReachedSignal> _arrived = null!;
    [Injected] private readonly World _world = null!;

    private readonly List<Collider> _inArea = [];

    public void Run()
    {
        foreach (var entity in _arrived)
        {
            ref var shot = ref entity.Get<Projectile>();
            var isBossDamage = entity.Has<BossTag>();
            if (shot.Radius > 0)
                DoAOEDamage(shot, isBossDamage);
            else
                Hit(shot.Target, shot.Damage, isBossDamage);

            if (isBossDamage && !shot.Source.IsNone)
                DoShakeOnBossAttack();
            if (entity.TryGet<HideObjects>(out var parts))
                parts.Hide();
            entity.Set(new DestroyTag(shot.LifeTime));
        }
    }

    private void DoAOEDamage(in Projectile shot, bool isBossDamage)
    {
        foreach (var collider in CollectUnits(shot))
        {
            var victim = EntityRef.On(collider.Object);
            // The unit aimed at takes the full damage and its neighbours the splash: with 10 and
            // 4, a target and two others in the sphere take 10, 4 and 4.
            Hit(victim, victim == shot.Target ? shot.Damage : shot.SplashDamage, isBossDamage);
        }
    }

    /// <summary>
    /// The sphere is centred on where the target is now, or on the last TargetPos if it has died,
    /// so a blast still lands without its target.
    /// </summary>
    private List<Collider> CollectUnits(in Projectile shot) => Casts.InSphere(
        shot.Target.IsAlive ? shot.Target.Transform.Position : shot.TargetPos,
        shot.Radius,
        LayerSet.Of(shot.isFriendly ? GameLayers.Enemy : GameLayers.Ally),
        _inArea);

    private static void Hit(Entity victim, float damage, bool isBossDamage)
    {
        // A target can die while the shot is in flight.
        if (!victim.IsAlive)
            return;

        ref var taken = ref victim.Ensure<ApplyDamageSignal>();
        // Each hit is made an integer before it is added. The sum stops at the limit of int, where
        // a plain addition could wrap round to a negative amount.
        taken.DamageAmount = Scalar.AddSaturating(taken.DamageAmount, Scalar.ToInt(damage));
        if (isBossDamage)
            victim.Add<DamagedByBossSignal>();
    }

    private void DoShakeOnBossAttack()
    {
        _world.Send(new CameraShakeSignal(ShakeType.Medium));
        VibroSettings.Vibrate(Haptic.HeavyImpact);
    }
}
