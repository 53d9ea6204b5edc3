namespace Modules.Zephrin.Core;

// Each of these is on the entity of the screen that holds its element.

public record struct BuyButtonsPanelView(BuyButtonsPanel View);

public record struct ProgressionPanelView(ProgressionPanel View);

public record struct MergeScreenHintsPanelView(MergeScreenHintsPanel View);

public record struct SideButtonsPanelView(SideButtonsPanel View);

public record struct MenuView(OpenMenu View);

/// <summary>Which side buttons are shown must be worked out again.</summary>
public struct UpdateSideButtonsPanelViewTag;

/// <summary>The free lootbox is on its way to the lootbox button.</summary>
public struct FreeLootboxFlyingTag;

/// <summary>The free lootbox has arrived and goes into the inventory in this pass.</summary>
public struct FreeLootboxLandedTag;
