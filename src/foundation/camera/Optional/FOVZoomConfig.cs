namespace Modules.CameraUtils;

/// <summary>How a zoom approaches its field of view.</summary>
public enum FOVZoomMode
{
    LinearZoom,
    InterpolatedZoom,
}

/// <summary>The settings of a zoom by field of view.</summary>
public sealed record FOVZoomConfig(
    float DefaultFOV,
    float TargetFOV,
    float ChangeSpeed,
    float NormalizeSpeed,
    FOVZoomMode ZoomMode);
