using Zephrin.Engine.Particles;

namespace Modules.Zephrin.Combat;

/// <summary>How units fall, and how long they lie.</summary>
public sealed record CombatConfig
{
    /// <summary>For the search that takes any near enemy, which no unit uses.</summary>
    public required float SearchTargetRadius { get; init; }

    /// <summary>Seconds from a unit's death to its removal.</summary>
    public required float CorpseVanishDelay { get; init; }

    /// <summary>The push of a killing blow: x and z against the unit's facing, y upwards.</summary>
    public required Vector3 RadgollDirection { get; init; }

    public required float RadgollPowerMin { get; init; }
    public required float RadgollPowerMax { get; init; }
    public required Vector3 RadgollBossDirection { get; init; }
}

/// <summary>The switch from the board to the battle.</summary>
public sealed record MergeToBattleConfig
{
    /// <summary>Seconds from the attack command to the march.</summary>
    public float TransitionDelay { get; init; } = 2.5f;
}

/// <summary>Offered to the game's systems, though units steer by their own stats.</summary>
public sealed record NavigationConfig(float TargetPointZOffset, float MovementSpeed, float StopDistance);

/// <summary>The effects that systems spawn. Each plays once and removes itself.</summary>
public sealed record ParticlesConfig
{
    public required Template<ParticleEffect> OnTowerDestroy { get; init; }
    public required Template<ParticleEffect> OnCastleDestroy { get; init; }
    public required Template<ParticleEffect> Fireworks { get; init; }
    public required Template<ParticleEffect> Merge { get; init; }
    public required Template<ParticleEffect> Spawn { get; init; }
    public required Template<ParticleEffect> TankImpact { get; init; }
    public required Template<ParticleEffect> ArtilleryImpact { get; init; }
    public required Template<ParticleEffect> HelicopterImpact { get; init; }
}

/// <summary>Plays the templates of <see cref="ParticlesConfig"/>.</summary>
public static class EffectTemplates
{
    public static ParticleEffect PlayAt(this Template<ParticleEffect> template, Vector3 position, float pitch = 0)
    {
        var effect = template();
        Stage.Spawn(effect.Object.At(position).Turned(pitch));
        return effect;
    }
}
