/*
 * Keeps the entity from EntityInit and sets each contact on it, so a later one in the frame
 * replaces an earlier.
 */
using Modules.ViewHub;
using Zephrin.Engine.Physics;

namespace Modules.UPhysics;

/// <summary>Reports the collisions of its object as <see cref="Collidied"/>.</summary>
public sealed class CollisionListener : ViewComponent, IContactHandler
{
    public Entity Entity { get; private set; }

    public override void EntityInit(Entity entity, World world, bool parentOnScene) => Entity = entity;

    public void OnContact(Contact contact)
    {
        // A contact that comes after the entity's end is dropped.
        if (Entity.IsAlive)
            Entity.Set(new Collidied(contact, EntityRef.Nearest(contact.Other.Object)));
    }
}
