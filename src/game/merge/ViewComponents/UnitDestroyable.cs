using Zephrin.Engine.Physics;

namespace Modules.MergeMechanic;

/// <summary>The part of a look that the sell pit notices.</summary>
public sealed class UnitDestroyable(Collider sellCollider) : Script
{
    public Collider SellCollider => sellCollider;
}
