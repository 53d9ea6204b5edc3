/*
 * Checks how presses, drags, hovering, the wheel and keys reach buttons, lists, sliders,
 * dropdowns, text fields and scene objects. Most tests put widgets under Root, send input through
 * the host and compare what the callbacks and spies wrote into _heard. Calls on Host.Host.Input
 * are followed by a Host call that runs the frame, which lets a test put several inputs into one
 * frame. Host.Tap, Press, Release and Drag need no separate Step.
 */
using Zephrin.Engine.Cameras;
using Zephrin.Engine.Physics;
using Zephrin.Engine.UI;

namespace Zephrin.Engine.Tests.UI;

public sealed class PointerTests : UITest
{
    /// <summary>
    /// xUnit creates a new instance for each test, so the list starts empty. Its order matters,
    /// because the assertions compare whole sequences.
    /// </summary>
    private readonly List<string> _heard = [];

    [Fact]
    public void A_click_within_one_frame_counts_while_time_stands_still()
    {
        Root.AddChild(ButtonNamed("buy").WithChildren(Box(50, 50, new Image())));
        Clock.Scale = 0;

        // Press and release both arrive before the single Step, so the button must notice a click
        // that was never seen as held between frames. The image child lies on top and must pass
        // the click up to its button.
        Host.Host.Input.Press(Screen.Center);
        Host.Host.Input.Release(Screen.Center);
        Host.Step();

        Assert.Equal(["buy"], _heard);
    }

    [Fact]
    public void A_button_is_pressed_only_while_the_pointer_is_on_it()
    {
        var button = Root.AddChild(ButtonNamed("buy")).Get<Button>();

        Host.Press(Screen.Center);
        Assert.True(button.IsPressed);
        Host.MovePointer(Vector2.Zero);
        Assert.False(button.IsPressed);
        Host.Release(Vector2.Zero);

        Assert.Empty(_heard);
    }

    /// <summary>
    /// Each row changes one thing about the front button or its holder, and "nothing" is the
    /// control. A button that is disarmed still takes the click, so nobody hears it, while one that
    /// is hidden, unhittable or lower lets it through to the back.
    /// </summary>
    [Theory]
    [InlineData("nothing", "front")]
    [InlineData("hidden", "back")]
    [InlineData("canvas off", "back")]
    [InlineData("hit-testing off", "back")]
    [InlineData("lower order", "back")]
    [InlineData("group lets through", "back")]
    [InlineData("masked", "back")]
    [InlineData("scaled to nothing", "back")]
    [InlineData("group disarmed", null)]
    [InlineData("button disarmed", null)]
    public void The_frontmost_catcher_takes_the_click(string change, string? clicked)
    {
        var (canvas, group, front) = (new Canvas(), new FrameGroup(), ButtonNamed("front"));
        Root.AddChild(ButtonNamed("back"));
        // The holder is only 10 wide, while the button inside it reaches 100 from the centre. The
        // tap at 30 is thus outside the holder but on both buttons, which is what makes the
        // "masked" row differ.
        var holder = Root.AddChild(Box(10, 10, canvas, group).WithChildren(front));
        holder.SetActive(change != "hidden");
        holder.Scaled(change == "scaled to nothing" ? 0 : 1).Add(new Mask { Enabled = change == "masked" });
        canvas.Enabled = change != "canvas off";
        canvas.HitTesting = change != "hit-testing off";
        canvas.Order = change == "lower order" ? -1 : null;
        group.BlocksPointer = change != "group lets through";
        group.Interactable = change != "group disarmed";
        front.Get<Button>().Interactable = change != "button disarmed";

        Host.Tap(Screen.Center + new Vector2(30));

        // SingleOrDefault throws if both buttons heard the tap, so this also proves that one click
        // has one receiver.
        Assert.Equal(clicked, _heard.SingleOrDefault());
    }

    [Fact]
    public void A_scene_object_is_pressed_unless_the_interface_hides_it_or_the_camera_is_numb()
    {
        var camera = Stage.Spawn(new SceneObject("Camera").At(0, 0, -10).Add(new Camera { IsMain = true }));
        // The zone stands between the camera and the unit but has no listener, so the press must
        // go on past it. The unit's collider sits on a child, so the press must also climb to the
        // parent that listens.
        Stage.Spawn(new SceneObject("Zone").At(0, 0, -5).With(new BoxCollider()));
        Stage.Spawn(new SceneObject("Unit").With(new PressSpy(_heard))).AddChild(new SceneObject("Body").With(new BoxCollider()));
        Host.Tap(Screen.Center);
        Assert.Equal(["Unit"], _heard);

        var panel = Root.AddChild(Box(100, 100, new Image()));
        Host.Tap(Screen.Center);
        Assert.True(PointerRouter.IsOverUI);
        // With the panel gone, the camera's own switch is the sole thing left that keeps the unit
        // from hearing this tap.
        panel.Destroy();
        camera.HitTestsScene = false;
        Host.Tap(Screen.Center);

        Assert.Single(_heard);
    }

