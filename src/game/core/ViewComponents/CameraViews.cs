using Modules.Zephrin.Config;
using Zephrin.Engine.Cameras;

namespace Modules.Zephrin.CameraLogic;

/// <summary>A framing rig of a level. The merge camera frames the one that was bound last.</summary>
public sealed class CameraPointViewComponent : ViewComponent
{
    public required CameraPointType CameraPointType { get; init; }
    public required Transform North { get; init; }
    public required Transform East { get; init; }
    public required Transform South { get; init; }
    public required Transform West { get; init; }
    public required TargetGroup Group { get; init; }

    public override void EntityInit(Entity entity, World world, bool parentOnScene)
    {
        entity.Set(new CameraPoint(North, East, South, West, Group));
        if (CameraPointType == CameraPointType.CombatStep)
            entity.Add<CombatStepTag>();
        else
            entity.Add<MergeStepTag>();
        UpdateCameraTarget(entity);
    }

    public static void UpdateCameraTarget(Entity entity) => entity.Set(entity.Get<CameraPoint>().SeenThrough(CameraIds.Merge));
}

/// <summary>The jolt for one strength of shake.</summary>
public sealed record ShakeDataEditor(ShakeType ShakeType, Impulse Source);

/// <summary>Makes its entity answer shake requests. Each strength may be listed once.</summary>
public sealed class CameraShakeViewComponent(IReadOnlyList<ShakeDataEditor> shakeData) : ViewComponent
{
    public override void EntityInit(Entity entity, World world, bool parentOnScene) =>
        entity.Set(new CameraShaker(shakeData.ToDictionary(data => data.ShakeType, data => data.Source)));
}

/// <summary>Makes the main camera's rig known to the systems.</summary>
public sealed class CameraBrainView(CameraRig brain) : ViewElement
{
    public override void OnSpawn(Entity entity, World world)
    {
        base.OnSpawn(entity, world);
        entity.Set(new CameraBrain(brain));
    }
}
