using Modules.Root.ECS;
using Zephrin.Engine.Cameras;

namespace Modules.CameraUtils;

/// <summary>A camera of the rig and its id.</summary>
public sealed record CameraIDEntry(int ID, RigCamera Camera);

/// <summary>The cameras of the scene that can be switched to.</summary>
public sealed record CameraBindings(IReadOnlyList<CameraIDEntry> Cameras);

/// <summary>Registers the scene's cameras and switches between them.</summary>
public sealed class CameraUtilsProvider(CameraBindings bindings) : ISystemsProvider
{
    public SystemGroup GetSystems(World world, SystemGroup endFrame, SystemGroup mainSystems) =>
        new SystemGroup(world, "CameraUtils").Add(new CamerasInitSystem(bindings), new CameraSwitchSystem());
}
