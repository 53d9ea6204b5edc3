using Modules.ViewHub;
using Zephrin.Engine.Physics;

namespace Modules.UPhysics;

/// <summary>Reports what enters the trigger on its object as <see cref="Triggered"/>.</summary>
public sealed class TriggerListener : ViewComponent, ITriggerHandler
{
    public Entity Entity { get; private set; }

    public override void EntityInit(Entity entity, World world, bool parentOnScene) => Entity = entity;

    public void OnTriggerEntered(Collider other)
    {
        if (Entity.IsAlive)
            Entity.Set(new Triggered(other, EntityRef.Nearest(other.Object)));
    }
}
