/*
 * Checks that engine events and objects show up correctly in the entity world: taps, triggers,
 * collisions, camera requests and scaled pictures. Most tests start a world with the provider
 * under test, tie scene objects to entities through AsView().Allocate, run some frames and query
 * components. Components that live for a single pass would be missed by a look at the end, so the
 * physics tests add a reader system that collects them in every pass. The scaler tests need no
 * world and use just the stage that the host brings.
 */
using Modules.ResolutionScalerRT;
using Modules.UPhysics;
using Modules.UserInput;
using Modules.Utils.Optional;
using Zephrin.Engine.Animation;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Graphics;
using Zephrin.Engine.Physics;
using Zephrin.Engine.UI;

namespace Zephrin.Foundation.Tests;

public sealed class BridgeTests : IDisposable
{
    private readonly WorldHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_press_is_down_for_one_pass_held_until_its_release_and_then_up_for_one()
    {
        // Taps counts the entities for down, hold and up, in that order.
        var world = _host.Start(new UserInputSystems());
        (int, int, int) Taps() =>
            (world.All<OnScreenTapDown>().Count, world.All<OnScreenHold>().Count, world.All<OnScreenTapUp>().Count);

        _host.Press(Vector2.One);
        Assert.Equal((1, 1, 0), Taps());
        // Three passes later the down signal is gone, while the hold remains as long as the finger
        // does.
        _host.Step(3);
        Assert.Equal((0, 1, 0), Taps());
        _host.Release(Vector2.One);
        Assert.Equal((0, 0, 1), Taps());

        // This press gets no frame of its own, so press and release share the pass that Release
        // runs. All three signals must then appear together, and after one more step no entity may
        // be left.
        _host.Host.Input.Press(Vector2.One);
        _host.Release(Vector2.One);
        Assert.Equal((1, 1, 1), Taps());
        _host.Step();
        Assert.Equal(0, world.Count);
    }

    [Fact]
    public void A_trigger_names_the_entity_that_owns_the_entering_collider_for_one_pass()
    {
        var entries = new List<Entity>();
        // The lambda reads _host.World when it runs, because the reader has to exist before Start
        // returns the world.
        var reader = new EachPass(
            () => entries.AddRange(_host.World.All<Triggered>().Select(zone => zone.Get<Triggered>().Other)));
        var world = _host.Start(new UPhysicsProvider(), new Providing(reader));
        var unit = world.NewEntity();
        new SceneObject("Zone").With(new BoxCollider { IsTrigger = true }, new TriggerListener()).AsView()
            .Allocate(world.NewEntity(), world);

        // The collider belongs to a child without an entity, so the trigger has to climb to the
        // unit. Both objects stand at the origin and overlap from the start.
        new SceneObject("Unit").WithChildren(new SceneObject("Body").With(new SphereCollider())).AsView().Allocate(unit, world);
        _host.Step(10);

        // Ten steps with exactly one entry show that Triggered was present in one pass and not
        // repeated while the two still overlap.
        Assert.Equal([unit], entries);
    }

