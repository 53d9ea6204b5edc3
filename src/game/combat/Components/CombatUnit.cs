using Zephrin.Engine.Navigation;
using Zephrin.Engine.Physics;

namespace Modules.Zephrin.Combat.Components;

/// <summary>A fighter of either side. Its numbers are 0 until the stats of its kind and level are applied.</summary>
public struct CombatUnit
{
    public Agent NavigationAgent;
    public BoxCollider BodyCollider;

    /// <summary>The marker that the agent follows. A boss has none.</summary>
    public Entity MovementTarget;

    /// <summary>It may fall below 0.</summary>
    public float HP;

    public float DefaultHP;
    public float AttackPower;

    /// <summary>What an area hit does to everyone but its target.</summary>
    public float SplashAttackPower;

    /// <summary>Has no effect: the attack clip sets the rate of fire.</summary>
    public float AttackSpeed;

    public float AttackDistance;

    /// <summary>How far it looks for a victim.</summary>
    public float AggroRadius;

    /// <summary>How far ahead its movement target is placed.</summary>
    public float Offset;

    public float RotationSpeed;

    /// <summary>The room that it keeps on the march.</summary>
    public float SeparationRadius;

    /// <summary>Seconds between two searches for a victim, before a random extra.</summary>
    public float FindDelay;

    /// <summary>The index of its projectile in <see cref="ProjectilesConfig"/>.</summary>
    public int ProjectileViewID;

    public readonly float AttackDistanceSquared => AttackDistance * AttackDistance;

    /// <summary>With the margin by which a victim may stray before it has to be approached again.</summary>
    public readonly float AttackDistanceSquaredExtra => 1.1f * AttackDistance * (1.1f * AttackDistance);

    public readonly float HealthPercentage => HP / DefaultHP;
}

/// <summary>The victim that a unit has chosen.</summary>
public record struct AttackTarget(Entity Target);

/// <summary>How often the entity has been chosen as a victim in this level. It never falls.</summary>
public record struct ActiveTargets(int Amount);

/// <summary>Seconds until the unit may search for a victim again.</summary>
public record struct FindDelayTag(float Delay);
