using Zephrin.Engine.Cameras;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.UI;

namespace Modules.ResolutionScalerRT;

/// <summary>Makes the off-screen picture of reduced size that the 3D view can be rendered into.</summary>
public sealed class ResolutionScaler(AResolutionFactorProvider factorProvider, bool applyOnCreation) : Script
{
    public static float CurrentScaleFactor => Current.Factor;
    public static RenderTexture? ResultingTexture => Current.Texture;

    private static State Current => BootScoped<State>.Value;

    public float GetResolutionFactor() => factorProvider.GetResolutionFactor();

    public void ApplyResolutionFactor()
    {
        Current.Texture?.Release();
        var factor = Current.Factor = GetResolutionFactor();
        var texture = Current.Texture = new RenderTexture((int)(factor * Screen.Width), (int)(factor * Screen.Height));
        Log.Info(Invariant($"Modules.ResolutionScalerRT: Created rt with scalefactor: {factor}. ")
            + Invariant($"Resolution: {texture.Width}:{texture.Height}"));
    }

    protected override void OnCreated()
    {
        if (applyOnCreation)
            ApplyResolutionFactor();
    }

    private sealed class State
    {
        public float Factor;
        public RenderTexture? Texture;
    }
}

/// <summary>Has a camera render into the scaler's picture, if that has been made.</summary>
public sealed class ResolutionScalerCameraAttach(Camera targetCamera) : Script
{
    protected override void OnCreated() => targetCamera.Target = ResolutionScaler.ResultingTexture ?? targetCamera.Target;
}

/// <summary>Has an image show the scaler's picture, if that has been made.</summary>
public sealed class ResolutionScalerRawImageAttach(TextureImage targetImage) : Script
{
    protected override void OnCreated() => targetImage.Texture = ResolutionScaler.ResultingTexture ?? targetImage.Texture;
}
