namespace Modules.ViewHub;

/// <summary>Leads from a scene object back to its entity, which may have ended since.</summary>
public sealed class EntityRef : Script
{
    public Entity Entity { get; set; }

    /// <summary>The entity bound to this very object, or the null entity.</summary>
    public static Entity On(SceneObject sceneObject) => sceneObject.Find<EntityRef>()?.Entity ?? Entity.None;

    /// <summary>The entity bound to the object or to its nearest bound ancestor, or the null entity.</summary>
    public static Entity Nearest(SceneObject sceneObject) => sceneObject.FindInParents<EntityRef>()?.Entity ?? Entity.None;
}
