using System.Text.Json.Serialization;
using Zephrin.Engine.Animation;

namespace Modules.Zephrin.Powerup;

/// <summary>The missile at each of its levels. The game only ever uses the first.</summary>
public sealed record AdditionalPowerUpViewConfig(IReadOnlyList<AdditionalPowerUpView> Levels)
{
    public AdditionalPowerUpView GetView(int level) => Levels[Math.Clamp(level, 0, Levels.Count - 1)];
}

/// <summary>How a missile looks and what harm it does.</summary>
public sealed record AdditionalPowerUpView
{
    [JsonIgnore]
    public Template<ViewElement> View { get; init; } = null!;

    /// <summary>
    /// It removes itself. If it is a <see cref="Core.CustomazibleEffect"/>, its part 0 is made as wide as the blast.
    /// </summary>
    [JsonIgnore]
    public Template<SceneObject> ImpactFX { get; init; } = null!;

    /// <summary>The marker on the ground.</summary>
    [JsonIgnore]
    public Template<SceneObject> TargetObject { get; init; } = null!;

    public required Curve TargetScaleOverLifetime { get; init; }

    public required int EpicenterDamage { get; init; }

    public required float Radius { get; init; }

    /// <summary>The percentage of the damage that is left where the curve is 0.</summary>
    public float minDamagePecentage { get; init; } = 10;

    /// <summary>From 1 for the full damage to 0 for the least, over the distance as a share of the radius.</summary>
    public required Curve DamagerSpreadoutCurve { get; init; }

    public bool IsDamaged(float distance, out float damage)
    {
        damage = 0;
        if (Radius <= 0 || distance > Radius)
            return false;

        var falloff = Scalar.Clamp01(1 - DamagerSpreadoutCurve.Evaluate(distance / Radius));
        damage = EpicenterDamage - (EpicenterDamage - EpicenterDamage * minDamagePecentage * 0.01f) * falloff;
        return true;
    }
}
