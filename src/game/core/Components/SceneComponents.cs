using Zephrin.Engine.Physics;
using Zephrin.Engine.UI;

namespace Modules.Zephrin.Components;

/// <summary>The blob shadow under a unit.</summary>
public record struct FakeShadow(SceneObject Shadow);

/// <summary>Parts of an object that are switched off together.</summary>
public record struct HideObjects(SceneObject[]? ToHide, Action? OnHide)
{
    public readonly void Hide()
    {
        OnHide?.Invoke();
        foreach (var part in ToHide ?? [])
        {
            if (!part.IsDestroyed)
                part.SetActive(false);
        }
    }
}

/// <summary>The box inside which fighting units are held.</summary>
public readonly record struct LevelBorder(BoxCollider Collider)
{
    public Vector3 ColliderWorldCenter => Collider.Transform.ToWorld(Collider.Center);

    /// <summary>Along the box's own axes, whatever its object's scale.</summary>
    public Vector3 HalfSize => Collider.Size / 2;

    public Vector3 Right => Collider.Transform.Right;

    public Vector3 Forward => Collider.Transform.Forward;
}

/// <summary>A bar that stands in the world above a building or a boss.</summary>
public record struct CanvasElementRef(Image Mask, Canvas Canvas);
