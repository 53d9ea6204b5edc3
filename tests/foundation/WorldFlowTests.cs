/*
 * Checks what happens to entities as frames pass: timers, states that replace each other, the mark
 * for lost focus, the binding of views and the way back to the start scene. The first four cases
 * work in the world of _host; the last makes a host of its own, as it needs an app without the
 * container.
 */
using Zephrin.Engine.Device;

namespace Zephrin.Foundation.Tests;

public sealed class WorldFlowTests : IDisposable
{
    private readonly WorldHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Timers_count_the_previous_frame_so_the_first_pass_takes_nothing_off()
    {
        // A sixteenth of a second is exact in binary, so the sums carry no rounding error. The
        // passes take off 0, 0.0625, 0.0625 and so on, which ends 0.125 in the third pass and 0.25
        // in the fifth.
        _host.FrameTime = 0.0625f;
        var world = _host.Start(new Providing(new WaitTimerSystem(), new TimedDestructorSystem()));
        var unit = world.Send(new WaitTimer(0.125f)).Set(new DestroyTag(0.25f));

        _host.Step(2);
        Assert.True(unit.Has<WaitTimer>());
        _host.Step();
        Assert.True(unit.IsAlive && !unit.Has<WaitTimer>());
        _host.Step(2);
        Assert.False(unit.IsAlive);
    }

    [Fact]
    public void A_new_state_ends_the_older_ones_but_not_one_of_the_same_pass()
    {
        var world = _host.Start(new Providing(new StateCleanupSystem(), new OneFrame<StateEnter>()));
        var old = world.CreateState<NextLevelState>();
        _host.Step(2);
        Assert.True(old.IsAlive);

        // Both are made before the next pass, so neither counts as older than the other.
        Entity[] entered = [world.CreateState<RoundCompletedState>(), world.CreateState<RoundFailedState>()];
        _host.Step(2);

        Assert.Equal(entered.ToHashSet(), world.All<GameState>().ToHashSet());
    }

    [Fact]
    public void Lost_focus_is_marked_until_it_returns()
    {
        var tracker = Stage.Spawn(new SceneObject("Focus").Add(new ApplicationFocusTracker()));
        var world = _host.Start(new UtilsProvider(tracker));

        _host.Host.SetFocus(false);
        Assert.Single(world.All<ApplicationIsNotFocusedTag>());
        _host.Host.SetFocus(true);
        // Counting entities shows that the entity behind the mark goes too, not just its tag.
        Assert.Equal(0, world.Count);
    }

    [Fact]
    public void A_view_binds_its_own_parts_in_tree_order_and_goes_with_the_world()
    {
        var world = _host.Start();
        var bound = new List<string>();
        SceneObject Part(string name) => new SceneObject(name).With(new NamePart(bound));
        // A part with a ViewElement of its own is left out of the tank's binding, though the
        // tank's entity is still the nearest one to it.
        var rider = Part("rider").With(new ViewElement());
        var view = Part("tank").WithChildren(Part("turret").WithChildren(Part("flash").Hidden(), rider), Part("tracks")).AsView();
        var entity = world.NewEntity();

        var tank = view.Allocate(entity, world);

        Assert.Equal(["tank", "turret", "flash", "tracks"], bound);
        Assert.Equal((entity, tank), (EntityRef.Nearest(rider), entity.SceneObject));
        Assert.Null(tank.Find<ViewElement>());
        _host.Startup.Enabled = false;
        Assert.True(tank.IsDestroyed);
    }

    [Fact]
    public void Without_the_application_container_the_game_scene_returns_to_the_start()
    {
        var starts = 0;
        var scene = new SceneDefinition("Start", () => [new SceneObject($"Start {++starts}")]);
        using var host = new TestHost(new AppDefinition { Scenes = [scene] });

        var startup = Stage.Spawn(new SceneObject("World").Add(new EcsStartup()));
        Assert.Null(startup.World);
        host.Step();

        // The scene is built once by the host and again by the return, hence 2.
        Assert.Equal((2, 1), (starts, Haptics.TimesPlayed(Haptic.Vibration)));
        Assert.Single(host.Messages, message => message.Contains("App container not initialized"));
    }

    private sealed class NamePart(List<string> bound) : ViewComponent
    {
        public override void EntityInit(Entity entity, World world, bool parentOnScene) => bound.Add(Object.Name);
    }
}
