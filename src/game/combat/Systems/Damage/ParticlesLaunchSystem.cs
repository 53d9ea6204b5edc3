/*
 * Keeps a pool of effects for each template, made when the first projectile that uses the template
 * lands. PlayAt first returns finished effects to the pool, then takes one, moves it, shows it and
 * queues it as playing. An effect is thus in either the pool or the playing queue, and new ones
 * are made only when the pool is empty.
 */
using Zephrin.Engine.Particles;

namespace Modules.Zephrin.Combat;

/// <summary>Plays the impact effect of each projectile that lands.</summary>
public sealed class ParticlesLaunchSystem : IRunSystem
{
    [Injected] private readonly Filter<Projectile, OnDestroyEffect, ProjectileView, TargetReachedSignal> _landed = null!;

    private readonly Dictionary<Template<ParticleEffect>, Impacts> _impacts = [];

    public void Run()
    {
        foreach (var shot in _landed)
        {
            var template = shot.Get<OnDestroyEffect>().Effect;
            if (!_impacts.TryGetValue(template, out var impacts))
                _impacts[template] = impacts = new Impacts(template);
            impacts.PlayAt(shot.Get<ProjectileView>().Transform.Position);
        }
    }

    /// <summary>The effects of one template, which are played again instead of made anew.</summary>
    private sealed class Impacts(Template<ParticleEffect> template)
    {
        private readonly Spares<ParticleEffect> _spares = new(_ => Resting(template()));
        private readonly Queue<ParticleEffect> _playing = [];

        public void PlayAt(Vector3 position)
        {
            // The queue is in order of start, so the check stops at the oldest effect that still
            // plays. A shorter one behind it waits for a later call.
            while (_playing.TryPeek(out var oldest) && !oldest.IsPlaying)
            {
                oldest.Object.SetActive(false);
                _spares.Put(_playing.Dequeue());
            }

            var effect = _spares.Take();
            effect.Object.At(position).SetActive(true);
            _playing.Enqueue(effect);
        }

        private static ParticleEffect Resting(ParticleEffect effect)
        {
            // PlayAt only activates the object, so the parts must start by being shown.
            effect.Object.FindAllInChildren<ParticleEffect>().ForEach(part => part.Mode = EffectMode.WhenShown);
            Stage.Spawn(effect.Object.Hidden());
            return effect;
        }
    }
}
