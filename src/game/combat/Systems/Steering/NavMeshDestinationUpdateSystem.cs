namespace Modules.Zephrin.Combat;

/// <summary>Sends each agent after its movement target, unless the unit stands and shoots.</summary>
public sealed class NavMeshDestinationUpdateSystem : SteeringSystem
{
    [Injected] private readonly Filter<CombatUnit>.Without<DestroyTag, TargetReachedTag> _units = null!;

    protected override void Steer()
    {
        foreach (var unit in _units)
        {
            if (unit.Get<CombatUnit>().NavigationAgent is not { IsOnGround: true } agent || unit.MovementTarget is not { } marker)
                continue;

            agent.Resume();
            agent.HeadFor(marker.Position);
        }
    }
}
