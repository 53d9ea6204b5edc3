namespace Modules.Zephrin.Core;

/// <summary>The multiplier of the wheel's segments with one id.</summary>
public sealed record RouleteData(int Id, float Multiplier);

/// <summary>How the wheel of the result screens turns, and what it pays.</summary>
public sealed record RouletteConfig
{
    /// <summary>Without the wheel an advert multiplies the reward by a fixed factor.</summary>
    public required bool Enabled { get; init; }

    /// <summary>Seconds for which the wheel must turn before it may be stopped.</summary>
    public required float StartDelay { get; init; }

    /// <summary>Seconds that it takes to slow down.</summary>
    public required float StopDelay { get; init; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public required float Speed { get; init; }

    /// <summary>The factor of the reward that the button first promises.</summary>
    public required float MaxMultiplier { get; init; }

    /// <summary>Whether every declined advert raises the multipliers, from their start towards their target.</summary>
    public required bool UseRouletteMultiplyer { get; init; }

    public required IReadOnlyList<RouleteData> RouletesStartData { get; init; }
    public required IReadOnlyList<RouleteData> RouletesTargetData { get; init; }

    /// <summary>The multipliers after so many declines in a row.</summary>
    public IReadOnlyList<RouleteData> GetRouletteReward(int level) =>
    [
        .. RouletesStartData.Select((start, i) => start with
        {
            Multiplier = Scalar.Clamp(start.Multiplier + level, start.Multiplier, RouletesTargetData[i].Multiplier),
        }),
    ];
}
