using Zephrin.Engine.Graphics;

namespace Zephrin.Desktop.Rendering;

/// <summary>How wide outlines are in one picture.</summary>
internal readonly struct OutlineWidths(in Viewpoint view, int logicalHeight)
{
    // In logical pixels: any thinner and an outline breaks up, any thicker and it swallows a close-up's details.
    public const float Thinnest = 2;
    public const float Thickest = 7;

    /// <summary>Its dot product with a point of the world is the size of a logical pixel there.</summary>
    public Vector4 PixelPlane { get; } =
        (view.Orthographic ? Vector4.UnitW : new Vector4(view.Forward, view.DepthOf(Vector3.Zero)))
        * (2 * view.HalfSize.Y / logicalHeight);

    public static bool Outlines(Material material) => material is { OutlineWidth: > 0, Blend: Blend.Opaque, DoubleSided: false };

    /// <summary>The width, in world units, of a material's outline at a point.</summary>
    public float At(Vector3 point, Material material)
    {
        var pixel = Vector4.Dot(PixelPlane, new Vector4(point, 1));
        return float.MinNative(float.MaxNative(material.OutlineWidth, pixel * Thinnest), pixel * Thickest);
    }
}
