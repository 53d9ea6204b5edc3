/*
 * Checks how screens are shown and hidden by layer, and how chains of switchers carry a screen in
 * and out. Each case hands three screens to Start, which registers two on one layer and the third
 * on another, then asks for a screen and lets the host run frames before it looks. A chain runs in
 * order, and a timed switcher holds up those after it until its time is over. Plain screens carry
 * a Recorder, which writes its callbacks into the shared _calls list.
 */
using Modules.Root.ContainerComponentModel;
using Zephrin.Engine.Animation;
using Zephrin.Engine.UI;

namespace Zephrin.Foundation.Tests;

public sealed class ScreenTests : IDisposable
{
    private static readonly ScreenId First = new(0, 0);
    private static readonly ScreenId Second = new(0, 1);
    private static readonly ScreenId Popup = new(4, 0);

    private readonly WorldHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_layer_shows_one_screen_which_is_made_once_and_tells_its_elements()
    {
        var world = Start(Plain("a"), Plain("b"), Plain("popup"));

        // No frame passes between these requests, so they must be answered one by one in the order
        // made, not merged into the last.
        foreach (var screen in (ScreenId[])[First, Popup, Second, Second, First])
            world.Show(screen);
        world.Hide(Popup.Layer);
        _host.Step();

        // Showing b again repeats its show without a second init. Screen a is handled before b in
        // both directions, so a leaves before b arrives, but on the way back a arrives before b
        // leaves.
        Assert.Equal(
            "init a, show a, init popup, show popup, hide a, init b, show b, show b, show a, hide b, hide popup",
            string.Join(", ", _calls));
        Assert.Equal([true, false, false], new[] { "a", "b", "popup" }.Select(_host.IsShown));
    }

    [Fact]
    public void A_button_asks_for_its_screen_and_a_request_for_no_known_screen_is_dropped()
    {
        var open = Frame.New("Open", new Button(), new ShowScreenButton(Popup)).Sized(200, 200);
        var world = Start(Plain("a").WithChildren(open), Plain("b"), Plain("popup"));
        world.Show(new ScreenId(7, 7));
        world.Show(First);

        _host.Tap("Open");

        Assert.True(world.IsShowing(Popup) && world.IsShowing(First));
        // The request for (7, 7) must be used up as well, or its tag would still be here.
        Assert.False(world.Any<ShowScreenTag>());
    }

