namespace Modules.ViewHub;

/// <summary>The entity's body in the scene. Removing the component, or ending the entity, destroys the object.</summary>
public readonly record struct SceneObjectView(SceneObject SceneObject) : IResetOnRemoval
{
    public Transform Transform => SceneObject.Transform;

    public void Reset() => SceneObject?.Destroy();
}
