namespace Modules.CameraUtils;

/// <summary>Gives each camera of the scene an entity.</summary>
public sealed class CamerasInitSystem(CameraBindings bindings) : IInitSystem
{
    [Injected] private readonly World _world = null!;

    public void Init()
    {
        foreach (var entry in bindings.Cameras)
            _world.Send(new VirtualCamera(entry.ID, entry.Camera));
    }
}
