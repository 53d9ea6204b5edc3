/*
 * Compares each unit's place and facing with those of its living victim, and lets it stay as it
 * is, turn on the spot or come nearer. TargetReachedTag lasts while the unit is in position,
 * TargetReachedSignal reports that it got there, and RotatingTowardTarget lasts through the turn.
 * Approach moves only the marker: NavMeshDestinationUpdateSystem sends the agent after it, and
 * passes over units with TargetReachedTag.
 */
namespace Modules.Zephrin.Combat;

/// <summary>Brings each unit within range of its victim and turns it to face it. A boss attacks from where it stands.</summary>
public sealed class CombatTargetPointUpdateSystem : SteeringSystem
{
    // The cosine of about two and a half degrees.
    private const float Facing = 0.999f;

    [Injected] private readonly Filter<CombatUnit, SceneObjectView, AttackTarget>.Without<DestroyTag> _units = null!;
    [Injected] private readonly TimeService _time = null!;

    protected override void Steer()
    {
        foreach (var unit in _units)
        {
            if (unit.Get<AttackTarget>().Target is not { IsAlive: true } victim)
                continue;

            if (unit.Has<BossTag>())
                unit.Add<TargetReachedTag>().Add<TargetReachedSignal>();
            else
                Engage(unit, victim.Transform.Position);
        }
    }

    private void Engage(Entity unit, Vector3 victim)
    {
        var way = victim - unit.Transform.Position;
        var direction = way.Flat().Normalized();
        var stood = unit.Has<TargetReachedTag>();
        // Once in position, a unit is judged by its facing alone. The range is measured again only
        // when the victim has left the narrow cone in front of it.
        if (stood && Faces(unit, direction))
            return;

        // Both ways on from here start out of position. TurnTo gives the tag back, with a new
        // signal, once the unit faces its victim.
        unit.Remove<TargetReachedTag>();
        // The range counts height, although the direction is flat: a victim 3 away on the ground
        // and 4 higher is 5 away.
        if (way.LengthSquared() <= unit.Get<CombatUnit>().AttackDistanceSquared)
        {
            TurnTo(unit, direction);
            return;
        }

        // Or it would slide after its victim in the pose of its attack.
        if (stood || unit.Has<RotatingTowardTarget>())
            unit.Add<StartWalkAnimTag>();
        Approach(unit, victim);
    }

    private void Approach(Entity unit, Vector3 victim)
    {
        if (unit.MovementTarget is { } marker)
        {
            marker.LookAt(victim);
            marker.Position += marker.Forward * (_time.DeltaTime * unit.Get<CombatUnit>().NavigationAgent.Speed);
        }

        StopTurning(unit);
    }

    private void TurnTo(Entity unit, Vector3 direction)
    {
        ref var fighter = ref unit.Get<CombatUnit>();
        var body = unit.Transform;
        // It turns by a share of the angle left: a frame of 0.02 seconds at speed 10 covers a
        // fifth. The turn thus slows toward its end, and the tolerance in Faces is what finishes
        // it.
        body.Rotation = Rotation.Blend(body.Rotation, Rotation.Look(direction), _time.DeltaTime * fighter.RotationSpeed);
        if (fighter.NavigationAgent.IsOnGround)
        {
            fighter.NavigationAgent.Stop();
            fighter.NavigationAgent.DropDestination();
        }

        // Checked after the rotation, so the pass that completes the turn also reports it.
        if (Faces(unit, direction))
            StopTurning(unit.Add<TargetReachedTag>().Add<TargetReachedSignal>());
        else
            unit.Add<RotatingTowardTarget>();
    }

    private static bool Faces(Entity unit, Vector3 direction) => Vector3.Dot(direction, unit.Transform.Forward) >= Facing;

    private static void StopTurning(Entity unit) => unit.Add<EndRotationToAttackTargetSignal>().Remove<RotatingTowardTarget>();
}
