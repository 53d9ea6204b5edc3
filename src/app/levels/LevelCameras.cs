using Modules.Zephrin.CameraLogic;
using Modules.Zephrin.Config;
using Zephrin.App.ModelKit;
using Zephrin.App.Scenes;
using Zephrin.Engine.Cameras;

namespace Zephrin.App.Levels;

/// <summary>The battle's cameras, and the rig in each level that tells them what to keep in view.</summary>
internal static class LevelCameras
{
    /// <summary>How far ahead of the army's front the enemies that it fights stand.</summary>
    private const float Foresight = 13;

    private const float HalfWidth = 4.6f;

    public static readonly int[] BattleIds = [CameraIds.Battle, CameraIds.BattleHigh, CameraIds.BattleDiorama];

    // Between the missile buttons below and the level strip above.
    private static readonly Rect BattleFraming = new(0.01f, 0.14f, 0.98f, 0.72f);

    // Lower, so that the boss stands clear of its health bar, and falls clear of the victory banner.
    private static readonly Rect BossFraming = new(0.01f, 0.1f, 0.98f, 0.56f);

    public static void AddTo(GameScene scene)
    {
        scene.AddCamera(CameraIds.Battle, Viewing(pitch: 40, yaw: 0, fieldOfView: 38));
        scene.AddCamera(CameraIds.BattleHigh, Viewing(pitch: 58, yaw: 0, fieldOfView: 42));
        scene.AddCamera(CameraIds.BattleDiorama, Viewing(pitch: 40, yaw: -12, fieldOfView: 40));
        scene.AddCamera(CameraIds.Boss, Viewing(pitch: 29, yaw: 0, fieldOfView: 44, BossFraming));

        scene.Bind(scene.Add(new SceneObject("Camera brain")).Add(new CameraBrainView(scene.Rig)));
        scene.Bind(scene.Add(new SceneObject("Camera shaker")).With(new CameraShakeViewComponent(
        [
            new(ShakeType.Light, new Impulse(0.1f, Seconds: 0.25f)),
            new(ShakeType.Medium, new Impulse(0.2f)),
            new(ShakeType.Strong, new Impulse(0.36f, Seconds: 0.55f)),
            new(ShakeType.Extreme, new Impulse(0.55f, Seconds: 0.8f)),
        ])).AsView());
    }

    /// <summary>The army and the road ahead of it. The other points hang on the two that the army moves.</summary>
    public static SceneObject BattleRig()
    {
        var north = Parts.Pivot("North", new Vector3(0, 0, Battlefield.BoardFront));
        var south = Parts.Pivot("South", new Vector3(0, 0, Battlefield.BoardBack));
        var east = south.AddChild(Parts.Pivot("East", new Vector3(HalfWidth, 0, -0.5f)));
        var west = south.AddChild(Parts.Pivot("West", new Vector3(-HalfWidth, 0, -0.5f)));
        north.WithChildren(
            Parts.Pivot("Far left", new Vector3(-HalfWidth, 1.5f, Foresight)),
            Parts.Pivot("Far right", new Vector3(HalfWidth, 1.5f, Foresight)));
        var group = new TargetGroup(north.Tree().Concat(south.Tree()).Select(point => point.Transform));
        var rig = new SceneObject("Battle rig").WithChildren(north, south);
        return rig.With(group, new ViewElement(), new CameraPointViewComponent
        {
            CameraPointType = CameraPointType.CombatStep,
            North = north.Transform,
            East = east.Transform,
            South = south.Transform,
            West = west.Transform,
            Group = group,
        });
    }

    private static RigCamera Viewing(float pitch, float yaw, float fieldOfView, Rect? framing = null) => new()
    {
        FollowOffset = Axis.Forward.Rotated(Rotation.Euler(pitch, yaw, 0)) * -20,
        FieldOfView = fieldOfView,
        Framing = framing ?? BattleFraming,
        Damping = 1.3f,
    };
}
