/*
 * Clamps the marker of each active unit to the box of each border in turn. The unit itself is not
 * moved; it keeps inside by following its marker.
 */
namespace Modules.Zephrin.Combat;

/// <summary>Keeps the movement targets of those who fight inside the level's borders.</summary>
public sealed class NavMeshMovementTargetBorderSystem : IRunSystem
{
    [Injected] private readonly Filter<CombatUnit, ActiveTag>.Without<DisableTag> _units = null!;
    [Injected] private readonly Filter<LevelBorder> _borders = null!;

    public void Run()
    {
        foreach (var entity in _borders)
        {
            var border = entity.Get<LevelBorder>();
            // An infinite half height makes the limits of Y minus and plus infinity, so only X and
            // Z are confined.
            var (center, half) = (border.ColliderWorldCenter, border.HalfSize with { Y = float.PositiveInfinity });
            foreach (var unit in _units)
            {
                if (unit.MovementTarget is { } marker)
                    Confine(marker, center - half, center + half);
            }
        }
    }

    private static void Confine(Transform marker, Vector3 min, Vector3 max)
    {
        // Each axis is clamped alone: with X limits of -5 and 5, a marker at 7 goes to 5 and keeps
        // its Z.
        var inside = Vector3.Clamp(marker.Position, min, max);
        if (inside != marker.Position)
            marker.Position = inside;
    }
}
