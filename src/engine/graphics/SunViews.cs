namespace Zephrin.Engine.Graphics;

/// <summary>Aims the shadow map.</summary>
public static class SunViews
{
    /// <summary>The shadow map's width and height in pixels.</summary>
    public const int Resolution = 2048;

    /// <summary>The sun's view of a sphere around the near part of what a camera sees.</summary>
    public static Viewpoint Covering(in Viewpoint view, Lighting lighting)
    {
        var reach = Math.Min(lighting.ShadowDistance, view.Far);
        var spread = view.HalfSize.Length() * (view.Orthographic ? 1 : reach);
        var middle = view.Orthographic ? reach / 2 : Math.Min(reach, (reach * reach + spread * spread) / (2 * reach));
        var radius = new Vector2(reach - middle, spread).Length();

        // Moving in whole pixels keeps the edges of shadows from crawling as the camera travels.
        var rotation = Rotation.Look(lighting.SunDirection);
        var pixel = 2 * radius / Resolution;
        var center = Vector3.Transform(view.Position + view.Forward * middle, Quaternion.Conjugate(rotation));
        center = Vector3.Transform(Vector3.Round(center / pixel) * pixel, rotation);
        return new Viewpoint(center, rotation, new Vector2(radius), orthographic: true, -1.5f * radius, radius);
    }
}
