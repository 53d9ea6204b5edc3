namespace Modules.Zephrin.DailyMissions;

/// <summary>On the entity of the missions screen; <see cref="ActiveTag"/> joins it once the screen is built.</summary>
public record struct DailyMissionsPanel(DailyMissionsUIComponent View);

/// <summary>The missions screen is to be built or refreshed.</summary>
public struct UIUpdateTag;

public record struct OpenDailyMissionsButton(OpenDailyMissionsLayerUIComponent View);

public struct OpenDailyMissionsSignal;

public struct DailyMissionsClosedSignal;

/// <summary>On the entity of the window that presents the day's unit.</summary>
public record struct DailyUnitPanelView(DailyUnitPanel View);

/// <summary>The window is to be filled with the name and the stars of the day's unit.</summary>
public struct UpdateDailyUnitPanelView;
