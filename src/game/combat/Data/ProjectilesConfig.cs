using System.Text.Json.Serialization;
using Zephrin.Engine.Animation;
using Zephrin.Engine.Particles;

namespace Modules.Zephrin.Combat;

/// <summary>Every kind of projectile.</summary>
public sealed record ProjectilesConfig(IReadOnlyList<ProjectileStats> Projectiles)
{
    /// <summary>An id beyond the list wraps around.</summary>
    public ProjectileStats GetProjectile(int id) => Projectiles[id % Projectiles.Count];
}

/// <summary>How one kind of projectile looks, flies and lands.</summary>
public sealed record ProjectileStats
{
    /// <summary>Joins the numbers to their templates.</summary>
    public required string Name { get; init; }

    /// <summary>One without a view never moves, so its <see cref="TriggerDistance"/> must be 0.</summary>
    public required bool HasView { get; init; }

    /// <summary>It flies along its +z, and holds a <c>HideObjectsView</c> for the parts that go at the hit.</summary>
    [JsonIgnore]
    public Template<SceneObject>? View { get; init; }

    /// <summary>Its height above the straight line, over one less the square of the share of the way that is left.</summary>
    public Curve FlyHeight { get; init; } = Curve.Constant(0);

    public float YMultiplier { get; init; }

    /// <inheritdoc cref="Projectile.Radius"/>
    public float Radius { get; init; }

    /// <inheritdoc cref="Projectile.FlySpeed"/>
    public float FlySpeed { get; init; }

    /// <summary>At 0 it hits in the frame of its launch.</summary>
    public float TriggerDistance { get; init; }

    /// <inheritdoc cref="Projectile.LifeTime"/>
    public float LifeTime { get; init; }

    /// <summary>Where it leaves a look that has no muzzle.</summary>
    public Vector3 Offset { get; init; }

    public bool HasEffectOnDestroy { get; init; }

    [JsonIgnore]
    public Template<ParticleEffect>? EffectOnDestroy { get; init; }
}
