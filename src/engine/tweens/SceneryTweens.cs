/*
 * Pairs a getter and a setter of one property of a mesh or camera into a tween towards a given
 * value, bound to the owning object.
 */
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Graphics;

namespace Zephrin.Engine.Tweens;

/// <summary>Changes the colours of meshes and the lenses of cameras over time.</summary>
public static class SceneryTweens
{
    public static Tween ColorTo(this MeshVisual renderer, Color color, float seconds) =>
        Tween.Value(() => renderer.Color, color, seconds, value => renderer.Color = value).BoundTo(renderer.Object);

    /// <summary>
    /// Writes a property apart from the one ColorTo writes, so a mesh needs both tweens to change
    /// both colours.
    /// </summary>
    public static Tween ShadowColorTo(this MeshVisual renderer, Color color, float seconds) =>
        Tween.Value(() => renderer.ShadowColor, color, seconds, value => renderer.ShadowColor = value).BoundTo(renderer.Object);

    public static Tween FieldOfViewTo(this Camera camera, float degrees, float seconds) =>
        Tween.Value(() => camera.FieldOfView, degrees, seconds, value => camera.FieldOfView = value).BoundTo(camera.Object);

    /// <summary>
    /// Reads and writes the rig camera's own field of view, not that of a Camera.
    /// </summary>
    public static Tween FieldOfViewTo(this RigCamera camera, float degrees, float seconds) =>
        Tween.Value(() => camera.FieldOfView, degrees, seconds, value => camera.FieldOfView = value).BoundTo(camera.Object);
}
