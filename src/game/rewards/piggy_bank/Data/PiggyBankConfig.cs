namespace Modules.Zephrin.PiggyBank;

/// <summary>How the piggy bank fills, and from when.</summary>
public sealed record PiggyBankConfig
{
    /// <summary>The first level, counted from 1, that has the side button.</summary>
    public required int MinLevelToShow { get; init; }
}
