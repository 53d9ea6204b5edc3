namespace Modules.ViewHub;

/// <summary>A fresh object tree that can become an entity's body.</summary>
public interface IUViewElement
{
    SceneObject Allocate(Entity entity, World world, Transform? parent = null);
}

/// <summary>The root of a template that gives an entity its body. It binds once and then removes itself.</summary>
public class ViewElement : Script, IUViewElement
{
    /// <summary>Left empty, they are those of its tree in tree order, less the branches with their own element.</summary>
    public IReadOnlyList<ViewComponent> Components { get; init; } = [];

    /// <summary>Brings this fresh tree into the scene and binds it.</summary>
    public virtual SceneObject Allocate(Entity entity, World world, Transform? parent = null)
    {
        Stage.Spawn(Object, parent);
        Spawn(entity, world);
        return Object;
    }

    /// <summary>Binds an object that is in the scene already.</summary>
    public void Spawn(Entity entity, World world)
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"\"{Object}\" has been bound already.");

        OnSpawn(entity, world);
        foreach (var component in Components.Count > 0 ? Components : [.. OwnComponents(Object)])
            component.EntityInit(entity, world, parentOnScene: true);
        Destroy();
    }

    /// <summary>Links the entity and the object both ways.</summary>
    public virtual void OnSpawn(Entity entity, World world)
    {
        (Object.Find<EntityRef>() ?? Object.Add(new EntityRef())).Entity = entity;
        entity.Set(new SceneObjectView(Object));
    }

    private static IEnumerable<ViewComponent> OwnComponents(SceneObject branch) => branch.Scripts.OfType<ViewComponent>().Concat(
        branch.Transform.Children
            .Select(child => child.Object)
            .Where(child => child.Find<ViewElement>() is null && child.Find<EntityRef>() is null)
            .SelectMany(OwnComponents));
}
