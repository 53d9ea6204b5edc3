using System.Text.Json.Serialization;

namespace Modules.Zephrin.Chest;

/// <summary>The chest, and the bursts of coins from it, from a sale and from a beaten boss. Times are in seconds.</summary>
public sealed record ChestConfig
{
    [JsonIgnore]
    public Template<ViewElement> ChestView { get; init; } = null!;

    [JsonIgnore]
    public Template<ViewElement> CoinView { get; init; } = null!;

    public required float LifeTime { get; init; }

    /// <summary>The hit points of a new chest.</summary>
    public required int DamagePerTick { get; init; }

    /// <summary>What a new chest pays.</summary>
    public required int CoinsPerTick { get; init; }

    /// <summary>By how much both of those grow each time that it pays.</summary>
    public required int TickDelta { get; init; }

    public required int MinCoinAmount { get; init; }

    public required int MaxCoinAmount { get; init; }

    public required float MinSpawnDistance { get; init; }

    public required float MaxSpawnDistance { get; init; }

    /// <summary>The coins that a sale throws up.</summary>
    public required int OnSellAmount { get; init; }

    /// <summary>The coins of a spiral.</summary>
    public required int FinalCoinsAmount { get; init; }

    /// <summary>Between two coins of a spiral.</summary>
    public required float FinalCoinsSpawnDelay { get; init; }

    /// <summary>Of half a turn.</summary>
    public required float RotationDuration { get; init; }

    public required float JumpPower { get; init; }

    public required int NumJumps { get; init; }

    public required float JumpDuration { get; init; }

    /// <summary>Of the drop through the ground at the end.</summary>
    public required float FlyDuration { get; init; }

    public required float ScaleDuration { get; init; }

    /// <summary>Of one cell of the spiral.</summary>
    public required float Radius { get; init; }

    public required float Scale { get; init; }
}
