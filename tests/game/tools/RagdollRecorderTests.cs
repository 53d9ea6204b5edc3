/*
 * Checks the recording of a ragdoll's fall into animation curves, first on a whole soldier and
 * then on one bone. The soldier test presses Space to start the fall and Escape to stand him up,
 * and compares poses taken before, during and after. The bone test calls Record by hand to find
 * the thresholds for new keys.
 */
using Modules.Zephrin.RagdollRecording;
using Zephrin.App.Units;
using Zephrin.Engine.Input;
using Zephrin.Engine.Physics;

namespace Zephrin.Game.Tests.Tools;

public sealed class RagdollRecorderTests
{
    [Fact]
    public void A_soldiers_fall_is_recorded_and_he_is_stood_up_again()
    {
        using var host = new TestHost();
        // A box 1 high centred at -0.5 puts the top of the ground at height 0.
        Stage.Spawn(new SceneObject("Ground").At(0, -0.5f, 0).With(new BoxCollider { Size = new Vector3(50, 1, 50) }));
        var soldier = UnitModels.Build(UnitKind.Soldier, level: 0, Army.Blue);
        var holder = soldier.Object.Add(new RadgollHolder { Root = soldier.Transform });
        var recorder = soldier.Object.Add(new RagdollRecorder(holder) { Force = 8, UpwardForce = 8, Torque = 1 });
        Stage.Spawn(soldier.Object);
        host.Step(2);
        var standing = Pose();
        Assert.Equal(soldier.RagdollBodies.Length, holder.Length);

        host.Hit(Key.Space);
        host.Wait(1.5f);

        Assert.All(recorder.Recorders, bone => Assert.All(bone.Properties.Values, curve => Assert.Equal(0, curve.Keys[0].Time)));
        var body = recorder.Recorders.Single(bone => bone.Target == holder[0]);
        var path = body.Properties["localPosition.x"].Keys;
        Assert.EndsWith(body.PropertyName, holder[0].Object.ToString());
        Assert.InRange(path.Count, 10, 46);
        // Small movements get no key, so the last key may lag slightly behind the bone; hence the
        // tolerance.
        Assert.Equal(holder[0].LocalPosition.X, path[^1].Value, 0.1f);
        Assert.NotEqual(standing, Pose());

        // The space bar comes too soon, while he is being stood up.
        host.Hit(Key.Escape);
        host.Hit(Key.Space);
        host.Wait(0.5f);

        Assert.Equal(standing, Pose());
        Assert.All(recorder.Recorders, bone => Assert.Empty(bone[0].Value.Keys));

        (Vector3, Quaternion)[] Pose() =>
            [.. soldier.RagdollBodies.Select(bone => (bone.Transform.LocalPosition, bone.Transform.LocalRotation))];
    }

    /// <summary>
    /// One key is the first record alone, two mean that the change was recorded. A move of 0.02 is
    /// too small and 0.03 is enough; a turn of 4 is too small and 6 is enough; a scale of 1.05 is
    /// too small and 1.1 is enough.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 6, 1.05f, 1, 2, 1)]
    [InlineData(0.03f, 4, 1.1f, 2, 1, 2)]
    public void A_bone_gets_keys_only_for_what_has_changed_enough(
        float x, float yaw, float scale, int moves, int turns, int sizes)
    {
        using var host = new TestHost();
        var bone = new SceneObject("Bone");
        var item = new RadgollRecordItem("Bone", bone.Transform);
        item.Record(0);

        bone.At(x, 0, 0).Turned(yaw: yaw).Scaled(scale);
        item.Record(1);

        // The curves come as three for position, four for rotation and three for scale. A group is
        // keyed as a whole: moving along X alone also adds keys for Y and Z.
        Assert.Equal(
            [moves, moves, moves, turns, turns, turns, turns, sizes, sizes, sizes],
            item.Properties.Values.Select(curve => curve.Keys.Count));
    }
}
