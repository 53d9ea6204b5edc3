using Modules.Zephrin.Core;

namespace Modules.Zephrin.Combat.Components;

/// <summary>
/// A projectile's body in the scene. A battle fires thousands, so it is borrowed, and goes back to the spares of its kind
/// when the entity ends.
/// </summary>
public readonly record struct ProjectileView(HideObjectsView Parts, SceneObject Object, Spares<ProjectileView> Spares)
    : IResetOnRemoval
{
    public Transform Transform => Object.Transform;

    public void Reset()
    {
        Object.SetActive(false);
        Spares.Put(this);
    }
}
