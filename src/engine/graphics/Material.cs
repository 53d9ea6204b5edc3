namespace Zephrin.Engine.Graphics;

/// <summary>How a surface is laid over what is behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a surface answers the sun.</summary>
public enum Shading
{
    /// <summary>Two tones: the colour in the sun, the shadow colour out of it.</summary>
    Lit,

    Unlit,

    /// <summary>Drifting ripples of <see cref="Material.ShimmerColor"/> on a level surface: sea or lava.</summary>
    Shimmer,
}

/// <summary>The look of a surface. It is shared and never changes; a <see cref="MeshVisual"/> overrides its values.</summary>
public sealed record Material
{
    /// <summary>Lit, opaque and white, so that the vertices' own colours show.</summary>
    public static Material Default { get; } = new();

    public Shading Shading { get; init; }
    public Blend Blend { get; init; }
    public bool DoubleSided { get; init; }

    /// <summary>Whether it darkens others where there is a shadow map. Only opaque surfaces do; the ground need not.</summary>
    public bool CastsShadow { get; init; } = true;

    /// <summary>"_Color": multiplies each vertex's colour as far as its tint says. Its alpha applies to all of them.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>"_ShadowColor": stands in for <see cref="Color"/> out of the sun. By default the lighting decides.</summary>
    public Color? ShadowColor { get; init; }

    /// <summary>"_SaturationValue": how much colour is drained, from 0 (none) to 1 (grey).</summary>
    public float SaturationValue { get; init; }

    /// <summary>The outline's width in world units, kept between one and a few pixels. 0 for none.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>"_OutlineColor".</summary>
    public Color OutlineColor { get; init; } = Color.Hex(0x171B33);

    /// <summary>"_Solid": how far the surface is replaced by <see cref="SolidColor"/>, for a silhouette or a flash.</summary>
    public float Solid { get; init; }

    /// <summary>"_SolidColor".</summary>
    public Color SolidColor { get; init; } = Color.White;

    /// <summary>The colour of the ripples' crests; its alpha is their strength.</summary>
    public Color ShimmerColor { get; init; } = new(1, 1, 1, 0.35f);

    /// <summary>The distance between two ripples, in world units.</summary>
    public float ShimmerSize { get; init; } = 3;
}
