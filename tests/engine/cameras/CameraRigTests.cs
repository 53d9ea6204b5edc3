/*
 * Checks what a camera rig does to the main camera that shares its object. Tests spawn rig cameras
 * as separate objects, change their settings or targets, advance the host, and then read the
 * position and lens of the real camera. The framing test goes through screen coordinates instead,
 * because it is about where the points appear.
 */
using Zephrin.Engine.Cameras;

namespace Zephrin.Engine.Tests.Cameras;

public sealed class CameraRigTests : IDisposable
{
    private readonly TestHost _host = new() { FrameTime = 1 / 64f };
    /// <summary>
    /// Add returns the component and not its object, so the spawn yields the Camera. Initialisers
    /// run from top to bottom, which puts the host in place before this spawn.
    /// </summary>
    private readonly Camera _camera =
        Stage.Spawn(new SceneObject("Main").With(new CameraRig()).Add(new Camera { IsMain = true }));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_rig_cuts_to_its_first_camera_and_blends_to_the_one_enabled_last_unless_another_has_priority()
    {
        var first = Spawn(new RigCamera { FieldOfView = 40 }, x: 10);
        _host.Step();
        Assert.Equal(10, _camera.Transform.Position.X);

        Spawn(new RigCamera { FieldOfView = 60 }, x: 20);
        // Half a second is halfway through the blend: x between 10 and 20 gives 15, and the field
        // of view between 40 and 60 gives 50.
        _host.Wait(0.5f);
        Assert.Equal(15, _camera.Transform.Position.X, 0.01f);
        Assert.Equal(50, _camera.FieldOfView, 0.01f);

        first.Priority = 1;
        // The way back starts from the blended place, so one frame after the change the camera is
        // still close to 15.
        _host.Step();
        Assert.Equal(15, _camera.Transform.Position.X, 0.01f);
        _host.Wait(1);
        Assert.Equal(10, _camera.Transform.Position.X);
    }

    [Fact]
    public void A_disabled_rig_frees_the_camera_and_restores_its_lens_when_it_takes_it_back()
    {
        Spawn(new RigCamera { FieldOfView = 40, NearClip = 1, FarClip = 200 });
        _host.Step();

        _camera.Object.Get<CameraRig>().Enabled = false;
        (_camera.FieldOfView, _camera.NearClip, _camera.FarClip) = (68, 0.001f, 5000);
        _host.Step();
        Assert.Equal(68, _camera.FieldOfView);
        _camera.Object.Get<CameraRig>().Enabled = true;
        _host.Step();

        Assert.Equal((40, 1, 200), (_camera.FieldOfView, _camera.NearClip, _camera.FarClip));
    }

    [Fact]
    public void A_camera_trails_its_target_and_jumps_to_the_successor_of_one_that_is_gone()
    {
        var target = Point(0, 0);
        var follower = Spawn(new RigCamera { Follow = target, LookAt = target, FollowOffset = new(0, 5, -5), Damping = 1 });
        _host.Step();

        target.Position = new Vector3(0, 0, 10);
        // The goal moves from z -5 to 5, and after one second with a Damping of 1 a twentieth of
        // those 10 units remains: 5 - 0.5 = 4.5.
        _host.Wait(1);
        Near.Equal(new Vector3(0, 5, 4.5f), _camera.Transform.Position, 0.01f);
        Assert.Equal(960, _camera.ToScreen(target.Position).Y, 1f);

        target.Object.Destroy();
        // LookAt still refers to the destroyed target here, and the step must cope with that. The
        // camera has to arrive within one frame, without damping.
        follower.Follow = Point(0, -100);
        _host.Step();
        Near.Equal(new Vector3(0, 5, -105), _camera.Transform.Position);
    }

    [Theory]
    [InlineData(3, 40, false)]
    [InlineData(20, 2, false)]
    [InlineData(3, 40, true)]
    [InlineData(20, 2, true)]
    public void A_group_just_fills_the_framing(float halfWidth, float length, bool orthographic)
    {
        Transform[] points = [Point(5, 50), Point(5, 50 + length), Point(5 - halfWidth, 51), Point(5 + halfWidth, 51)];
        var group = Stage.Spawn(new SceneObject("Group").With(new TargetGroup(points))).Transform;
        Spawn(new RigCamera { Follow = group, LookAt = group, Framing = new Rect(0.1f, 0.3f, 0.8f, 0.6f) });
        _camera.Orthographic = orthographic;

        _host.Step();

        var seen = points.Select(point => _camera.ToScreen(point.Position) / new Vector2(1080, 1920)).ToList();
        var (min, max) = (seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
        // A negative margin means a point outside the framing, whose right and top edges both lie
        // at 0.9. A smallest margin of zero therefore says that nothing sticks out and at least
        // one side touches; equal opposite margins say that the group is centred.
        float[] margins = [min.X - 0.1f, 0.9f - max.X, min.Y - 0.3f, 0.9f - max.Y];
        Assert.Equal(0, margins.Min(), 0.001f);
        Assert.Equal(margins[0], margins[1], 0.001f);
        Assert.Equal(margins[2], margins[3], 0.01f);
        Assert.All(points, point => Assert.True(_camera.DepthOf(point.Position) > _camera.NearClip));
    }

    [Fact]
    public void An_impulse_shakes_the_camera_and_leaves_it_where_it_was()
    {
        Spawn(new RigCamera());

        new Impulse(Strength: 0.5f, Seconds: 0.3f).Generate();
        _host.Step();
        // The upper bound is just above 0.5 × √2 = 0.707, the length of a shift by the full
        // strength along two axes.
        Assert.InRange(_camera.Transform.Position.Length(), 0.2f, 0.71f);
        _host.Wait(0.3f);

        Assert.Equal(Vector3.Zero, _camera.Transform.Position);
    }

    private static RigCamera Spawn(RigCamera camera, float x = 0) => Stage.Spawn(new SceneObject("View").At(x, 0, 0).Add(camera));

    private static Transform Point(float x, float z) => Stage.Spawn(new SceneObject("Point").At(x, 0, z)).Transform;
}