    [Fact]
    public void Only_the_cover_hears_the_pointer()
    {
        // Without the cover this button would take the tap at (10, 10).
        Root.AddChild(ButtonNamed("game").Pinned(Anchor.BottomLeft));
        Zephrin.Engine.Hosting.Host.Cover(Frame.New("Advert", new Canvas()).WithChildren(ButtonNamed("close")));

        Host.Tap(new Vector2(10));
        Host.Tap(Screen.Center);

        Assert.Equal(["close"], _heard);
    }

    [Fact]
    public void Hovering_covers_the_children_and_outlasts_a_release()
    {
        // The list spans 240 to 840 by 660 to 1260 on the screen, so the press at zero begins
        // outside it. Enter is heard from the outside in, and exit from the inside out.
        var inner = Box(100, 100, new HoverSpy("sell", _heard));
        Root.AddChild(Box(600, 600, new HoverSpy("list", _heard)).WithChildren(inner));

        Host.Press(Vector2.Zero);
        Host.MovePointer(Screen.Center);
        // Release and move fall into one frame. The hover lasts through that frame, and the exits
        // come with the next Step.
        Host.Host.Input.Release(Screen.Center);
        Host.Host.Input.Move(Vector2.Zero);
        Host.Step();
        Assert.Equal(["enter list", "enter sell"], _heard);

        Host.Step();
        Assert.Equal(["exit sell", "exit list"], _heard[2..]);
    }

    [Fact]
    public void Dragging_a_list_cancels_the_click_then_glides_and_comes_to_rest_inside()
    {
        var list = AddList();

        // Ten rows of 200 in a view of 600 leave 1400 to scroll. After the drag the offset is
        // about 150, within 30, and it must glide on past 300 without leaving the range.
        Host.Drag(Screen.Center, Screen.Center + new Vector2(0, 150), seconds: 0.1f);
        Assert.Equal(150, list.Content.AnchorOffset.Y, 30f);
        Host.Wait(2);
        Assert.InRange(list.Content.AnchorOffset.Y, 300, 1400);

        // Pulling back down must bring the list to rest at its top, offset 0. Both drags start on
        // a row's button, so an empty _heard shows that neither became a click.
        Host.Drag(Screen.Center, Screen.Center - new Vector2(0, 900), seconds: 0.1f);
        Host.Wait(2);
        Assert.Equal(0, list.Content.AnchorOffset.Y, 0.01f);
        Assert.Empty(_heard);
    }

    [Fact]
    public void A_list_follows_the_wheel_and_its_normalised_position()
    {
        var list = AddList();
        // A vertical progress of 0 is the bottom end. The last row then covers 100 to 300 below
        // the centre, so the tap at 250 hits row 9.
        list.Progress = new Vector2(0.5f, 0);
        Host.Tap(Screen.Center - new Vector2(0, 250));
        Assert.Equal(["row 9"], _heard);

        // The wheel turn is larger than the way that is left, and progress must stop at exactly 1,
        // the top.
        Host.Host.Input.Scroll(100);
        Host.Step();
        Assert.Equal(1, list.Progress.Y);
    }

    [Fact]
    public void A_drag_that_was_ended_by_code_moves_the_list_no_further()
    {
        var list = AddList();
        Host.Press(Screen.Center);
        Host.MovePointer(Screen.Center + new Vector2(0, 100));
        // The pointer stays still for half a second before the drag is ended, so the 100 expected
        // below contains no glide.
        Host.Wait(0.5f);

        // The pointer remains down after this call, and its further 300 must not reach the list.
        list.EndDrag();
        Host.MovePointer(Screen.Center + new Vector2(0, 400));

        Assert.Equal(100, list.Content.AnchorOffset.Y, 0.5f);
    }

    [Fact]
    public void A_slider_reports_each_new_value_once()
    {
        var handle = Box(40, 40);
        var slider = new Slider { Handle = handle.Frame, WholeNumbers = true };
        Root.AddChild(Box(400, 60, slider).WithChildren(handle));
        slider.SetRange(2, 6);
        // Subscribing after SetRange keeps the set-up out of _heard.
        slider.Changed.Add(value => _heard.Add($"{value}"));

        // The slider spans x 340 to 740, so its centre means 4 in a range of 2 to 6. The drag
        // leaves the slider both sideways and downwards, yet goes on counting and stops at 6, with
        // the handle on the right edge at 740.
        Host.Drag(Screen.Center, new Vector2(1000, 0), seconds: 1);

        Assert.Equal(["4", "5", "6"], _heard);
        Assert.Equal(740, CenterOf(handle).X);
    }

