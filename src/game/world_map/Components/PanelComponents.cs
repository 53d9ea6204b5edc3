namespace Modules.Zephrin.WorldMap;

// All of these are on the entities of screens.

/// <summary>The map's two buttons.</summary>
public record struct WorldMapPanel(WorldMapPanelUIComponent View);

/// <summary>The offer of all income for an advert.</summary>
public record struct OfflineIncomingPanel(OfflineIncomingPanelView View);

/// <summary>A balance display on the map.</summary>
public record struct WorldMapMoneyPanel(MoneyPanelView View);

/// <summary>It is yet to be decided, once in a run, whether there is income to offer.</summary>
public struct CheckOfflineIncomingTag;

/// <summary>The income panel wants its amounts.</summary>
public struct OfflineIncomingPanelUpdateTag;

/// <summary>The income panel is open, so the stores stand still and the map takes no taps or drags.</summary>
public struct OfflinePanelOpenedTag;