    [Fact]
    public void Showing_a_screen_that_is_sliding_out_stops_the_slide_and_the_rest_of_its_chain()
    {
        var (panel, away, home) = (Frame.New("Panel"), Frame.New("Away").Pinned(Anchor.Left), Frame.New("Home"));
        var root = Frame.New("a").WithChildren(panel, away, home);
        var active = root.Add(new ActiveSwitcher(root));
        var slide = root.Add(
            new MoveScreenSwitch { HidePoint = away.Transform, ShowPoint = home.Transform, ScreenTransform = panel.Transform });
        root.Add(new ECSUIScreen { ShowSwitchersChain = [active, slide], HideSwitchersChain = [slide, active] });
        var world = Start(root, Plain("b"), Plain("popup"));
        world.Show(First);
        _host.Wait(1.1f);

        world.Hide(First.Layer);
        _host.Wait(0.5f);
        // Half a second in, the panel is about half-way, near 270 of its resting 540.
        Assert.InRange(panel.Transform.Position.X, 250, 290);
        world.Show(First);
        _host.Wait(1.1f);
        // The old hide would have ended by now, so an active root shows that its last step was
        // dropped.
        Assert.Equal((true, 540), (root.IsActive, panel.Transform.Position.X));

        world.Hide(First.Layer);
        _host.Wait(1.1f);
        Assert.False(root.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_screen_stops_taking_taps_at_once_and_vanishes_after_a_sleep_in_real_or_in_game_time(bool unscaled)
    {
        var canvas = new Canvas();
        var root = Frame.New("a", canvas);
        var (drawing, taps) = (root.Add(new CanvasSwitcher(canvas)), root.Add(new RaycasterSwitcher(canvas)));
        var sleep = root.Add(new SleepSwithcer { UnscaledTime = unscaled });
        root.Add(new ECSUIScreen { ShowSwitchersChain = [drawing], HideSwitchersChain = [taps, sleep, drawing] });
        var world = Start(root, Plain("b"), Plain("popup"));
        world.Show(First);
        // Game time now runs at half speed, so the two kinds of sleep end at different moments.
        Clock.Scale = 0.5f;

        world.Hide(First.Layer);
        _host.Wait(0.4f);
        Assert.Equal((true, false), (canvas.Enabled, canvas.HitTesting));
        _host.Wait(0.2f);
        // After 0.6 real seconds the unscaled sleep is over; the scaled one has counted just 0.3
        // and ends before the next check, at 0.55.
        Assert.Equal(!unscaled, canvas.Enabled);
        _host.Wait(0.5f);
        Assert.False(canvas.Enabled);

        world.Show(First);
        _host.Step();
        // The show chain names just the drawing switcher, yet hit testing has to come back too.
        Assert.Equal((true, true), (canvas.Enabled, canvas.HitTesting));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_animated_screen_rests_in_its_last_pose_and_is_animated_out_only_if_asked(bool hideAnim)
    {
        var panel = new SceneObject("Panel");
        var animator = new Animator(new AnimationGraph()
            .State("In", Clip.Once(1).Scale("Panel", (0, 0), (1, 2)))
            .State("Out", Clip.Once(1).Scale("Panel", (0, 2), (1, 0))));
        var root = Frame.New("a", animator).WithChildren(panel);
        var active = root.Add(new ActiveSwitcher(root));
        var animated = root.Add(new AnimatorScreenSwitch
        {
            Anim = animator,
            ShowAnimKeyword = "In",
            AnimTime = 0.3f,
            HideAnim = hideAnim,
            HideAnimKeyword = "Out",
            HideTime = 0.3f,
        });
        root.Add(new ECSUIScreen { ShowSwitchersChain = [active, animated], HideSwitchersChain = [animated, active] });
        var world = Start(root, Plain("b"), Plain("popup"));

        world.Show(First);
        _host.Wait(0.4f);
        // The clip is one second long but AnimTime is 0.3, so its last scale of 2 has to be
        // reached early and kept once the animator is off.
        Assert.Equal((2, false), (panel.Transform.LocalScale.X, animator.Enabled));

        world.Hide(First.Layer);
        _host.Wait(0.2f);
        Assert.Equal(hideAnim, root.IsActive);
        _host.Wait(0.2f);
        // Animated out, the scale ends at 0; otherwise the root goes off without the clip and the
        // scale stays at 2.
        Assert.Equal((hideAnim ? 0 : 2, false), (panel.Transform.LocalScale.X, root.IsActive));
    }

    [Fact]
    public void A_timed_switcher_that_is_told_again_in_mid_step_starts_over_and_still_passes_on()
    {
        var (root, late) = (Frame.New("a"), Frame.New("Late").Hidden());
        var sleep = root.WithChildren(late).Add(new SleepSwithcer());
        root.Add(new ECSUIScreen { ShowSwitchersChain = [sleep, root.Add(new ActiveSwitcher(late))] });
        Start(root, Plain("b"), Plain("popup")).Show(First);
        _host.Wait(0.3f);

        sleep.Show();
        _host.Wait(0.4f);
        // This is 0.7 seconds after the first call but 0.4 after the second, so the first
        // countdown must no longer count.
        Assert.False(late.IsActive);
        _host.Wait(0.2f);
        Assert.True(late.IsActive);
    }

    [Fact]
    public void A_screen_without_a_hide_chain_hides_through_its_first_switcher_alone()
    {
        var (one, two) = (Frame.New("One"), Frame.New("Two"));
        var root = Frame.New("a").WithChildren(one, two);
        root.Add(new ECSUIScreen { ShowSwitchersChain = [root.Add(new ActiveSwitcher(one)), root.Add(new ActiveSwitcher(two))] });
        var world = Start(root, Plain("b"), Plain("popup"));

        world.Show(First);
        world.Hide(First.Layer);
        _host.Step();

        Assert.Equal((false, true), (one.IsActive, two.IsActive));
    }

    [Fact]
    public void A_wallet_label_follows_a_change_that_a_later_system_makes()
    {
        var label = new Label();
        var screen = Frame.New("a", label, new WalletUI(WalletType.Player, label), new ECSUIScreen());
        var pay = 0;
        // The container is made in Start, later than this closure, so the facade is looked up when
        // the pass runs. Clearing pay afterwards makes it a single payment.
        var payer = new EachPass(() =>
        {
            if (pay != 0)
                AppContainer.Require<WalletsFacade>().Player.Add(pay);
            pay = 0;
        });
        Start(screen, Plain("b"), Plain("popup"), new CurrencyProvider(), new Providing(payer)).Show(First);
        _host.Step();
        Assert.Equal("0", label.Text);

        pay = -1200;
        // The payer's provider comes last, so its change can fall after the label's turn in the
        // first pass; the second pass lets the label catch up.
        _host.Step(2);

        Assert.Equal("-1200", label.Text);
    }

    /// <summary>
    /// The element starts hidden, so the recorded calls also show that inactive elements are set up
    /// and told.
    /// </summary>
    private SceneObject Plain(string name) =>
        Frame.New(name, new ECSUIScreen()).WithChildren(Frame.New("Element", new Recorder(name, _calls)).Hidden());

    private World Start(SceneObject first, SceneObject second, SceneObject popup, params ISystemsProvider[] others)
    {
        var screens = new ScreensCollection(
        [
            new(First.Layer, [new(First.ID, first.Get<ECSUIScreen>), new(Second.ID, second.Get<ECSUIScreen>)]),
            new(Popup.Layer, [new(Popup.ID, popup.Get<ECSUIScreen>)]),
        ]);
        return _host.Start([new UICoreSystemsProvider(Stage.Spawn(Frame.New("UI", new Canvas())).Transform, screens), .. others]);
    }

    private sealed class Recorder(string name, List<string> calls) : AUIEntity
    {
        public override void Init(World world, Entity screen) => calls.Add($"init {name}");

        protected override void OnScreenShown() => calls.Add($"show {name}");

        protected override void OnScreenHidden() => calls.Add($"hide {name}");
    }
}
