using Modules.ViewHub;
using Zephrin.Engine.Physics;

namespace Modules.UPhysics;

/// <summary>Puts a rigid body of the template onto the entity.</summary>
public sealed class RigidbodyRef(Body body) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Set(new RigidbodyComponent(body));
}

/// <summary>Reports the collisions of its object as <see cref="Collidied"/>.</summary>
public sealed class CollisionListener : ViewComponent, IContactHandler
{
    public Entity Entity { get; private set; }

    public override void EntityInit(Entity entity, World world, bool parentOnScene) => Entity = entity;

    public void OnContact(Contact contact)
    {
        if (Entity.IsAlive)
            Entity.Set(new Collidied(contact, EntityRef.Nearest(contact.Other.Object)));
    }
}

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
