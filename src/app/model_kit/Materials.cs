using Zephrin.Engine.Graphics;

namespace Zephrin.App.ModelKit;

/// <summary>The materials that all models share. Colour comes from the vertices, so a few are enough.</summary>
public static class Materials
{
    /// <summary>Scenery: lit, with a shadow and no outline.</summary>
    public static readonly Material Prop = Material.Default;

    /// <summary>What only receives shadows.</summary>
    public static readonly Material Ground = Prop with { CastsShadow = false };

    /// <summary>What the player handles or fights: outlined, to stand out from the scenery.</summary>
    public static readonly Material Toy = Prop with { OutlineWidth = 0.024f };

    public static readonly Material Ally = Toy with { Color = Palette.Ally };
    public static readonly Material Enemy = Toy with { Color = Palette.Enemy };

    /// <summary>Fire and tracers: always at full brightness.</summary>
    public static readonly Material Bright = new() { Shading = Shading.Unlit, CastsShadow = false };

    /// <summary>Unlit and as see-through as its paint's and its renderer's alpha: markers, highlights.</summary>
    public static readonly Material Veil = Bright with { Blend = Blend.Alpha };
}
