/*
 * Creates a projectile entity for each signalled shooter whose victim still lives, with its
 * numbers copied from the unit and from the config. If the kind has a view, a body is borrowed
 * from the pool of that kind, set at the launch point and attached to the entity.
 * ProjectileMovementSystem then flies the shots that have a view, and UnitsDamageSystem deals with
 * those that have arrived.
 */
using Modules.Zephrin.Core;

namespace Modules.Zephrin.Combat;

/// <summary>Launches a projectile for each unit whose attack clip has come to its shot.</summary>
public sealed class ProjectileInitSystem : IRunSystem
{
    [Injected] private readonly Filter<CombatUnit, SceneObjectView, AttackTarget, InitProjectileViewSignal> _shooters = null!;
    [Injected] private readonly ProjectilesConfig _config = null!;
    [Injected] private readonly World _world = null!;

    /// <summary>
    /// Keyed by the identity of the stats object, so two kinds with equal values still keep
    /// separate pools.
    /// </summary>
    private readonly Dictionary<ProjectileStats, Spares<ProjectileView>> _spares = new(ReferenceEqualityComparer.Instance);

    public void Run()
    {
        foreach (var unit in _shooters)
        {
            // The victim may have died since the attack began, and then no shot is made.
            if (unit.Get<AttackTarget>().Target is { IsAlive: true } target)
                Launch(unit, target);
        }
    }

    private void Launch(Entity unit, Entity target)
    {
        ref var fighter = ref unit.Get<CombatUnit>();
        var kind = _config.GetProjectile(fighter.ProjectileViewID);
        var aim = target.AimPoint();
        // Damage is copied here, so a later change to the unit does not alter a shot in flight.
        // MaxDistance runs from the unit's own position, not from the muzzle, and the flight uses
        // it to read the height curve.
        var shot = _world.NewLevelEntity().Set(new Projectile
        {
            Source = unit,
            Target = target,
            Radius = kind.Radius,
            FlySpeed = kind.FlySpeed,
            TriggerDistance = kind.TriggerDistance,
            LifeTime = kind.LifeTime,
            FlyHeight = kind.FlyHeight,
            YMuliplier = kind.YMultiplier,
            Damage = fighter.AttackPower,
            SplashDamage = fighter.SplashAttackPower,
            TargetPos = aim,
            MaxDistance = Vector3.Distance(aim, unit.Transform.Position),
            isFriendly = unit.Has<AllyTag>(),
        });

        if (kind.HasEffectOnDestroy)
            shot.Set(new OnDestroyEffect(kind.EffectOnDestroy!));
        // A trigger distance of 0 means a hit without flight: the shot counts as arrived from the
        // moment it is made.
        if (kind.TriggerDistance == 0)
            shot.Add<TargetReachedSignal>();
        if (unit.Has<BossTag>())
            shot.Add<BossTag>();
        if (kind.HasView)
            InstantiateView(shot, kind, LaunchPoint(unit, kind));
    }

    private static Vector3 LaunchPoint(Entity unit, ProjectileStats kind)
    {
        if (unit.Look.Get<CombatUnitView>().ProjectileInitTransform is { } muzzle)
            return muzzle.Position;

        // Forward.Z mirrors the offset for units that face the other way: with -1, an offset of
        // (1, 2, 3) becomes (-1, 2, -3).
        var facing = unit.Transform.Forward.Z;
        var lift = kind.FlyHeight.Keys[0].Value * kind.YMultiplier;
        return unit.Transform.Position + kind.Offset * new Vector3(facing, 1, facing) + Axis.Up * lift;
    }

    private void InstantiateView(Entity shot, ProjectileStats kind, Vector3 origin)
    {
        ref var projectile = ref shot.Get<Projectile>();
        // The flight interpolates from ProjectileOrigin and measures the distance left from
        // ProjectileBody, so both must begin at the launch point.
        projectile.ProjectileBody = projectile.ProjectileOrigin = origin;

        var view = Borrow(kind);
        view.Transform.Position = origin;
        view.Transform.LookAt(projectile.TargetPos);
        view.Parts.EntityInit(shot, _world, parentOnScene: false);
        // UnitsDamageSystem hides these parts on arrival, so a reused body has to have them shown
        // again.
        foreach (var part in shot.Get<HideObjects>().ToHide ?? [])
            part.SetActive(true);
        view.Object.SetActive(true);
        shot.Set(view);
    }

    private ProjectileView Borrow(ProjectileStats kind)
    {
        if (!_spares.TryGetValue(kind, out var spares))
            _spares[kind] = spares = SparesOf(kind.View!);
        return spares.Take();
    }

    /// <summary>
    /// Each view is handed the pool it came from, so that whoever retires it can put it back there.
    /// </summary>
    private static Spares<ProjectileView> SparesOf(Template<SceneObject> template) => new(spares =>
    {
        var body = Stage.Spawn(template().Hidden());
        return new ProjectileView(body.FindInChildren<HideObjectsView>()!, body, spares);
    });
}
