/*
 * Applies each camera switch request to all virtual cameras, then removes it so that it is served
 * once; with several in one run, the last decides which camera stays enabled.
 */
namespace Modules.CameraUtils;

/// <summary>Serves camera requests in order.</summary>
public sealed class CameraSwitchSystem : IRunSystem
{
    [Injected] private readonly Filter<SwitchCameraSignal> _requests = null!;
    [Injected] private readonly Filter<VirtualCamera> _cameras = null!;

    public void Run()
    {
        foreach (var entity in _requests)
        {
            Switch(entity.Get<SwitchCameraSignal>());
            entity.Remove<SwitchCameraSignal>();
        }
    }

    private void Switch(SwitchCameraSignal request)
    {
        foreach (var entity in _cameras)
        {
            var (id, camera) = entity.Get<VirtualCamera>();
            camera.Enabled = id == request.CameraId;
            // With LeftTarget set, the chosen camera keeps its present targets.
            if (camera.Enabled && !request.LeftTarget)
                (camera.LookAt, camera.Follow) = (request.LookAt, request.Follow);
        }
    }
}
