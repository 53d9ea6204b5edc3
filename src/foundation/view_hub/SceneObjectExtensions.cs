namespace Modules.ViewHub;

/// <summary>Short ways between entities and their scene objects.</summary>
public static class SceneObjectExtensions
{
    extension(Entity entity)
    {
        /// <summary>The bound scene object, which must be there.</summary>
        public SceneObject SceneObject => entity.Get<SceneObjectView>().SceneObject;

        /// <summary>The transform of the bound scene object, which must be there.</summary>
        public Transform Transform => entity.Get<SceneObjectView>().Transform;
    }

    extension(SceneObject sceneObject)
    {
        /// <summary>The object's view element; it is given a plain one if it has none.</summary>
        public ViewElement AsView() => sceneObject.Find<ViewElement>() ?? sceneObject.Add(new ViewElement());

        /// <summary>Sets the object's layer and, if asked, that of each <typeparamref name="T"/> below it.</summary>
        public void SetLayer<T>(int layer, bool includeChildren, bool includeInactive) where T : Script
        {
            sceneObject.Layer = layer;
            if (includeChildren)
                sceneObject.FindAllInChildren<T>(includeInactive).ForEach(script => script.Object.Layer = layer);
        }
    }
}
