namespace Modules.Zephrin.Combat;

/// <summary>
/// How hard and for how many seconds things shake when they are hit. A frequency is the seconds between two shakes.
/// </summary>
public sealed record ShakeAnimConfig
{
    /// <summary>Real seconds between two parts of a falling castle.</summary>
    public required float BuildingPartsDestroyDelay { get; init; }

    public required float TowerPunchPower { get; init; }
    public required float TowerPunchDuration { get; init; }
    public required float BossPunchFrequency { get; init; }
    public required float BossPunchPower { get; init; }
    public required float BossPunchDuration { get; init; }
    public required float GatesPunchPower { get; init; }
    public required float GatesPunchDuration { get; init; }
    public required float ChestPunchFrequency { get; init; }
    public required float ChestPunchPower { get; init; }
    public required float ChestPunchDuration { get; init; }
}
