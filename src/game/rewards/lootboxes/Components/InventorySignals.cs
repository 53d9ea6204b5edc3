namespace Modules.Zephrin.LootboxMechanic;

/// <summary>Rebuilds the lootboxes from the stored inventory.</summary>
public struct LoadFromInventorySignal;

/// <summary>Adds one lootbox, of the kind that the tag beside it names.</summary>
public struct AddLootboxSignal;

public struct FreeLootboxTag;

public struct PaidLootboxTag;
