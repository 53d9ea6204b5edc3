namespace Zephrin.Engine.Graphics;

/// <summary>A soft patch on the ground beneath its object, standing in for its shadow where there is no shadow map.</summary>
/// <param name="radius">Half its width, before the object's scale.</param>
public sealed class BlobShadow(float radius) : Visual
{
    private const float Lift = 0.02f;
    private const float FadeHeight = 8;

    /// <summary>Its length along the object's forward direction, as a multiple of its width.</summary>
    public float Stretch { get; init; } = 1;

    /// <summary>The world height of the ground. Without one the patch lies at the object's own height.</summary>
    public float? GroundHeight { get; set; } = 0;

    public float Strength { get; set; } = 1;

    public override void Draw(DrawList list)
    {
        if (list.HasShadowMap)
            return;

        var world = Transform.WorldMatrix;
        var size = radius * new Vector3(world.M11, world.M12, world.M13).Length();
        var ground = GroundHeight ?? world.M42;
        var height = world.M42 - ground;
        var center = world.Translation with { Y = ground + Lift } + list.Lighting.SunDirection with { Y = 0 } * (size * 0.45f);
        if (height < -size || !list.View.Sees(center, size * Math.Max(Stretch, 1)))
            return;

        var heading = new Vector3(world.M31, 0, world.M33);
        var forward = heading.LengthSquared() > 1e-8f ? Vector3.Normalize(heading) : Vector3.UnitZ;
        var strength = Strength * (1 - 0.6f * Math.Clamp(height / FadeHeight, 0, 1)) * (1 - list.HazeAt(center));
        var shade = list.Lighting.Shade;
        list.Shadows.Quad(Paint.Disc, center, new Vector3(forward.Z, 0, -forward.X) * size, forward * (size * Stretch),
            TextureArea.Whole, new Color(shade.R * 0.2f, shade.G * 0.2f, shade.B * 0.35f, 0.42f * strength));
    }
}
