using Zephrin.Engine.Particles;

namespace Modules.MergeMechanic;

/// <summary>The effect that marks one unit of a hinted pair. It is in use while its entity is active.</summary>
public record struct MergeHintView(ParticleEffect Particles);

/// <summary>Makes an effect a hint view, which rests until it is needed.</summary>
public sealed class MergeHintViewComponent(ParticleEffect particles) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        entity.Set(new MergeHintView(particles));
        particles.Clear();
    }
}
