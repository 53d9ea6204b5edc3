using System.Runtime.InteropServices;

namespace Zephrin.Engine.Graphics;

/// <summary>A material's values for one instance, packed as the shaders read them.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct Look(Color color, Color? shadow, float saturationValue, Color outline, float solid, Color solidColor)
{
    public readonly Rgba Color = new(color);

    /// <summary>Its alpha says whether there is a shadow colour at all.</summary>
    public readonly Rgba Shadow = shadow is { } own ? new Rgba(own, 1) : default;

    /// <summary>Its alpha is the saturation value.</summary>
    public readonly Rgba Outline = new(outline, saturationValue);

    /// <summary>Its alpha is how solid the instance is.</summary>
    public readonly Rgba Solid = new(solidColor, solid);

    /// <summary>The material's own values in another colour.</summary>
    public static Look Of(Material material, Color color) =>
        new(color, material.ShadowColor, material.SaturationValue, material.OutlineColor, material.Solid, material.SolidColor);
}
