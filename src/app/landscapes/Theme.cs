using Zephrin.App.ModelKit;
using Zephrin.Engine.Graphics;

namespace Zephrin.App.Landscapes;

/// <summary>What a landscape is made of. Each level arranges it anew.</summary>
internal sealed record Theme
{
    public required Lighting Lighting { get; init; }

    public required Terrain Terrain { get; init; }

    /// <summary>The material of the terrain's liquid bands.</summary>
    public required Material Water { get; init; }

    /// <summary>Carries the road over the river that crosses it.</summary>
    public required Prop Bridge { get; init; }

    /// <summary>They follow one another along the road, starting with another in each level.</summary>
    public required Landmark[] Landmarks { get; init; }

    /// <summary>What comes first gets the room.</summary>
    public required Planting[] Plantings { get; init; }

    public required Weather Weather { get; init; }

    public static Material Rippling(uint crest, float strength, float size) =>
        Materials.Ground with { Shading = Shading.Shimmer, ShimmerColor = Color.Hex(crest, strength), ShimmerSize = size };

    public static Color[] Hues(params uint[] colors) => Array.ConvertAll(colors, color => Color.Hex(color));
}

/// <summary>The two sides of the road. Which of them is on the left changes from level to level.</summary>
internal enum Flank
{
    Either = 0,
    Inland = -1,
    Shore = 1,
}

/// <summary>A sight that stands at a distance from the road's middle, turned a little towards it.</summary>
/// <param name="Apart">The least road between two of it, for a sight that would be cheapened by a twin in the same view.</param>
internal sealed record Landmark(Prop Prop, float Distance, Flank Flank = Flank.Inland, float Apart = 0);

/// <summary>Copies of a prop strewn between two distances from the road's middle.</summary>
/// <param name="Density">How many try for a place along every ten units of one side.</param>
internal sealed record Planting(Prop Prop, float Near, float Far, float Density, params Color[] Tints)
{
    public Flank Flank { get; init; }

    public (float Least, float Most) Size { get; init; } = (0.8f, 1.25f);

    /// <summary>Sets this many in a line along the road, as for a fence, instead of one at any angle.</summary>
    public int Run { get; init; } = 1;
}
