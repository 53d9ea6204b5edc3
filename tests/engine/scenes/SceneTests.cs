/*
 * Covers the scene layer: script callbacks, transforms, routines, pausing, pointer input, scene
 * loading and templates fetched by address. Most tests spawn objects into the static Stage, step
 * the host and compare a list of calls that small scripts have written. The callbacks of a
 * spawned, active script run partly within Spawn and partly in the next step, so where a test
 * steps is part of what it checks. Tests that need their own scenes or addresses create a second
 * host.
 */
using Zephrin.Engine.Input;

namespace Zephrin.Engine.Tests.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_script_hears_of_each_stage_of_its_life_in_order()
    {
        // The child is inactive when spawned, so its script hears nothing, not even its creation,
        // until SetActive wakes it.
        var tree = new SceneObject("root").WithChildren(new SceneObject("child").With(new Diary(_calls)).Hidden());
        Stage.Spawn(tree);
        _host.Step();
        Assert.Empty(_calls);

        tree.FindNamed("child")!.SetActive(true);
        _host.Step();
        tree.Destroy();
        // Destroying twice must report the end once.
        tree.Destroy();
        _host.Step();

        Assert.Equal(["created", "enabled", "start", "frame", "disabled", "destroyed"], _calls);
        Assert.Empty(Stage.Roots);
    }

    [Fact]
    public void A_script_that_removes_itself_on_creation_does_not_keep_the_next_from_starting()
    {
        // The first script is removed while its object's scripts are still being created, and the
        // one behind it must not be skipped. Without a step, the two calls expected must come from
        // Spawn itself.
        Stage.Spawn(new SceneObject("root").With(new Mayfly(), new Diary(_calls)));

        Assert.Equal(["created", "enabled"], _calls);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_the_frame_goes_on()
    {
        // The thrower stands before the diary, so a recorded frame proves that the failure did not
        // end the round of callbacks.
        Stage.Spawn(new SceneObject("root").With(new Thrower(), new Diary(_calls)));
        _host.ExpectsErrors = true;
        _host.Step();

        Assert.Contains("broken", Assert.Single(_host.TakeErrors()));
        Assert.Contains("frame", _calls);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_it_leaves()
    {
        var child = new SceneObject("child").At(0, 0, 1);
        var parent = Stage.Spawn(new SceneObject("parent").Scaled(2).WithChildren(child));
        var before = child.Transform.Version;

        parent.At(10, 0, 0).Turned(yaw: 90);
        // Only the parent was moved, but the child's version must change too, because its place in
        // the world did.
        Assert.NotEqual(before, child.Transform.Version);
        child.Transform.SetParent(null);

        // The child's offset of 1 along Z is doubled by the parent's scale and turned into +X by
        // the yaw, giving 10 + 2 = 12. Leaving the parent turns these world values into its own,
        // hence the local scale of 2.
        Assert.True(Vector3.Distance(new Vector3(12, 0, 0), child.Transform.Position) < 1e-4f);
        Assert.Equal(90, child.Transform.Rotation.ToEuler().Y, 0.01f);
        Assert.Equal(new Vector3(2), child.Transform.LocalScale);
    }

    [Theory]
    [InlineData(20, 200, 300)]
    [InlineData(310, 45, 10)]
    [InlineData(90, 30, 0)]
    public void Angles_read_back_as_they_were_set(float pitch, float yaw, float roll)
    {
        var rotation = Rotation.Euler(pitch, yaw, roll);

        // The same rotation can be written with different angles, such as 310 and -50, so the
        // rotations are compared. Yaw must also return as given, within 0 to 360. At a pitch of
        // 90, yaw and roll turn about one axis; a roll of 0 leaves the whole turn to yaw.
        Assert.True(Rotation.Angle(rotation, Rotation.Euler(rotation.ToEuler())) < 0.1f);
        Assert.Equal(yaw, rotation.ToEuler().Y, 0.1f);
    }

    [Fact]
    public void A_routine_waits_on_its_own_clock_and_ends_with_its_object()
    {
        var script = Stage.Spawn(new SceneObject("root").Add(new Idle()));
        // With the game clock stopped, the wait in real seconds runs out but the one in game
        // seconds does not, so two seconds get the routine no further than "real".
        Clock.Scale = 0;
        script.Run(Steps());
        _host.Wait(2);
        Assert.Equal(["begun", "real"], _calls);

        Clock.Scale = 1;
        _host.Wait(1);
        // Switching off ends the routine for good. Switching on again at once must not revive it,
        // so "too late" is never written.
        script.Object.SetActive(false);
        script.Object.SetActive(true);
        _host.Wait(1);
        Assert.Equal(["begun", "real", "game"], _calls);

        IEnumerable<Wait> Steps()
        {
            _calls.Add("begun");
            yield return Wait.RealSeconds(1);
            _calls.Add("real");
            yield return Wait.Seconds(1);
            _calls.Add("game");
            yield return Wait.NextFrame;
            _calls.Add("too late");
        }
    }

    [Fact]
    public void Beneath_a_cover_the_application_is_paused()
    {
        Stage.Spawn(new SceneObject("game").With(new Diary(_calls)));
        _host.Step();
        _calls.Clear();
        var coverCalls = new List<string>();
        var cover = new SceneObject("advert").With(new Diary(coverCalls));

        Host.Cover(cover);
        _host.Step(3);
        cover.Destroy();
        _host.Step();

        Assert.Equal(["paused", "resumed", "frame"], _calls);
        Assert.Equal(3, coverCalls.Count(call => call == "frame"));
        // Two frames count, the one before the cover and the one after it. The three beneath it
        // leave game time standing.
        Assert.Equal(2 * _host.FrameTime, Clock.Time, 1e-5f);
    }

    [Fact]
    public void A_click_shorter_than_a_frame_counts()
    {
        // Both events arrive before the frame, so the frame must report press and release
        // together, and the next one must have forgotten them.
        _host.Host.Input.Press(Screen.Center);
        _host.Host.Input.Release(Screen.Center);

        _host.Step();
        Assert.True(Pointer.Pressed && Pointer.Released);
        _host.Step();
        Assert.False(Pointer.Pressed || Pointer.Released || Pointer.Held);
    }

    [Fact]
    public void A_load_takes_away_all_but_what_is_kept()
    {
        using var host = new TestHost(new AppDefinition
        {
            Scenes =
            [
                new("first", () => [new SceneObject("kept"), new SceneObject("gone")]),
                new("second", () => [new SceneObject("new")]),
                new("extra", () => [new SceneObject("added")]),
            ],
        });
        // The first scene is already on the stage once the host exists, so its first root can be
        // marked before the load replaces it.
        Stage.KeepAcrossLoads(Stage.Roots[0]);

        SceneLoader.Load(1);
        SceneLoader.LoadAdditive("extra");
        // Neither load is looked at before this step, after which the kept root comes first and
        // the loaded ones follow in the order they were asked for.
        host.Step();
        Assert.Equal(["kept", "new", "added"], Stage.Roots.Select(root => root.Name));

        SceneLoader.Unload("extra");
        host.Step();
        Assert.Equal(["kept", "new"], Stage.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_loaded_template_is_built_away_from_the_frame_and_each_instantiation_has_a_copy_of_its_own()
    {
        var builders = new List<int>();
        using var host = new TestHost(new AppDefinition
        {
            Addresses = new Dictionary<string, Template<SceneObject>>
            {
                ["level"] = () =>
                {
                    // Templates may run on a worker as well as on the test's thread, so the list
                    // is guarded.
                    lock (builders)
                        builders.Add(Environment.CurrentManagedThreadId);
                    return new SceneObject("level");
                },
                ["broken"] = () => throw new InvalidOperationException("no level"),
            },
        });
        var load = Addresses.Load("level");
        var broken = Addresses.Load("broken");
        Assert.Null(load.Result);

        // On a busy machine the worker may not have begun by the frame, which then builds the copy itself.
        Assert.True(SpinWait.SpinUntil(() => { lock (builders) return builders.Count == 1; }, TimeSpan.FromMinutes(1)));
        // The finished copy becomes available through Result in a frame, not at the moment the
        // worker is done.
        host.Step();

        // The first call hands out the copy built in the background. The second finds none left
        // and builds its own on the calling thread, which the recorded thread ids confirm.
        var first = load.Result!();
        var second = load.Result!();
        Assert.NotSame(first, second);
        Assert.Equal(2, builders.Count);
        Assert.NotEqual(Environment.CurrentManagedThreadId, builders[0]);
        Assert.Equal(Environment.CurrentManagedThreadId, builders[1]);
        // A template that fails does not throw while loading; its exception surfaces when the
        // result is called.
        Assert.Equal("no level", Assert.Throws<InvalidOperationException>(() => broken.Result!()).Message);

        load.Release();
        Assert.Null(load.Result);
    }

    private sealed class Idle : Script;

    private sealed class Mayfly : Script
    {
        protected internal override void OnCreated() => Destroy();
    }

    private sealed class Thrower : Script
    {
        protected internal override void OnFrame() => throw new InvalidOperationException("broken");
    }

    /// <summary>
    /// Writes into a list handed in from outside, so a test can give two objects separate diaries,
    /// as with the game and its cover.
    /// </summary>
    private sealed class Diary(List<string> calls) : Script
    {
        protected internal override void OnCreated() => calls.Add("created");

        protected internal override void OnEnabled() => calls.Add("enabled");

        protected internal override void OnStart() => calls.Add("start");

        protected internal override void OnFrame() => calls.Add("frame");

        protected internal override void OnPause(bool paused) => calls.Add(paused ? "paused" : "resumed");

        protected internal override void OnDisabled() => calls.Add("disabled");

        protected internal override void OnDestroyed() => calls.Add("destroyed");
    }
}
