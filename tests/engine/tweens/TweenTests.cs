/*
 * Runs tweens on a TestHost whose frames have a fixed length, so each test can say where a target
 * must be after a given time. Wait lets frames pass and Step runs one. Callbacks made by Note
 * write their names to _calls, which shows both which of them ran and in what order. Most tests
 * move the one box that is spawned for them, and compare its transform with a value worked out
 * from the easing and the time.
 */
using Zephrin.Engine.Tweens;

namespace Zephrin.Engine.Tests.Tweens;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// 1/64 is exact in binary, so 16 frames add up to 0.25 without rounding, and some tests can
    /// compare positions exactly.
    /// </summary>
    private readonly TestHost _host = new() { FrameTime = 1 / 64f };
    private readonly Transform _box = Stage.Spawn(new SceneObject("Box")).Transform;
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_tween_reads_its_start_when_the_delay_ends_and_eases_out()
    {
        _box.MoveYTo(10, 1).Delay(0.5f).OnStart(Note("start")).OnComplete(Note("done")).OnEnd(Note("end"));

        _host.Wait(0.25f);
        // Moved during the delay, so the tween must start from height 2 and leave X at 1.
        _box.Position = new Vector3(1, 2, 0);
        Assert.Empty(_calls);
        _host.Wait(0.75f);
        // Half of the tween's second has passed. Easing out has covered 0.75 of the way from 2 to
        // 10, which gives 8, where a linear tween would be at 6.
        Near.Equal(new Vector3(1, 8, 0), _box.Position);
        _host.Wait(2);

        Assert.Equal(new Vector3(1, 10, 0), _box.Position);
        Assert.Equal(["start", "done", "end"], _calls);
    }

    [Fact]
    public void No_ease_jumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A step is a thousandth of the whole, so a change below 0.02 allows steep curves, up
            // to twenty times linear speed, but no break.
            for (var step = 0; step < 1000; step++)
                Assert.True(
                    MathF.Abs(ease.Evaluate((step + 1) / 1000f) - ease.Evaluate(step / 1000f)) < 0.02f, $"{ease} at {step}");
        }
    }

    [Fact]
    public void A_tween_goes_on_while_its_target_is_hidden_and_ends_with_it()
    {
        var move = _box.MoveTo(Axis.Right, 1).Ease(Ease.Linear).OnComplete(Note("done")).OnEnd(Note("end"));
        var pulse = Tween.Sequence().Append(_box.PunchScale(0.2f, 0.25f)).AppendPause(2).Forever();

        _box.Object.SetActive(false);
        _host.Wait(0.5f);
        _box.Object.Destroy();
        _host.Wait(1);

        Assert.Equal(0.5f, _box.Position.X);
        // Destroying the target ends the tween without completing it: OnEnd runs and OnComplete
        // does not. The endless sequence must end with its target as well.
        Assert.Equal(["end"], _calls);
        Assert.False(move.IsActive || pulse.IsActive);
    }

    [Fact]
    public void Each_loop_begins_at_the_start()
    {
        _box.MoveBy(Axis.Right, 1).Ease(Ease.Linear).Loops(2);

        _host.Wait(1.25f);
        // After 1.25 seconds the second loop is a quarter done. It starts from 0 again, so the box
        // is at 0.25 and not at 1.25.
        Assert.Equal(0.25f, _box.Position.X, 0.001f);
        _host.Wait(1);
        Assert.Equal(1, _box.Position.X, 0.001f);
    }

    [Fact]
    public void A_relative_turn_of_360_degrees_goes_all_the_way_round()
    {
        // Turns of 0 and 360 degrees are the same orientation, so blending between the two ends
        // would not move the box. The quarter and three-quarter marks show that it really goes
        // round.
        _box.RotateBy(new Vector3(0, 360, 0), 1).Ease(Ease.Linear);

        _host.Wait(0.25f);
        Near.Equal(Axis.Right, _box.Forward);
        _host.Wait(0.5f);
        Near.Equal(Axis.Left, _box.Forward);
    }

    [Fact]
    public void A_sequence_keeps_its_order_within_one_long_frame_and_in_every_loop()
    {
        _host.FrameTime = 0.1f;
        // One loop lasts 0.04 seconds: the move ends at 0.01, the joined scaling at 0.02, the
        // pause at 0.03 and the second move at 0.04. Two loops take 0.08, so both fit into the
        // single frame of 0.1. The call inserted at 0.025 comes before the one at 0.04, though it
        // was added later.
        Tween.Sequence()
            .AppendCall(Note("a"))
            .Append(_box.MoveTo(Axis.Right, 0.01f).OnComplete(Note("b")))
            .Join(_box.ScaleTo(2, 0.02f))
            .AppendPause(0.01f)
            .Append(_box.MoveBy(Axis.Right, 0.01f))
            .AppendCall(() => _calls.Add($"x{_box.Position.X} size{_box.LocalScale.X}"))
            .Insert(0.025f, Tween.After(0, Note("c")))
            .Loops(2)
            .OnComplete(Note("done"));

        _host.Step();

        Assert.Equal(["a", "b", "c", "x2 size2", "a", "b", "c", "x2 size2", "done"], _calls);
    }

    [Fact]
    public void A_sequence_stops_where_a_callback_kills_it()
    {
        var sequence = Tween.Sequence();
        // The last move takes no time and would put the box at 5 in the same frame, so an X of 1
        // shows that nothing after the kill ran.
        sequence.Append(_box.MoveTo(Axis.Right, 0.1f)).AppendCall(sequence.Kill).Append(_box.MoveTo(Axis.Right * 5, 0));

        _host.Wait(1);

        Assert.Equal(1, _box.Position.X);
    }

    [Fact]
    public void Tweens_are_killed_and_completed()
    {
        var other = Stage.Spawn(new SceneObject("Other")).Transform;
        _box.MoveTo(Axis.Right * 4, 1).Ease(Ease.Linear).OnComplete(Note("moved"));
        var growth = other.ScaleTo(3, 5).Delay(1).OnComplete(Note("grown"));
        _host.Wait(0.5f);

        _box.KillTweens();
        Assert.True(other.IsTweening());
        // Growth is still in its delay of one second. Completing it skips the rest, sets the scale
        // to 3 and calls OnComplete, while the killed move stays at 2 without its call.
        growth.Complete();
        _host.Wait(1);
        Assert.Equal((2, 3), (_box.Position.X, other.LocalScale.X));
        Assert.Equal(["grown"], _calls);
    }

    [Fact]
    public void Only_unscaled_tweens_run_at_time_scale_zero_and_only_a_covers_own_beneath_it()
    {
        Clock.Scale = 0;
        Tween.After(0.1f, Note("scaled"));
        Tween.After(0.1f, Note("real")).Unscaled();
        _host.Wait(0.5f);

        var advert = new SceneObject("Advert");
        Host.Cover(advert);
        // Unscaled but without a target on the cover, so it must wait, whereas the sequence below
        // belongs to the advert through the tween it holds.
        Tween.After(0.1f, Note("beneath")).Unscaled();
        Tween.Sequence().Append(advert.Transform.ScaleTo(2, 0.1f)).Unscaled().OnComplete(Note("advert"));
        _host.Wait(0.5f);

        Assert.Equal(["real", "advert"], _calls);
    }

    [Fact]
    public void Punches_and_shakes_swing_out_and_end_where_they_began()
    {
        var (low, high, wildest) = (0f, 0f, 0f);
        _box.PunchPosition(Axis.Up, 0.5f);
        _box.ShakeScale(0.25f, 0.5f, swingsPerSecond: 5).OnUpdate(() =>
        {
            (low, high) = (Math.Min(low, _box.Position.Y), Math.Max(high, _box.Position.Y));
            wildest = Math.Max(wildest, Vector3.Distance(Vector3.One, _box.LocalScale));
        });

        _host.Wait(0.5f);

        Assert.InRange(high, 0.9f, 1);
        // The swing back must be weaker than the first one, but still reach at least half of the
        // punch.
        Assert.InRange(low, -0.9f, -0.5f);
        Assert.InRange(wildest, 0.2f, 0.251f);
        Assert.Equal((Vector3.Zero, Vector3.One), (_box.Position, _box.LocalScale));
    }

    [Fact]
    public void Jumps_and_paths_pass_through_their_points()
    {
        _box.JumpTo(new Vector3(4, 0, 0), height: 3, jumps: 2, seconds: 1);
        _host.Wait(0.75f);
        // Two jumps in one second take half a second each, so 0.75 is the top of the second: three
        // quarters of the way to 4, at the full height of 3.
        Near.Equal(new Vector3(3, 3, 0), _box.Position);
        _host.Wait(0.25f);

        _box.MoveAlong([new(4, 0, 0), new(4, 5, 0), new(9, 5, 0)], 1).Ease(Ease.Linear);
        _host.Wait(0.5f);
        // The path has two legs of 5, so half the time leads exactly to the corner.
        Near.Equal(new Vector3(4, 5, 0), _box.Position);
        _host.Wait(0.5f);
        Near.Equal(new Vector3(9, 5, 0), _box.Position);
    }

    [Fact]
    public void A_tween_that_throws_is_logged_once_and_the_others_go_on()
    {
        _host.ExpectsErrors = true;
        Tween.Value(0, 1, 1, _ => throw new InvalidOperationException("broken"));
        Tween.After(0.1f, Note("later"));

        _host.Wait(0.5f);

        // Half a second is 32 frames, so a single error shows that the tween was ended at its
        // first throw.
        Assert.Single(_host.TakeErrors());
        Assert.Equal(["later"], _calls);
    }

    /// <summary>
    /// Returns an action and records nothing yet; the name is added when the tween calls it.
    /// </summary>
    private Action Note(string call) => () => _calls.Add(call);
}
