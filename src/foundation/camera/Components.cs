using Zephrin.Engine.Cameras;

namespace Modules.CameraUtils;

/// <summary>A camera of the rig, by the id that requests name it with.</summary>
public record struct VirtualCamera(int id, RigCamera Camera);

/// <summary>A request to enable one camera and disable the others, so that the rig blends to it.</summary>
/// <param name="LeftTarget">Whether the camera keeps its targets instead of taking the two given here.</param>
public record struct SwitchCameraSignal(
    int CameraId,
    Transform? LookAt = null,
    Transform? Follow = null,
    bool LeftTarget = false);
