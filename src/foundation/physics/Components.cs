using Zephrin.Engine.Physics;

namespace Modules.UPhysics;

/// <summary>The entity's rigid body.</summary>
public record struct RigidbodyComponent(Body Rigidbody);

/// <summary>One-frame: the last collision that began on the entity's object. The other entity may be the null entity.</summary>
public record struct Collidied(Contact Collision, Entity Other);

/// <summary>One-frame: the last collider that entered the entity's trigger. The other entity may be the null entity.</summary>
public record struct Triggered(Collider Collider, Entity Other);
