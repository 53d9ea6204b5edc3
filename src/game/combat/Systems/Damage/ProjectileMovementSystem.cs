/*
 * Moves ProjectileBody in a straight line from the origin to the aim, and adds the curve's height
 * to the view alone. Arrival is judged on the ground plane, from the position that the previous
 * pass left, before the shot is moved.
 */
namespace Modules.Zephrin.Combat;

/// <summary>Flies projectiles toward their targets, and marks those that arrive.</summary>
public sealed class ProjectileMovementSystem : IRunSystem
{
    [Injected] private readonly Filter<GamePlayState> _gameplay = null!;
    [Injected] private readonly Filter<Projectile, ProjectileView>.Without<DestroyTag> _flying = null!;
    [Injected] private readonly TimeService _time = null!;

    public void Run()
    {
        if (_gameplay.IsEmpty)
            return;

        foreach (var entity in _flying)
        {
            ref var shot = ref entity.Get<Projectile>();
            // A living target is followed. For a boss or a dead target the aim stays where it was
            // at launch.
            var aim = shot.Target.IsAlive && !shot.Target.Has<BossTag>() ? shot.Target.AimPoint() : shot.TargetPos;
            var leftSquared = Vector2.DistanceSquared(shot.ProjectileBody.XZ(), aim.XZ());
            if (leftSquared <= shot.SquaredTriggerDistance)
            {
                entity.Add<TargetReachedSignal>();
                continue;
            }

            // FlySpeed is a share of the path per second: at 2, the whole path takes half a
            // second, however long it is.
            shot.MoveTime += _time.DeltaTime * shot.FlySpeed;
            shot.ProjectileBody = shot.ProjectileOrigin.LerpTo(aim, shot.MoveTime);
            // The ratio is one of squares: with half of the maximum distance left, the curve is
            // read at 1 - 0.25 = 0.75.
            var height = shot.FlyHeight.Evaluate(Scalar.Clamp01(1 - leftSquared / shot.SquaredMaxDistance)) * shot.YMuliplier;

            var view = entity.Get<ProjectileView>().Transform;
            view.LookAt(aim);
            view.Position = shot.ProjectileBody + Axis.Up * height;
        }
    }
}
