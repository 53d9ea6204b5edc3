namespace Modules.Zephrin.Powerup;

/// <summary>A missile has been launched.</summary>
public struct OnAdditionalPowerUpSpawnSignal;

/// <summary>The damage that a missile does to the entity in this pass.</summary>
public record struct PowerupApplyDamageSignal(int DamageAmount);
