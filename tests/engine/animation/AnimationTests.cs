/*
 * Runs animators on a small soldier or a UI panel inside a test host and checks the joints, state
 * names and clip events that result. Tests set parameters on the animator, advance time through
 * the host, and read event names from a listener beside the animator. The curve tests at the end
 * check how keys are read, ordered and interpolated.
 */
using System.Text.Json;
using Zephrin.Engine.Animation;
using Zephrin.Engine.UI;

namespace Zephrin.Engine.Tests.Animation;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// Key and event times are fractions of the clip's length: Shot at 0.5 of a 0.25-second loop
    /// falls at 0.125 seconds. When two transitions are open at once the one listed first wins, so
    /// their order matters to the tests that set Win or Reset.
    /// </summary>
    private static readonly AnimationGraph Soldier = new AnimationGraph()
        .State("Idle", Clip.Loop(1))
        .State("Fire", Clip.Loop(0.25f).MoveZ("Arm", (0, 1)).Event(0.5f, "Shot"))
        .State("Cheer", Clip.Once(0.5f).RotateY("Arm", (0, 0), (1, 90)).MoveY("Tail", (0, 1)).Event(1, "Cheered"))
        .State("Death", Clip.Once(1).MoveZ("Arm", (0, -1)), final: true)
        .Transition("Idle", "Fire", 0.25f, When.True("Attack"))
        .Transition("Fire", "Idle", 0, When.False("Attack"))
        .Transition("Idle", "Cheer", 0, When.Trigger("Win"))
        .Transition("Cheer", "Idle", 0, When.Finished)
        .FromAnyState("Death", 0.25f, When.Trigger("Die"))
        .FromAnyState("Idle", 0, When.Trigger("Reset"));

    /// <summary>
    /// A binary fraction, so waits such as 0.125 or 0.75 seconds are whole numbers of frames
    /// without rounding.
    /// </summary>
    private readonly TestHost _host = new() { FrameTime = 1 / 64f };
    private readonly Transform _arm = new SceneObject("Arm").At(1, 2, 0).Turned(pitch: 90).Transform;
    private readonly Ear _ear = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_clip_offsets_joints_from_their_rest_pose_and_a_loop_runs_back_into_its_start()
    {
        Spawn(new Animator(Clip.Loop(1).MoveY("Arm", (0.25f, 0), (0.75f, 1)).Hold("Arm", y: 90).Scale("Arm", (0, 2))));

        _host.Wait(0.75f);
        Near.Equal(new Vector3(1, 3, 0), _arm.LocalPosition);
        Near.Equal(Rotation.Euler(90, 0, 0) * Rotation.Yaw(90), _arm.LocalRotation);
        Near.Equal(new Vector3(2), _arm.LocalScale);
        // From the key at 0.75 to the one at 0.25 in the next cycle takes half a second, so the
        // seam lies halfway from 1 to 0: rest height 2 plus 0.5.
        _host.Wait(0.25f);
        Near.Equal(new Vector3(1, 2.5f, 0), _arm.LocalPosition);
    }

    [Theory]
    [InlineData(0.01f, 1, 8)]
    [InlineData(0.1f, 10, 80)]
    public void An_event_fires_once_for_every_cycle_however_long_the_frames(float frame, float speed, int shots)
    {
        var animator = Spawn(new Animator(Soldier));
        _host.FrameTime = frame;
        Clock.Scale = speed;

        // Both rows run for two unscaled seconds. In the second a step covers 0.1 × 10 = 1 second,
        // which is four cycles, so it must report four shots.
        for (var i = 0; i < MathF.Round(2 / frame); i++)
        {
            animator.SetBool("Attack", true);
            _host.Step();
        }

        Assert.Equal(Enumerable.Repeat("Shot", shots), _ear.Heard);
    }

    [Fact]
    public void A_trigger_waits_until_it_is_used_and_is_used_once()
    {
        var animator = Spawn(new Animator(Soldier));
        animator.SetBool("Attack", true);
        animator.SetTrigger("Win");
        _host.Wait(0.1f);
        Assert.Equal("Fire", animator.State);

        // Fire has no transition for Win, so the trigger is still pending when Idle returns and
        // starts one Cheer; a second would add another name.
        animator.SetBool("Attack", false);
        _host.Wait(3);

        Assert.Equal(["Cheered"], _ear.Heard);
        Assert.Equal("Idle", animator.State);
    }

    [Fact]
    public void Death_interrupts_a_fade_without_a_jump_and_nothing_interrupts_death()
    {
        var animator = Spawn(new Animator(Soldier));
        animator.SetBool("Attack", true);
        _host.Wait(0.125f);
        Assert.Equal(0.5f, _arm.LocalPosition.Z, 0.001f);

        animator.SetTrigger("Die");
        animator.SetTrigger("Reset");
        // The new fade starts from the blended 0.5, not from Fire's full 1, so halfway to -1 it
        // reaches (0.5 - 1) / 2 = -0.25.
        _host.Wait(0.125f);
        Assert.Equal(-0.25f, _arm.LocalPosition.Z, 0.001f);
        _host.Wait(2);

        Assert.Equal("Death", animator.State);
        Assert.Empty(_ear.Heard);
    }

    [Fact]
    public void Play_shows_its_pose_at_once_and_a_disabled_animator_leaves_the_joints_alone()
    {
        var animator = Spawn(new Animator(Soldier));

        animator.Play("Cheer", at: 1);
        // No frame has run yet, so the pose checked below has to come from Play itself.
        animator.Enabled = false;
        _host.Wait(1);

        Near.Equal(Rotation.Euler(90, 0, 0) * Rotation.Yaw(90), _arm.LocalRotation);
    }

    [Fact]
    public void A_panel_slides_from_its_anchors_and_fades_in_real_time()
    {
        var show = Clip.Once(1).MoveY("Panel", (0, -100), (1, 0))
            .Drive("Panel", (panel, a) => panel.Get<Image>().Alpha = a, (0, 0), (1, 1));
        var image = Frame.New("Panel").Add(new Image());
        image.Frame.Pin(Anchor.Center, new Vector2(0, 20));
        Stage.Spawn(Frame.New("Screen", new Canvas(), new Animator(show) { Unscaled = true }).WithChildren(image.Object));

        Clock.Scale = 0;
        _host.Wait(0.5f);

        // Halfway the slide stands at -50, which is added to the pinned 20.
        Assert.Equal((-30, 0.5f), (image.Frame.AnchorOffset.Y, image.Alpha));
    }

    [Fact]
    public void A_playing_animator_allocates_nothing()
    {
        Spawn(new Animator(Soldier)).SetBool("Attack", true);
        // Room is reserved so that a Shot heard while measuring does not grow the list and count
        // as an allocation.
        _ear.Heard.Capacity = 100;
        _host.Wait(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            Animator.StepAll();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// Three keys follow the parabola 4t(1 - t), which is 0.75 at 0.25, and a stretch between equal
    /// keys stays level. Zero slopes given with the keys ease in and out: u = 0.5 / 2 = 0.25, and
    /// 3u² - 2u³ = 0.15625. Outside the keys the end values hold.
    /// </summary>
    [Theory]
    [InlineData("[[0, 1], [1, 0]]", 0.25f, 0.75f)]
    [InlineData("[[0, 0], [0.5, 1], [1, 0]]", 0.25f, 0.75f)]
    [InlineData("[[0, 0], [1, 1], [2, 1], [3, 5]]", 1.5f, 1)]
    [InlineData("[[0, 0, 0, 0], [2, 1, 0, 0]]", 0.5f, 0.15625f)]
    [InlineData("[[0, 3], [1, 4]]", -1, 3)]
    [InlineData("[[0, 3], [1, 4]]", 9, 4)]
    public void A_curve_is_read_from_json(string json, float time, float value) =>
        Assert.Equal(value, JsonSerializer.Deserialize<Curve>(json)!.Evaluate(time), 0.0001f);

    [Theory]
    [InlineData("[[0, 1], [1]]")]
    [InlineData("[[1, 0], [0, 1]]")]
    public void A_malformed_curve_is_refused(string json) =>
        Assert.Throws<JsonException>(() => JsonSerializer.Deserialize<Curve>(json));

    [Fact]
    public void Keys_added_later_find_their_place()
    {
        var curve = new Curve(new CurveKey(2, 5), new CurveKey(0, 1));

        curve.Add(new CurveKey(1, 9));
        // A key at a time already taken replaces the old one, so 7 stands where 5 was.
        curve.Add(new CurveKey(2, 7));

        Assert.Equal([1, 9, 7], curve.Keys.Select(key => key.Value));
    }

    private Animator Spawn(Animator animator)
    {
        Stage.Spawn(
            new SceneObject("Soldier").With(animator, _ear).WithChildren(new SceneObject("Body").WithChildren(_arm.Object)));
        return animator;
    }

    private sealed class Ear : Script, IClipListener
    {
        public List<string> Heard { get; } = [];

        public void OnClipEvent(string name) => Heard.Add(name);
    }
}
