namespace Modules.ResolutionScalerRT;

/// <summary>Says at what fraction of the screen's size the 3D view is rendered.</summary>
public abstract class AResolutionFactorProvider
{
    public abstract float GetResolutionFactor();
}

/// <summary>A factor for each platform.</summary>
public sealed class MobilePlatformBasedResolutionFactorProvider : AResolutionFactorProvider
{
    public float IOSTargetResolution { get; init; } = 1;
    public float AndroidTargetResolution { get; init; } = 1;

    /// <summary>For a build that runs inside an editor, which the desktop is not.</summary>
    public float EditorTargetResolution { get; init; } = 1;

    public float DefaultResolution { get; init; } = 1;

    public override float GetResolutionFactor() =>
        OperatingSystem.IsAndroid() ? AndroidTargetResolution : OperatingSystem.IsIOS() ? IOSTargetResolution : DefaultResolution;
}
