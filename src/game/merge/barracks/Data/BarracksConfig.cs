namespace Modules.MergeMechanic.Barracks;

/// <summary>The screens and cameras of the barracks, and the feel of its icons.</summary>
public sealed record BarracksConfig
{
    public required int BarrakcsScreenID { get; init; }
    public required int OnCloseScreenID { get; init; }
    public required int BarracksCameraID { get; init; }
    public required int OnCloseCameraID { get; init; }

    /// <summary>The vertical travel, as a share of the screen's height, that turns a held icon into a scroll.</summary>
    public required float DeltaY { get; init; }

    /// <summary>Seconds for which an icon must be held before its unit is picked up.</summary>
    public required float IconPickupDelay { get; init; }
}
