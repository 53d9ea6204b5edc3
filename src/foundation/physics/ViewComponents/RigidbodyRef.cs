using Modules.ViewHub;
using Zephrin.Engine.Physics;

namespace Modules.UPhysics;

/// <summary>Puts a rigid body of the template onto the entity.</summary>
public sealed class RigidbodyRef(Body body) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Set(new RigidbodyComponent(body));
}
