using Modules.ResolutionScalerRT;
using Zephrin.App.Content;
using Zephrin.Engine.UI;

namespace Zephrin.App.Scenes;

/// <summary>Has the main camera draw the 3D view at a fraction of the window's resolution, behind the interface.</summary>
internal sealed class ResolutionFeature(ContentLoader content) : GameFeature
{
    private readonly MobilePlatformBasedResolutionFactorProvider _factors =
        content.Load<MobilePlatformBasedResolutionFactorProvider>("config/resolution", Check);

    public override void AddTo(GameScene scene)
    {
        scene.Add(new SceneObject("Resolution Scaler").With(
            new ResolutionScaler(_factors, applyOnCreation: true), new ResolutionScalerCameraAttach(scene.MainCamera)));

        var picture = new TextureImage { CatchesPointer = false };
        scene.AddOverlay(Frame.New("World", picture, new ResolutionScalerRawImageAttach(picture)).Stretched(), DrawOrder.World);
    }

    private static void Check(MobilePlatformBasedResolutionFactorProvider factors, ContentRules rules)
    {
        Require(factors.IOSTargetResolution, nameof(factors.IOSTargetResolution));
        Require(factors.AndroidTargetResolution, nameof(factors.AndroidTargetResolution));
        Require(factors.EditorTargetResolution, nameof(factors.EditorTargetResolution));
        Require(factors.DefaultResolution, nameof(factors.DefaultResolution));

        // The picture is the screen's or smaller, and at least a pixel wide.
        void Require(float factor, string field) => rules.Require(
            (int)(factor * Screen.Width) >= 1 && factor <= 1, field, "must be at most 1, and leave the picture a pixel wide");
    }
}
