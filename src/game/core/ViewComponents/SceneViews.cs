using Zephrin.Engine.Physics;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.Core;

/// <summary>Names the object that is a unit's blob shadow.</summary>
public sealed class FakeShadowView(SceneObject shadow) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) => entity.Set(new FakeShadow(shadow));
}

/// <summary>Names the parts that go when a projectile lands.</summary>
public sealed class HideObjectsView(params SceneObject[] toHide) : ViewComponent
{
    public Action? OnHide { get; init; }

    public override void EntityInit(Entity entity, World world, bool parentOnScene) =>
        entity.Set(new HideObjects(toHide, OnHide));
}

/// <summary>Names the health bar of a building or a boss, which starts hidden.</summary>
public sealed class CanvasElementView(Image mask, Canvas canvas) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        canvas.Enabled = false;
        entity.Set(new CanvasElementRef(mask, canvas));
    }
}

/// <summary>Makes a box the border of the level.</summary>
public sealed class LevelBorderView(BoxCollider collider) : ViewElement
{
    public override void OnSpawn(Entity entity, World world)
    {
        base.OnSpawn(entity, world);
        entity.Set(new LevelBorder(collider));
    }
}
