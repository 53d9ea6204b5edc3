using Modules.LevelSpawner.Data;

namespace Modules.LevelSpawner;

/// <summary>Which level stands for an index past the designed ones.</summary>
public enum OverfillStrategy
{
    Loop,
    PureRandom,
    Shuffled,
    TemplateLevels,
}

/// <summary>The addresses of the level templates in play order, and what follows the last.</summary>
public sealed class LevelsCollection
{
    private const string ShuffleSaveKey = "levels_collection_a";

    private ShuffledOverfill _shuffled = null!;

    public required OverfillStrategy OverfillStrategy { get; init; }

    /// <summary>The first of <see cref="Levels"/> that takes part in the shuffle.</summary>
    public int ShuffleStartId { get; init; }

    /// <summary>How many levels in a row the shuffle keeps together.</summary>
    public int LevelsAmountPerEpisode { get; init; } = 1;

    /// <summary>The designed levels.</summary>
    public required string[] Levels { get; init; }

    public string[] TemplateLevels { get; init; } = [];

    /// <summary>Reads the shuffle back from the preferences; it comes before any <see cref="Get"/>.</summary>
    public void Init() => _shuffled = new ShuffledOverfill(Levels, ShuffleStartId, LevelsAmountPerEpisode, ShuffleSaveKey);

    /// <summary>The address of the level with a zero-based index.</summary>
    public string Get(int id) => OverfillStrategy switch
    {
        OverfillStrategy.PureRandom => GetWithRandomOverFill(id),
        OverfillStrategy.Shuffled => GetWithShuffle(id),
        OverfillStrategy.TemplateLevels => GetTemplateLevel(id),
        _ => Levels[id % Levels.Length],
    };

    public string GetWithShuffle(int id) => _shuffled.Get(id);

    public string GetWithRandomOverFill(int id) => id < Levels.Length ? Levels[id] : Rng.Logic.Pick(Levels);

    public string GetTemplateLevel(int id) => id < Levels.Length ? Levels[id] : TemplateLevels[id % TemplateLevels.Length];
}
