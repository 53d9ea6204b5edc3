namespace Modules.Zephrin.Powerup;

/// <summary>A missile has been launched.</summary>
public struct OnAdditionalPowerUpSpawnSignal;
