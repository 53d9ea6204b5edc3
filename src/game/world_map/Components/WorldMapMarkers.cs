namespace Modules.Zephrin.WorldMap;

/// <summary>The state in which the map is shown.</summary>
public struct WorldMapState;

/// <summary>Brings the map up.</summary>
public struct WorldMapLoadedSignal;

/// <summary>The player has started a level from the map.</summary>
public struct WorldMapLevelEnterSignal;

/// <summary>Exists once every designed level has been played.</summary>
public struct WorldMapFinishedTag;

/// <summary>Exists once a level has been started from the map in this run.</summary>
public struct WorldMapInitializedTag;

/// <summary>On the map: the camera is in the current region. It stays through the region's levels.</summary>
public struct RegionOpenedTag;

/// <summary>On the map: an animation runs for so many more seconds, and commands do not reach it.</summary>
public record struct WorldMapInputBlockedTag(float Duration);
