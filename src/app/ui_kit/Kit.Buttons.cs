using Zephrin.Engine.UI;

namespace Zephrin.App.UiKit;

// A button's name is what tests press it by. Its first image is its skin.
public static partial class Kit
{
    public static SceneObject TextButton(string caption, Sprite skin) => FatButton(caption, skin, Text(caption, TextSize.Large));

    /// <summary>A button around a row of pieces.</summary>
    public static SceneObject FatButton(string name, Sprite skin, params IEnumerable<SceneObject> pieces) =>
        Pressable(name, skin, Row(Space.Tight, pieces), new Margins(Space.Wide, Space.Gap, Space.Wide, Space.Gap + Skin.Lip));

    /// <summary>A button that is tight around its pieces, for rows and cards.</summary>
    public static SceneObject SlimButton(string name, Sprite skin, params IEnumerable<SceneObject> pieces) =>
        Pressable(name, skin, Row(Space.Tight, pieces), new Margins(Space.Gap, 14, Space.Gap, 14 + Skin.Lip));

    /// <summary>A square button that shows only an icon.</summary>
    public static SceneObject IconButton(string name, Sprite icon, Sprite? skin = null, float size = 112) =>
        Pressable(name, skin ?? Skin.Blue, Art(icon, size * 0.66f), new Margins(Bottom: Skin.Lip))
            .Sized(size, size + Skin.Lip / 2);

    /// <summary>A button at the side of the screen that opens a feature: a large icon over its caption.</summary>
    public static SceneObject SideButton(string caption, Sprite icon)
    {
        var face = Stack(
            140,
            140,
            Art(icon, 124).Pinned(Anchor.Top, y: 12),
            Text(caption, TextSize.Small).Sized(150).Pinned(Anchor.Bottom, y: -8));
        return Pressable(caption, Skin.Blue, face, default);
    }

    /// <summary>A bare caption that can be pressed, for the choice that a screen does not push.</summary>
    public static SceneObject QuietButton(string caption) =>
        Pressable(caption, Skin.Plate, Text(caption), Margins.Symmetric(Space.Wide, Space.Gap));

    /// <summary>
    /// An on and off switch. It only shows the object for each state: whoever owns the setting turns them on and off.
    /// </summary>
    public static SceneObject SwitchButton(string name, out SceneObject on, out SceneObject off) =>
        Frame.New(name, new Button(), new Image(Skin.Groove) { BorderScale = 1.5f }).Sized(220, 96).WithChildren(
            off = Knob("Off", Skin.Grey, Anchor.Left).Hidden(),
            on = Knob("On", Skin.Green, Anchor.Right));

    public static SceneObject OnClick(this SceneObject button, Action action)
    {
        button.Get<Button>().Clicked.Add(action);
        return button;
    }

    private static SceneObject Knob(string caption, Sprite skin, Vector2 side) =>
        Stack(130, 104, Backdrop(skin), Text(caption).Pinned(Anchor.Center, y: Skin.Lip / 2)).Named(caption).Pinned(side);

    private static SceneObject Pressable(string name, Sprite skin, SceneObject content, Margins padding) =>
        Frame.New(name, new Button(), new RowLayout { Padding = padding })
            .WithChildren(Backdrop(skin).As(out Image face), content)
            .With(new ButtonLook(face, content.Frame));
}
