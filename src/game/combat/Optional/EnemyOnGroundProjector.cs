/*
 * When a level has spawned, moves every enemy unit to a fixed height through the transform of its
 * navigation agent.
 */
namespace Modules.Zephrin.Combat.Optional;

/// <summary>Sets the enemies of a new level down at one height.</summary>
public sealed class EnemyOnGroundProjector : IRunSystem
{
    private const float GroundHeight = 0.17f;

    [Injected] private readonly Filter<LevelSpawnedSignal> _levelSpawned = null!;
    [Injected] private readonly Filter<CombatUnit, EnemyTag> _enemies = null!;

    public void Run()
    {
        if (_levelSpawned.IsEmpty)
            return;

        foreach (var enemy in _enemies)
        {
            var body = enemy.Get<CombatUnit>().NavigationAgent.Transform;
            // Only the height is replaced; x and z stay as spawned, and the ground below is not
            // consulted.
            body.Position = body.Position with { Y = GroundHeight };
        }
    }
}
