using Zephrin.Engine.Particles;

namespace Modules.Zephrin.Combat;

/// <summary>Plays the impact effect of each projectile that lands.</summary>
public sealed class ParticlesLaunchSystem : IRunSystem
{
    [Injected] private readonly Filter<Projectile, OnDestroyEffect, ProjectileView, TargetReachedSignal> _landed = null!;

    // Effects are played again instead of made anew. The one that was played longest ago is at the head of its queue.
    private readonly Dictionary<Template<ParticleEffect>, Queue<ParticleEffect>> _played = [];

    public void Run()
    {
        foreach (var shot in _landed)
            Play(shot.Get<OnDestroyEffect>().Effect, shot.Get<ProjectileView>().Transform.Position);
    }

    private void Play(Template<ParticleEffect> template, Vector3 position)
    {
        if (!_played.TryGetValue(template, out var played))
            _played[template] = played = [];

        var effect = played.TryPeek(out var oldest) && !oldest.IsPlaying ? played.Dequeue() : null;
        if (effect is not { IsDestroyed: false })
        {
            effect = template();
            effect.Object.FindAllInChildren<ParticleEffect>().ForEach(part => part.Mode = EffectMode.OnDemand);
            Stage.Spawn(effect);
        }

        effect.Transform.Position = position;
        effect.Play();
        played.Enqueue(effect);
    }
}
