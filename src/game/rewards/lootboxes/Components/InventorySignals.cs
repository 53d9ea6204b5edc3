namespace Modules.Zephrin.LootboxMechanic;

/// <summary>Rebuilds the lootboxes from the stored inventory.</summary>
public struct LoadFromInventorySignal;

public struct SaveToInventorySignal;

/// <summary>Adds one lootbox, of the kind that the tag beside it names. The request's entity becomes the box.</summary>
public struct AddLootboxSignal;

/// <summary>The lootbox has just been added, whatever its source.</summary>
public struct LootboxWasBoughtSignal;

/// <summary>The lootbox's countdown has just run out.</summary>
public struct LootboxReadyToOpenSignal;

/// <summary>Opens one lootbox, of the kind that the tag beside it names.</summary>
public struct OpenLootboxSignal;
