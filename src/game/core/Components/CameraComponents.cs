using Zephrin.Engine.Cameras;

namespace Modules.Zephrin.CameraLogic;

public enum CameraPointType
{
    MergeStep,
    CombatStep,
}

public enum ShakeType
{
    Light,
    Medium,
    Strong,
    Extreme,
}

/// <summary>A framing rig: four side points that a camera following <paramref name="Group"/> keeps in view.</summary>
public record struct CameraPoint(Transform North, Transform East, Transform South, Transform West, TargetGroup Group)
{
    /// <summary>The request to frame this rig through a camera.</summary>
    public readonly SwitchCameraSignal SeenThrough(int camera) => new(camera, LookAt: Group.Transform, Follow: Group.Transform);
}

/// <summary>The rig frames the battle.</summary>
public struct CombatStepTag;

/// <summary>The rig frames the board.</summary>
public struct MergeStepTag;

/// <summary>The jolt that each strength of shake gives.</summary>
public record struct CameraShaker(IReadOnlyDictionary<ShakeType, Impulse> SourcesMap);

/// <summary>Asks for one jolt. Its entity is destroyed when it is served.</summary>
public record struct CameraShakeSignal(ShakeType Type);

/// <summary>What blends the main camera from one view to the next.</summary>
public record struct CameraBrain(CameraRig Brain);

/// <summary>Where a camera stands and which way it looks.</summary>
public record struct CameraView(Vector3 Position, Quaternion Rotation)
{
    public CameraView(float x, float y, float z, float turnX, float turnY, float turnZ, float turnW)
        : this(new Vector3(x, y, z), new Quaternion(turnX, turnY, turnZ, turnW))
    {
    }
}
