namespace Modules.Zephrin.Chest;

/// <summary>Asks for a burst of coins, which is only for show.</summary>
public record struct SpawnCoinSignal(bool Spiral, int Amount, Vector3 Point);
