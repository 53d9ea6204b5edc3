using Zephrin.Engine.Animation;
using Zephrin.Engine.Particles;

namespace Modules.Zephrin.Combat.Components;

/// <summary>A shot on its way, carrying the damage that its unit dealt at the launch.</summary>
public struct Projectile
{
    public Entity Source;
    public Entity Target;

    /// <summary>Above 0 it hits everyone this near to the target.</summary>
    public float Radius;

    public float Damage;
    public float SplashDamage;

    /// <summary>Flights in a second, whatever the distance.</summary>
    public float FlySpeed;

    /// <summary>How near over the ground it must come to the aim point.</summary>
    public float TriggerDistance;

    public float MaxDistance;

    /// <summary>Seconds for which it lingers after the hit.</summary>
    public float LifeTime;

    public Curve FlyHeight;
    public float YMuliplier;

    /// <summary>The aim point at the launch, which holds if the target is a boss or is gone.</summary>
    public Vector3 TargetPos;

    /// <summary>Its place on the straight line; only the view follows the arc.</summary>
    public Vector3 ProjectileBody;

    public Vector3 ProjectileOrigin;

    /// <summary>How much of the flight is done.</summary>
    public float MoveTime;

    public bool isFriendly;

    public readonly float SquaredTriggerDistance => TriggerDistance * TriggerDistance;

    public readonly float SquaredMaxDistance => Math.Clamp(MaxDistance * MaxDistance, 0.01f, float.MaxValue);
}

/// <summary>The effect that plays where the projectile lands.</summary>
public record struct OnDestroyEffect(Template<ParticleEffect> Effect);
