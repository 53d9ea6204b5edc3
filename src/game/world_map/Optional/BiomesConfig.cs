using Zephrin.Engine.UI;

namespace Modules.Zephrin.WorldMap;

/// <summary>A setting that opens at a level.</summary>
/// <param name="LevelToUnlock">Counted from 0.</param>
public sealed record BiomeData(int ID, int LevelToUnlock, string Name = "Biome Name", Sprite? Sprite = null);

/// <summary>The biomes, in the order in which they open.</summary>
public sealed record BiomesConfig
{
    public bool Enabled { get; init; }

    /// <summary>The room that shows a biome when it opens.</summary>
    public required Template<ViewElement> BiomeView { get; init; }

    public IReadOnlyList<BiomeData> BiomesData { get; init; } = [];
}
