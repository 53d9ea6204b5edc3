using System.Runtime.InteropServices;

namespace Modules.Zephrin.Combat;

/// <summary>Between fights, moves every movement target straight on, and pushes crowded units apart.</summary>
public sealed class NonCombatTargetPointUpdateSystem : SteeringSystem
{
    // Units a second.
    private const float UnitDeltaSeparateStep = 10;

    [Injected] private readonly Filter<CombatInProgressTag> _inCombat = null!;
    [Injected] private readonly Filter<CombatUnit, AllyTag>.Without<AttackTarget, DisableTag> _allies = null!;
    [Injected] private readonly Filter<CombatUnit, EnemyTag, ActiveTag>.Without<AttackTarget, DisableTag> _enemies = null!;
    [Injected] private readonly TimeService _time = null!;

    // Every unit is compared with every other, so their few numbers are first copied side by side.
    private readonly List<Marcher> _marchers = [];

    /// <summary>Whether two circles on the ground touch.</summary>
    public static bool Overlaps(Vector3 unitA, float radiusA, Vector3 unitB, float radiusB) =>
        Vector2.DistanceSquared(unitA.XZ(), unitB.XZ()) <= (radiusA + radiusB) * (radiusA + radiusB);

    protected override void Steer()
    {
        if (!_inCombat.IsEmpty)
            return;

        March(_allies, shove: true);
        March(_enemies, shove: false);
    }

    /// <param name="shove">Whether a unit that need not give way pushes the other aside.</param>
    private void March(Filter side, bool shove)
    {
        var marchers = Muster(side);
        var step = UnitDeltaSeparateStep * _time.DeltaTime;
        foreach (ref var unit in marchers)
        {
            // A unit overlaps itself too, but in no direction.
            foreach (ref var other in marchers)
            {
                if (!Overlaps(unit.Position, unit.Radius, other.Position, other.Radius))
                    continue;

                var push = (other.Position - unit.Position).Flat().Normalized() * step;
                if (unit.Priority > other.Priority)
                    unit.Push -= push;
                else if (shove)
                    other.Push += push;
            }
        }

        foreach (ref var unit in marchers)
            unit.Marker?.Position += unit.Push + unit.Marker.Forward * (_time.DeltaTime * unit.Speed);
    }

    private Span<Marcher> Muster(Filter side)
    {
        _marchers.Clear();
        foreach (var unit in side)
        {
            ref var fighter = ref unit.Get<CombatUnit>();
            var agent = fighter.NavigationAgent;
            _marchers.Add(new Marcher(
                unit.MovementTarget, agent.Transform.Position, fighter.SeparationRadius, agent.AvoidancePriority, agent.Speed));
        }

        return CollectionsMarshal.AsSpan(_marchers);
    }

    private record struct Marcher(Transform? Marker, Vector3 Position, float Radius, int Priority, float Speed)
    {
        public Vector3 Push;
    }
}
