namespace Modules.Zephrin.LootboxMechanic;

/// <summary>A box that the player owns and has not opened.</summary>
public struct Lootbox;

public struct FreeLootboxTag;

public struct PaidLootboxTag;

/// <summary>The seconds until a free box may be opened. Only the first free box counts down.</summary>
public record struct LootboxUnlockTimer(float TimeLeft);

public struct LootboxReadyToOpenTag;