    [Fact]
    public void A_dropdown_takes_the_option_that_is_clicked_and_closes_on_any_other_click()
    {
        var caption = new Label();
        var dropdown = new Dropdown { Caption = caption, Options = ["Soldier", "Sniper", "Tank"] };
        Root.AddChild(Box(400, 80, caption, dropdown));
        Root.AddChild(ButtonNamed("behind").Pinned(Anchor.BottomLeft));

        Host.Tap(Screen.Center);
        // The open list is found through an object that bears the option's text as its name.
        // Single fails if the list is not open or the name occurs twice.
        Host.Tap(CenterOf(Stage.Objects.Single(member => member.Name == "Tank")));
        Assert.Equal((2, "Tank", false), (dropdown.Value, caption.Text, dropdown.IsOpen));

        Host.Tap(Screen.Center);
        // This point lies on the "behind" button. The click closes the list and is used up by
        // that, so the button stays silent and the value stays 2.
        Host.Tap(new Vector2(10));
        Assert.Equal((2, false), (dropdown.Value, dropdown.IsOpen));
        Assert.Empty(_heard);
    }

    [Fact]
    public void A_text_field_takes_keys_only_while_it_has_the_focus()
    {
        var label = new Label();
        var field = new TextField { Label = label };
        Root.AddChild(Box(400, 80, label, field));

        Host.Tap(Screen.Center);
        Type("123");
        // The key gets no Step of its own. It is handled in the frames that Tap runs, and must
        // still reach the field although that tap takes the focus away.
        Host.Host.Input.KeyDown(Input.Key.Backspace);
        Host.Tap(Vector2.Zero);
        Type("4");

        Assert.Equal("12", field.Text);

        void Type(string text)
        {
            Host.Host.Input.Type(text);
            Host.Step();
        }
    }

    // In a frame's keys, '<' stands for a press of BackSpace.
    [Theory]
    [InlineData("12345", "<<<", "12")]
    [InlineData("12", "<<<<<", "")]
    [InlineData("12", "3<4", "124")]
    [InlineData("", "ab<<c<d", "d")]
    public void Each_backspace_erases_what_came_before_it_also_when_several_keys_fall_within_one_frame(
        string typed, string frame, string left)
    {
        var label = new Label();
        var field = new TextField { Label = label };
        Root.AddChild(Box(400, 80, label, field));
        Host.Tap(Screen.Center);
        // The starting text gets a frame to itself, so the keys below meet a field that already
        // holds it.
        Host.Host.Input.Type(typed);
        Host.Step();

        // Keys must be applied in the order they came, not grouped by kind. For "3<4" on "12" the
        // text goes 123, 12, 124, and a backspace on an empty text does nothing.
        foreach (var key in frame)
        {
            if (key == '<')
                Host.Host.Input.KeyDown(Input.Key.Backspace);
            else
                Host.Host.Input.Type(key.ToString());
        }

        Host.Step();

        Assert.Equal(left, field.Text);
    }

    /// <summary>
    /// The box has no image, so the button itself is what catches the pointer over its 200 by 200.
    /// </summary>
    private SceneObject ButtonNamed(string name)
    {
        var button = new Button();
        button.Clicked.Add(() => _heard.Add(name));
        return Box(200, 200, button);
    }

    /// <summary>
    /// The content is 2000 high and pinned to the top of a view of 600, so its offset starts at 0
    /// and grows as the list is pushed up.
    /// </summary>
    private ScrollView AddList()
    {
        var rows = Enumerable.Range(0, 10).Select(row => ButtonNamed($"row {row}"));
        var content = Frame.New("Rows", new ColumnLayout()).Pinned(Anchor.Top).WithChildren(rows);
        var list = new ScrollView { Content = content.Frame };
        Root.AddChild(Box(200, 600, list, new Mask()).WithChildren(content));
        return list;
    }

    private sealed class PressSpy(List<string> heard) : Script, IPointerDownListener
    {
        public void OnPointerDown(PointerInfo pointer) => heard.Add(Object.Name);
    }

    private sealed class HoverSpy(string name, List<string> heard) : Script, IHoverListener
    {
        public void OnPointerEnter(PointerInfo pointer) => heard.Add($"enter {name}");

        public void OnPointerExit(PointerInfo pointer) => heard.Add($"exit {name}");
    }
}
