using Zephrin.Engine.Graphics;

namespace Zephrin.App.ModelKit;

/// <summary>
/// Puts jointed toys together from scene objects:
/// <code>
/// Hull.Part("Hull", Materials.Ally).WithChildren(
///     Turret.Part("Turret", Materials.Ally, at: new(0, 0.5f, 0)).WithChildren(Parts.Pivot("Muzzle", new(0, 0, 1))))
/// </code>
/// </summary>
public static class Parts
{
    /// <summary>An object with nothing to show: a hinge for others, or a point that the game asks for.</summary>
    public static SceneObject Pivot(string name, Vector3 at = default) => new SceneObject(name).At(at);

    /// <summary>Shows a shape that exists only once, such as a level's merged scenery. Its mesh is not kept.</summary>
    public static SceneObject Part(this Shape shape, string name, Material material, Vector3 at = default) =>
        Pivot(name, at).With(new MeshVisual(shape.ToMesh(), material));
}
