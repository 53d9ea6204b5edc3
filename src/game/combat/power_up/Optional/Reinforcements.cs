using System.Text.Json.Serialization;
using Modules.Zephrin.Config;

namespace Modules.Zephrin.Powerup;

/// <summary>The level's reinforcements. They are ready while this entity has no timer.</summary>
public struct ReinforcementsTag;

public struct OnReinforcementsReadySignal;

/// <summary>A unit has been dropped on the road.</summary>
public struct OnReinforcementsSpawnSignal;

/// <summary>Which unit reinforces the army, and how often and where.</summary>
/// <param name="UnitID">A kind that is a single unit.</param>
public sealed record ReinforcementsConfig(int UnitID, float SpawnCooldown, TapArea SpawnRect)
{
    [JsonIgnore]
    public LayerSet RoadLayer { get; init; } = LayerSet.Of(GameLayers.Road);
}
