namespace Modules.Zephrin.WorldMap;

/// <summary>The player asks for a close look at the current region.</summary>
public struct WorldMapZoomSignal;

/// <summary>Moves the camera to a target's place; without a duration it jumps.</summary>
public record struct WorldMapCameraSignal(Transform To, float TransitionDuration = 0, float Delay = 0);

/// <summary>Shows or hides the zoom button. It lasts until it is served, in the next pass.</summary>
public record struct TapToStartSignal(bool On);

/// <summary>Shows or hides the start button. It lasts until it is served, in the next pass.</summary>
public record struct LevelEnterSignal(bool On);

/// <summary>A developer has set the current level.</summary>
public record struct UpdateWorldMapLevelSignal(int Level);

/// <summary>An advert has paid: empties every store, multiplied. The coins fly from this point of the screen.</summary>
public record struct WorldMapCollectIncomingsSignal(Vector3 Position);

/// <summary>The camera has arrived in the region.</summary>
public struct WorldMapFocusOnRegionSignal;

/// <summary>The region's tiles have risen.</summary>
public struct WorldMapUplifitngSignal;

/// <summary>The won tile has changed sides.</summary>
public struct WorldMapProgressSignal;

/// <summary>The camera is back on the overview.</summary>
public struct WorldMapUnfocusRegionSignal;

/// <summary>The player's figure has stepped onto its tile.</summary>
public struct PlayerMoveSignal;
