using Zephrin.Engine.Cameras;
using Zephrin.Engine.Input;
using Zephrin.Engine.Physics;

namespace Zephrin.Engine.UI;

/// <summary>Tells scripts what the pointer does to them: the interface first, front to back, then the scene's objects.</summary>
public static class PointerRouter
{
    /// <summary>Whether the interface catches the pointer where it is now.</summary>
    public static bool IsOverUI => HitTestUI(Pointer.Position) is not null;

    /// <summary>The interface object that a press at a point of the screen would hit.</summary>
    public static SceneObject? HitTestUI(Vector2 point) => ScreenUI.Current.HitTest(point);

    /// <summary>The object that a press at a point of the screen would hit, in the interface or else in the scene.</summary>
    public static SceneObject? HitTest(Vector2 point) => HitTestUI(point) ?? HitTestScene(point);

    /// <summary>The object, from one that was hit upwards, whose listeners of a kind would be told.</summary>
    public static SceneObject? Receiver<T>(SceneObject? hit) where T : IPointerListener
    {
        for (; hit is not null; hit = hit.Parent)
        {
            for (var i = 0; i < hit.Scripts.Count; i++)
            {
                if (hit.Scripts[i] is T and Script { IsActive: true })
                    return hit;
            }
        }

        return null;
    }

    internal static void Route() => BootScoped<Gesture>.Value.Follow(Pointer.Events);

    // Colliders that nobody listens on are passed through, so that a zone or a border never hides a unit.
    private static SceneObject? HitTestScene(Vector2 point)
    {
        if (Camera.FindMain() is not { HitTestsScene: true } camera)
            return null;

        Casts.Sphere(camera.RayThrough(point), 0, camera.SeenLayers, out var hit, camera.FarClip,
            only: static collider => Stage.IsRunning(collider.Object) && Receiver<IPointerListener>(collider.Object) is not null);
        return hit.Collider?.Object;
    }
}
