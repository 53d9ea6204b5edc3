namespace Modules.Zephrin.LateGame;

/// <summary>The endless game that follows the designed levels.</summary>
public sealed record LateGameConfig
{
    public required bool UseLategame { get; init; }
}
