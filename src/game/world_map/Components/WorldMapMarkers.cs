namespace Modules.Zephrin.WorldMap;

/// <summary>The state in which the map is shown.</summary>
public struct WorldMapState;

/// <summary>Brings the map up.</summary>
public struct WorldMapLoadedSignal;

/// <summary>The player has started a level from the map.</summary>
public struct WorldMapLevelEnterSignal;

/// <summary>Exists once every designed level has been played.</summary>
public struct WorldMapFinishedTag;
