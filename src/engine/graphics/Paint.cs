namespace Zephrin.Engine.Graphics;

public enum PaintMode
{
    /// <summary>The texture times the colour, or the plain colour where there is no texture.</summary>
    Picture,

    /// <summary>The texture's alpha is a distance field: 0.5 on the glyph's edge, more inside.</summary>
    Glyph,

    /// <summary>A round dot with a soft rim that fills the quad; it needs no texture.</summary>
    Disc,
}

/// <summary>What quads are filled with. Only a change of texture or mode costs a draw call.</summary>
public readonly record struct Paint(Texture? Texture, PaintMode Mode = PaintMode.Picture)
{
    public static Paint Disc => new(null, PaintMode.Disc);

    /// <summary>Whether it adds light instead of covering.</summary>
    public bool Additive { get; init; }

    /// <inheritdoc cref="Material.SaturationValue"/>
    public float SaturationValue { get; init; }

    /// <inheritdoc cref="Material.Solid"/>
    public float Solid { get; init; }

    /// <inheritdoc cref="Material.SolidColor"/>
    public Color SolidColor { get; init; }

    /// <summary>How far a glyph's face is fattened, in the field's values.</summary>
    public float Dilate { get; init; }
}

/// <summary>A part of a texture, whose top left corner is (0, 0) and bottom right (1, 1).</summary>
public readonly record struct TextureArea(float Left, float Top, float Right, float Bottom)
{
    public static TextureArea Whole => new(0, 0, 1, 1);
}
