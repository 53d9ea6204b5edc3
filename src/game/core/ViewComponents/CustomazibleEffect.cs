using System.Diagnostics.CodeAnalysis;
using Zephrin.Engine.Particles;

namespace Modules.Zephrin.Core;

/// <summary>A part of an effect and the id by which it is asked for.</summary>
public sealed record EffectParts(int Id, ParticleEffect ParticleSystem);

/// <summary>An effect whose parts can be adjusted after it is spawned. Their ids must differ.</summary>
public sealed class CustomazibleEffect(params EffectParts[] effectParts) : Script
{
    private Dictionary<int, ParticleEffect>? _particleSystems;

    public void Init()
    {
        if (effectParts.Length > 0)
            _particleSystems = effectParts.ToDictionary(part => part.Id, part => part.ParticleSystem);
    }

    public bool TryGetParticleSystem(int id, [NotNullWhen(true)] out ParticleEffect? particleSystem)
    {
        if (_particleSystems is null)
            Init();

        particleSystem = _particleSystems?.GetValueOrDefault(id);
        return particleSystem is not null;
    }
}