    [Fact]
    public void A_figure_falls_only_once_it_is_limp_and_its_landing_names_what_it_hit()
    {
        var landings = new List<Entity>();
        var reader = new EachPass(
            () => landings.AddRange(_host.World.All<Collidied>().Select(fallen => fallen.Get<Collidied>().Other)));
        var world = _host.Start(new UPhysicsProvider(), new Providing(reader));
        var (figure, ground) = (world.NewEntity(), world.NewEntity());
        new SceneObject("Ground").With(new BoxCollider()).AsView().Allocate(ground, world);
        var (shape, body, animator) = (new SphereCollider(), new Body(), new Animator(Clip.Loop(1)));
        var hitTrigger = new BoxCollider { IsTrigger = true };
        var ragdoll = new RagdollComponent([shape], [body], animator, hitTrigger);
        new SceneObject("Figure").At(0, 2, 0).With(shape, body, animator, new RigidbodyRef(body), new CollisionListener())
            .WithChildren(new SceneObject("Hit Zone").With(hitTrigger)).AsView().Allocate(figure, world);

        // While the figure is animated, its shape is off and its body must not fall, so a second
        // later it is still at height 2.
        ragdoll.SetMode(false);
        _host.Wait(1);
        Assert.Equal((2, false), (figure.Transform.Position.Y, shape.Enabled));

        ragdoll.SetMode(true);
        _host.Wait(1);
        // The figure may touch the ground more than once as it lands, so repeated entries are
        // folded before comparing.
        Assert.Equal([ground], landings.Distinct());
        // Going limp switches off the animator and the hit trigger, and the collision mark is gone
        // again after its pass.
        Assert.Equal((false, false, false), (animator.Enabled, hitTrigger.Enabled, figure.Has<Collidied>()));
        Assert.Same(body, figure.Get<RigidbodyComponent>().Rigidbody);
    }

    [Fact]
    public void A_camera_request_enables_one_camera_and_may_leave_its_targets()
    {
        RigCamera Spawned() => Stage.Spawn(new SceneObject("Camera").Add(new RigCamera()));
        var (near, far, target) = (Spawned(), Spawned(), Stage.Spawn(new SceneObject("Target")).Transform);
        var world = _host.Start(new CameraUtilsProvider(new CameraBindings([new(0, near), new(1, far)])));

        world.Send(new SwitchCameraSignal(1, target, target));
        _host.Step();
        // The second request names no targets. LeftTarget makes the camera keep the ones from the
        // first request instead of losing them.
        world.Send(new SwitchCameraSignal(1, LeftTarget: true));
        _host.Step();

        Assert.Equal((false, true, target, target), (near.Enabled, far.Enabled, far.LookAt, far.Follow));
        // A handled request must be removed, or it would be carried out again in each pass.
        Assert.False(world.Any<SwitchCameraSignal>());
    }

    /// <summary>
    /// The picture is the screen of 1080 by 1920 times the factor, so 0.5 gives 540 by 960.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 540, 960)]
    [InlineData(1, 1080, 1920)]
    public void The_scaler_gives_a_camera_and_an_image_the_same_picture_of_the_factor_s_size(float factor, int width, int height)
    {
        var (camera, image) = (new Camera(), new TextureImage());
        var factors = new MobilePlatformBasedResolutionFactorProvider { DefaultResolution = factor };

        Stage.Spawn(Frame.New(
            "Scaler",
            new ResolutionScaler(factors, applyOnCreation: true),
            new ResolutionScalerCameraAttach(camera),
            new ResolutionScalerRawImageAttach(image)));

        Assert.Equal((factor, width, height), (ResolutionScaler.CurrentScaleFactor, camera.Target!.Width, camera.Target.Height));
        Assert.Same(camera.Target, image.Texture);
    }

    [Fact]
    public void A_scaler_that_waits_leaves_the_camera_on_the_screen_and_releases_each_picture_that_it_replaces()
    {
        var (camera, image) = (new Camera(), new TextureImage());
        var scaler = new ResolutionScaler(new MobilePlatformBasedResolutionFactorProvider(), applyOnCreation: false);

        Stage.Spawn(Frame.New(
            "Scaler", scaler, new ResolutionScalerCameraAttach(camera), new ResolutionScalerRawImageAttach(image)));
        // ResultingTexture is static, so the first null also shows that no picture is left from
        // another test.
        Assert.Equal([null, null, null], new Texture?[] { ResolutionScaler.ResultingTexture, camera.Target, image.Texture });

        scaler.ApplyResolutionFactor();
        // The first picture has to be kept here, because the next call replaces the static
        // reference.
        var first = ResolutionScaler.ResultingTexture!;
        scaler.ApplyResolutionFactor();

        Assert.True(first.IsReleased);
        Assert.False(ResolutionScaler.ResultingTexture!.IsReleased);
    }
}
