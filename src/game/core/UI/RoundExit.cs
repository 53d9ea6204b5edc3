using Modules.Zephrin.Config;
using Modules.Zephrin.WorldMap;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Tweens;

namespace Modules.Zephrin.Core;

/// <summary>The way from a settled reward, behind the curtain, to the map or to the next round.</summary>
internal static class RoundExit
{
    private const float CurtainSeconds = 0.5f;
    private const float PullBackDegrees = 5;
    private const float PullBackSeconds = 0.3f;
    private const float SecondsBeforeMap = 1;

    /// <param name="owner">The steps that are still to come end with it.</param>
    public static void Leave(World world, bool toWorldMap, SceneObject owner)
    {
        var curtain = LoadingHandler.Instance.CloudLoading;
        curtain.CloseAnimation(CurtainSeconds, 0);
        Tween.After(curtain.WaitBeforeLoad, () =>
        {
            if (toWorldMap)
                GoToMap(world, owner);
            else
                world.CreateState<NextLevelState>();
        }).Unscaled().BoundTo(owner);
    }

    private static void GoToMap(World world, SceneObject owner)
    {
        var camera = Camera.Main;
        camera.Object.Get<CameraRig>().Enabled = false;
        camera.FieldOfViewTo(camera.FieldOfView + PullBackDegrees, PullBackSeconds);

        world.Hide(ScreenLayers.Main);
        world.Send<CleanLevelSignal>();
        Tween.After(SecondsBeforeMap, () => world.Send<WorldMapLoadedSignal>()).Unscaled().BoundTo(owner);
    }
}
