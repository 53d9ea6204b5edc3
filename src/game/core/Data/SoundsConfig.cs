namespace Modules.Zephrin.Core;

/// <summary>Level numbers from one to another, both included.</summary>
public sealed record LevelsRange(int From, int To)
{
    public bool Contains(int level) => From <= level && level <= To;
}

/// <summary>The ambient loop of a landscape, and the levels that are set in it.</summary>
public sealed record BiomeEnvironment(string Name, string EnvironmentSoundName, IReadOnlyList<LevelsRange> BiomeLevelsRanges);

/// <summary>Which ambient loop plays on which level.</summary>
public sealed record SoundsConfig(IReadOnlyList<BiomeEnvironment> Biomes)
{
    /// <summary>The name of a level's loop, or the empty text.</summary>
    /// <param name="level">Counted from 1 and wrapped at the number of designed levels, so the last of those counts as 0.</param>
    public string GetEnvironmentSoundName(int level, LevelsCollection levels)
    {
        var wrapped = level % levels.Levels.Length;
        var biome = Biomes.FirstOrDefault(each => each.BiomeLevelsRanges.Any(range => range.Contains(wrapped)));
        return biome?.EnvironmentSoundName ?? "";
    }
}
