/*
 * Once a level has spawned, makes the merge camera the only enabled one and gives it the target
 * named by the camera switch request. Run acts only in a pass that holds both signals and a brain,
 * and leaves the signals in place. It sets the cameras first, then starts ForceCamera on each
 * brain, which keeps the blend time at zero until the next frame.
 */
using Modules.Zephrin.Config;
using Zephrin.Engine.Cameras;

namespace Modules.Zephrin.CameraLogic;

/// <summary>Cuts to the merge camera, without a blend, when a level has spawned.</summary>
public sealed class CameraResetSytem : IRunSystem
{
    [Injected] private readonly Filter<LevelSpawnedSignal> _spawned = null!;
    [Injected] private readonly Filter<SwitchCameraSignal> _requests = null!;
    [Injected] private readonly Filter<CameraBrain> _brains = null!;
    [Injected] private readonly Filter<VirtualCamera> _cameras = null!;

    public void Run()
    {
        if (_spawned.IsEmpty || _requests.IsEmpty || _brains.IsEmpty)
            return;

        foreach (var entity in _cameras)
        {
            var (id, camera) = entity.Get<VirtualCamera>();
            camera.Enabled = id == CameraIds.Merge;
            if (camera.Enabled)
                camera.Follow = _requests.First.Get<SwitchCameraSignal>().Follow;
        }

        foreach (var entity in _brains)
        {
            var brain = entity.Get<CameraBrain>().Brain;
            brain.Run(ForceCamera(brain));
        }
    }

    private static IEnumerable<Wait> ForceCamera(CameraRig brain)
    {
        // Each run keeps its own rig's blend time here, since the zero written next would
        // otherwise lose it.
        var blend = brain.BlendSeconds;
        brain.BlendSeconds = 0;
        yield return Wait.NextFrame;
        brain.BlendSeconds = blend;
    }
}
