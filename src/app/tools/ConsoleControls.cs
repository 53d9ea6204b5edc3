/*
 * Builds the console's headings, rows and input controls in one common style. Most builders return
 * the scene object to be placed in a row and hand out, through an out parameter, the component
 * that a console view needs to listen to or write to. Entry puts such objects side by side behind
 * a caption that fills the spare width. Nothing here reacts to input; that is left to whoever
 * receives the components.
 */
using Modules.Zephrin.CheatConsole.CheatView;
using Zephrin.App.UiKit;
using Zephrin.Engine.UI;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Tools;

/// <summary>The rows of the console and the controls that stand in them.</summary>
internal static class ConsoleControls
{
    private const float Height = 76;
    private const float FieldWidth = 290;

    private static readonly Margins RowPadding = Margins.Symmetric(Space.Gap, 14);

    public static SceneObject Heading(string title) =>
        Text(title, alignment: Anchor.BottomLeft).Tinted(Ink.Gold).Sized(Space.PopupContent - Space.Gap, 64);

    /// <summary>A row that is named by its caption.</summary>
    public static SceneObject Entry(string caption, params IEnumerable<SceneObject> controls) =>
        Frame.New(caption, new Image(Skin.Well), new RowLayout { Spacing = Space.Tight, Padding = RowPadding })
            .Sized(Space.PopupContent)
            .WithChildren([Text(caption, TextSize.Small, Anchor.Left).Filling(), .. controls]);

    public static SceneObject Press(string caption, out Button button, float width = 170) =>
        SlimButton(caption, Skin.Green, Text(caption, TextSize.Small)).Sized(width, Height + Skin.Lip / 2).As(out button);

    public static SceneObject Field(string hint, out TextField field)
    {
        var text = Text("", TextSize.Small).Stretched(Space.Tight).As(out Label label);
        var placeholder = Text(hint, TextSize.Small).Tinted(Ink.Grey);
        // The field refers to the same label and placeholder that become its children below, so
        // both must exist before it does.
        field = new TextField { Label = label, Placeholder = placeholder, MaxLength = 10 };
        return Hollow("Field", field).WithChildren(text, placeholder);
    }

    public static SceneObject Choice(out Dropdown dropdown)
    {
        // The right margin of 60 keeps a long caption clear of the arrow, whose stack is 60 wide.
        var caption = Text("", TextSize.Small).Stretched(new Margins(Left: Space.Gap, Right: 60)).As(out Label label);
        dropdown = new Dropdown { Caption = label, ListSprite = Skin.Rounded, ListColor = Ink.Navy };
        var arrow = Stack(60, Height, Art(Icon.ArrowUp, 36).Turned(roll: 180)).Pinned(Anchor.Right);
        return Hollow("Choice", dropdown).WithChildren(caption, arrow);
    }

    public static SceneObject Track(out Slider slider, float width = 250)
    {
        var handle = Art(Skin.Badge, 56).Tinted(Ink.Gold);
        slider = new Slider { Handle = handle.Frame };
        var track = Frame.New("Slider", slider).Stretched(Margins.Symmetric(Space.Gap, 0));
        // The negative margin lets the groove reach past both ends of the track, while 20 above
        // and below leave it 36 high in a row of 76.
        return Stack(width, Height, track.WithChildren(Backdrop(Skin.Groove, Margins.Symmetric(-Space.Tight, 20)), handle));
    }

    /// <summary>
    /// The fixed width keeps the row from shifting as the number changes. The text stays empty
    /// until the owner writes a value.
    /// </summary>
    public static SceneObject Readout(out Label label) => Text("", TextSize.Small).Named("Value").Sized(96).As(out label);

    public static SceneObject Switch(out Button button, out ToggleParts parts)
    {
        var (on, off) = (Knob("On", Skin.Green), Knob("Off", Skin.Grey));
        // Both faces sit in one holder, so moving the holder moves whichever is shown. Neither is
        // hidden here: the owner of the parts has to set the first state.
        var (knob, background) = (Stack(0, 0, on, off), new Image(Skin.Rounded));
        parts = new ToggleParts(background, knob.Frame, on, off, Ink.Sky, Ink.Navy);
        // The background must be the very instance given to the parts, or recolouring through them
        // would not reach the screen. At 210 wide it has room for the 104 wide knob on either
        // side.
        return Frame.New("Switch", button = new Button(), background).Sized(210, Height - Space.Tight).WithChildren(knob);

        static SceneObject Knob(string caption, Sprite skin) => Stack(
            104, Height + Skin.Lip / 2, Backdrop(skin), Text(caption, TextSize.Small).Pinned(Anchor.Center, y: Skin.Lip / 2));
    }

    private static SceneObject Hollow(string name, Control control) =>
        Frame.New(name, control, new Image(Skin.Groove)).Sized(FieldWidth, Height);
}
